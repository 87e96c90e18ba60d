/*
 * Loads one pet's row, shows it, and carries out what the player decides about it. Open fixes the
 * identity and the sale price, and UpdateStatus then reads the row again about once a second while
 * the window is open, keeping it in catData. The sale and effect methods act on that latest row
 * and do nothing without one. A sale passes through OpenCheckWindow and the goodbye animation
 * before BabySell stores it.
 */
using static PlumTide.Foundation.LocalizationCustom;
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.PetRoom;

/// <summary>One pet's profile, from which it is renamed, sold or relieved of its effect.</summary>
public sealed partial class CatStatusWindow(CageManager cageManager) : Component
{
    /// <summary>The diamonds that a baby fetches.</summary>
    public const int SellDiamond = 1;

    private const float UpdateTime = 1;
    /// <summary>
    /// Must be exceeded, not just reached: a gauge at 0.8 does not allow pairing, one at 0.81 does.
    /// </summary>
    private const float LoveToPair = 0.8f;
    private const int SaleInCoins = 0,
        SaleInDiamonds = 1;
    private const int SaleAction = 102;

    private CatIcon? catIcon;
    private Tbl_User_Item? catData;
    /// <summary>
    /// Judged by the scale given to Open, not by the pet's row. It switches the price to diamonds
    /// and rules out pairing.
    /// </summary>
    private bool babyFlag;
    private int saleprice;
    private int saletype;
    private float updateTimer = UpdateTime;

    public bool IsOpen => catStatusWindow.GetWindowActiveInHierarchy();

    private static ORMAccess Items => SaveData.instance.oRMAccess;

    private bool WantsToPair => !babyFlag && loveBarSprite.Value > LoveToPair;

