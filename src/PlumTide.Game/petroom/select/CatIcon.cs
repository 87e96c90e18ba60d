using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.PetRoom;

/// <summary>One pet, or one kind still to be won, in a list.</summary>
public sealed partial class CatIcon : Component
{
    /// <summary>A pet of this size or less cannot be a parent, and sells for a baby's price.</summary>
    public const float BabyScale = 0.8f;

    /// <summary>A pet carries the baby mark below this size, in per cent.</summary>
    public const int GrownPercent = 90;

    /// <summary>A tap asks whether this pet should wear the chosen effect.</summary>
    public bool effectSelect;
    public MessageWindow? effectCheckWindow;

    /// <summary>The button that confirms it.</summary>
    public TouchMessage? effectAction;

    /// <summary>Shows the pet in that question.</summary>
    public Sprite? effectWearerSprite;

    public CageManager? cageManager;
    public UseFlagType useFlag = UseFlagType.Get;
    public Mst_Cat? mstCat;

    /// <summary>None for a kind that is not owned.</summary>
    public Tbl_User_Item? item;

    private bool pressed;

    public bool IsLocked => lockSprite.ActiveSelf;

    public bool HasBabyMark => babySprite.ActiveSelf;

    public bool IsCoupling => useFlag is UseFlagType.Coupling or UseFlagType.CouplingEnd;

    public bool Is(int catNo, int identityNo) => catManager.catNo == catNo && catManager.identityNo == identityNo;

    public void ShowPet(Tbl_User_Item row)
    {
        (item, mstCat) = (row, SaveData.instance.SearchCat(row.item_id));
        Object.Name = $"CatIcon{row.item_id}_{row.state03}";
        catManager.SetCat(row, change: true);
        catManager.Object.Y = -catManager.GetScaleGap();
        catManager.ChangeEffect(row.state09);
        useFlag = row.use_flag == (int)UseFlagType.Waiting ? UseFlagType.Get : (UseFlagType)row.use_flag;
        nameLabel.Text = row.name ?? "";
        babySprite.SetActive(row.state04 is > 0 and < GrownPercent);
        loveSprite.SetActive(PetLove.IsFull(row));
        loveMaxLabel?.SetActive(loveSprite.ActiveSelf);
        loveMeterSprite?.Value = PetLove.Fill(row);
    }

    public void ShowLocked(Mst_Cat kind)
    {
        mstCat = kind;
        Object.Name = $"CatIcon{kind.id}";
        catManager.ChangeAtlas(kind.id, 0);
        (iconSprite.Color, iconSprite.Silhouette) = (Color.White, true);
        lockSprite.SetActive(true);
    }

    public void SelectCat()
    {
        if (effectSelect)
        {
            effectAction?.sendObjects[0].sendObject = Object;
            effectWearerSprite?.Name = CatManager.GetImageName(catManager.catNo, 1);
            effectCheckWindow?.Open();
        }
        else if (cageManager is { catStatusWindow.IsOpen: false } cage)
        {
            if (IsLocked)
                cage.catSelectWindow.DescribeKind(catManager.catNo);
            else if (cage.catSelectWindow.couplingFlag)
                ChooseAsParent(cage);
            else
                PutInOrOut(cage);
        }
    }

    /// <summary>The player has seen this kind.</summary>
    public void SetNewSprite()
    {
        if (catManager.identityNo != 0 || cageManager is null)
            return;
        newSprite.SetActive(false);
        cageManager.catSelectWindow.SetNewFlag(catManager.catNo - 1);
    }

    protected override void OnUpdate()
    {
        var list = cageManager?.catSelectWindow;
        if (list is not null && heartSprite.ActiveSelf)
            heartSprite.LocalScale = Vector3.One + list.heartScale;
        iconSprite.Silhouette = IsLocked;
        if (!IsLocked)
            iconSprite.Color =
                list is { couplingFlag: true } && catManager.Scale <= BabyScale ? Color.Gray : Color.White;
        UpdateSkill();
    }

    private void PutInOrOut(CageManager cage)
    {
        if (IsCoupling)
            cage.OpenCatOverWindow(LocalizationCustom.Get("311"));
        else if (cage.ChangeCatAtlas(catManager.catNo, catManager.identityNo))
            MainManager.instance.updateUserOuchiInfo = true;
        SetNewSprite();
    }

    private void ChooseAsParent(CageManager cage)
    {
        if (catManager.Scale <= BabyScale)
            return;
        var list = cage.catSelectWindow;
        if (heartSprite.ActiveSelf)
        {
            list.RemoveCouplingCatArray(this);
            heartSprite.SetActive(false);
        }
        else if (list.Pair is not null)
            cage.OpenCatOverWindow(LocalizationCustom.Get("310"));
        else
        {
            heartSprite.SetActive(true);
            list.AddCouplingCatArray(this);
        }
        SetNewSprite();
    }

    // The whole tile takes the touch, and passes a long press on to its pet. Scrolling the list ends the press.
    private void OnPress(bool down)
    {
        pressed = down;
        catManager.CancelStationary();
    }

    private void TouchEventStationary()
    {
        if (pressed && !effectSelect)
            catManager.Object.Send(nameof(TouchEventStationary));
    }
}