    /// <summary>
    /// The order matters: InitText prices the pet by babyFlag, and UpdateStatus finds the row by
    /// the icon's numbers, so both are set first. The dialog opens after it has been filled, so
    /// that it does not come up with the previous pet's details.
    /// </summary>
    public void Open(int catNo, int identityNo, float scale, CatIcon? catIcon)
    {
        (this.catIcon, babyFlag, iconSprite.scale) = (catIcon, scale <= CatIcon.BabyScale, scale);
        iconSprite.ChangeAtlas(catNo, identityNo);
        catIcon?.SetNewSprite();
        InitText(catNo);
        UpdateStatus();
        catStatusWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.Dialog);
    }

    public void OpenCatNameInputWindow() =>
        catNameInputWindow.OpenCatName(catNameLabel.Text, iconSprite.catNo, iconSprite.identityNo);

    /// <summary>Asks before a sale. The first pet of a kind is never sold, nor is a parent on its nest.</summary>
    public void OpenCheckWindow()
    {
        if (catData is null or { state03: 0 })
            return;
        if ((UseFlagType)catData.use_flag is UseFlagType.Coupling or UseFlagType.CouplingEnd)
            cageManager.OpenCatOverWindow(Get("311"));
        else
            checkWindow.Open();
    }

    public void CheckRemoveEffect()
    {
        if (catData is { state09: > 0 })
            removeEffectCheckWindow.Open();
    }

    public void RemoveEffect()
    {
        // Checks the effect again, because catData may have been reloaded while the question was
        // open.
        if (catData is not { state09: > 0 } pet)
            return;
        SaveData.instance.Atomically(() => ReturnEffect(pet));
        SceneManager2.instance.Load(SceneName.Cage);
    }

    protected override void OnUpdate()
    {
        // The timer runs down only while the window is open, since IsOpen is tested first.
        // UpdateStatus winds it up again.
        if (IsOpen && (updateTimer -= Clock.DeltaTime) <= 0)
            UpdateStatus();
    }

    /// <summary>
    /// Clears the effect on the pet's row, removes its number from the items and updates the pets
    /// in the cage. Callers make sure that state09 is above 0 and wrap the call in Atomically, so
    /// the steps stand or fall together.
    /// </summary>
    private static void ReturnEffect(Tbl_User_Item pet)
    {
        Items.UpdateDataState(CategoryType.Cat, pet.item_id, pet.state03, StateType.Effect, 0);
        Items.RemoveEffectNo(pet.state09);
        CageManager.CageCatsEffectUpdate(pet.item_id, pet.state03, 0);
    }

    private static string Skills(Mst_Cat kind)
    {
        // Skill ids are one higher than the numbers GetSkillDescription takes, so id 3 asks for 2.
        // If the first text is empty the blank line goes too, and the second text starts at the
        // top.
        string first = SaveData.instance.GetSkillDescription(kind.skill_id - 1);
        return (first == "" ? "" : first + "\n\n") + SaveData.instance.GetSkillDescription(kind.skill_score_id - 1);
    }

    private void InitText(int catNo)
    {
        // A baby shows +1 in diamonds whatever its kind. A grown pet takes type and price from its
        // kind, or +0 coins if the kind is not found.
        var kind = SaveData.instance.oRMAccessMst.GetMstCat(catNo);
        (saletype, saleprice) = babyFlag
            ? (SaleInDiamonds, SellDiamond)
            : (kind?.sale_type ?? SaleInCoins, kind?.sale_price ?? 0);
        foreach (var tag in priceTags)
            tag.Show(saletype == SaleInDiamonds ? "diamond" : "coin", $"+{saleprice}");
        babyIconSprite.SetActive(babyFlag);
        leaverSprite.Name = CatManager.GetImageName(catNo, 1);
    }

    private void UpdateStatus()
    {
        updateTimer = UpdateTime;
        catData = Items.GetDataItemOne(CategoryType.Cat, iconSprite.catNo, iconSprite.identityNo);
        // Without a row the labels keep their old text, while the null catData makes the sale and
        // effect methods return early.
        if (catData is not { } pet)
            return;
        var kind = SaveData.instance.SearchCat(pet.item_id);
        breedLabel.Text = (Japanese() ? kind?.name : kind?.name_en) ?? "";
        skillLabel.Text = kind is null ? "" : Skills(kind);
        catNameLabel.Text = pet.name ?? "";
        catIcon?.nameLabel.Text = catNameLabel.Text;
        noNameLabel.SetActive(catNameLabel.Text == "");
        strokeNumLabel.Text = $"{Math.Max(0, pet.state01)}";
        // Counts below zero are shown as 0.
        eatNumLabel.Text = $"{Math.Max(0, pet.state02)}";
        loveBarSprite.Value = PetLove.Fill(pet);
        loveMaxLabel.SetActive(PetLove.IsFull(pet));
        mixButtonSprite.Name = WantsToPair ? "bt_mix_on" : "bt_mix_off";
        sellButton.Available = pet.state03 != 0;
        effectButton.Available = pet.state09 > 0;
        iconSprite.ChangeEffect(pet.state09);
    }

    private void GoToCoupling()
    {
        if (!WantsToPair)
            return;
        catStatusWindow.Close();
        // If the selection window is already in its coupling mode, closing the profile is enough.
        if (!cageManager.catSelectWindow.couplingFlag)
            cageManager.catSelectWindow.CloseNormalAndOpenCoupling();
    }

    /// <summary>
    /// Called at the end of the goodbye. It pays the saletype and saleprice that Open fixed, so the
    /// player gets the sum shown on the tags.
    /// </summary>
    private void BabySell()
    {
        if (catData is not { } pet)
            return;
        var save = SaveData.instance;
        save.Atomically(() =>
        {
            // Tested before the flag turns to Sell below. A pet with another flag leaves catNum as
            // it is.
            if (pet.use_flag == (int)UseFlagType.Cage1)
            {
                CageManager.catNum--;
                // catNum is a static counter, so the way back is registered with the save in case
                // the sale is undone.
                save.OnUndo(() => CageManager.catNum++);
            }
            save.UpdateItemUseFlag(CategoryType.Cat, pet.item_id, pet.state03, UseFlagType.Sell);
            if (pet.state09 > 0)
                ReturnEffect(pet);
            if (saletype == SaleInDiamonds)
                Amounts.Add(ref save.data.diamondPoint, saleprice);
            else if (saletype == SaleInCoins)
                Amounts.Add(ref save.data.coinNum, saleprice);
        });
        GameApi.LogAction(
            URL.InsertUserAction,
            SaleAction,
            (Post.ActionState01, CategoryType.Cat),
            (Post.ActionState02, pet.item_id),
            (Post.ActionState03, pet.state03)
        );
        // Loads the current scene again, so that it is set up from the data without the sold pet.
        SceneManager2.instance.Load(Scenes.ActiveName);
    }
}
