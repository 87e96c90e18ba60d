using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

/// <summary>A wheel of prizes, from its falling into place to the dialog that shows what it stopped on.</summary>
public abstract partial class PrizeWheel : Component
{
    public const float FallTime = 2;
    public const float FallTop = 400;
    public const float FallDelay = 0.1f;

    private const float CloseTime = 0.5f;

    /// <summary>With more cells than this, the prizes are drawn smaller.</summary>
    private const float RoomyCells = 9;

    public readonly List<RouletteTarget> targetList = [];

    /// <summary>The board has landed, and may be spun.</summary>
    public bool rouletteOkFlag;

    private int fallCount;

    /// <summary>The wheel is on the screen.</summary>
    public bool IsShown => panel.window.ActiveSelf;

    protected static SaveData.Data Data => SaveData.instance.data;

    /// <summary>Whether the wheel leans back. Each kind of wheel remembers it for the run.</summary>
    protected abstract bool Tilted { get; set; }

    /// <summary>Whether the prize dialog of this spin offers to share.</summary>
    protected abstract bool MayShare { get; }

    /// <summary>What the wheel has stopped on.</summary>
    protected abstract Face Won { get; }

    public void Change3D()
    {
        Tilted = !Tilted;
        ShowPose();
    }

    /// <summary>A share went through: one more board follows at once.</summary>
    public void TwitterSuccsess()
    {
        if (getItemWindow.openFlag && ShowShareBoard())
            getItemWindow.Close();
    }

    /// <summary>Only the prize dialog may call this: closing shows a prize that needs the scene built anew.</summary>
    public void EndAnime() => Tween.ScaleY(activeFalseObject, 0, CloseTime).Eased(Ease.InBack).Then(EndFinish);

    protected abstract bool ShowShareBoard();

    /// <summary>Hands over and logs <see cref="Won"/>, leaving the scene as it is.</summary>
    protected abstract void GetItem();

    protected virtual void EnterItem()
    {
        // Kept at once, so that a game closed with the prize on show does not lose it. A prize that the disk refuses
        // is not shown as won: the wheel goes, and what paid for the spin is still there for another.
        try
        {
            GetItem();
        }
        catch (UnsavedException)
        {
            Tween.ScaleY(activeFalseObject, 0, CloseTime).Eased(Ease.InBack).Then(panel.Close);
            throw;
        }
        getItemSprite.Show(Won.Kind, Won.ItemId, Won.ItemNum);
        // A prize that the scene shows only once it is built anew would not be seen under the next board.
        tweetButton.Object.SetActive(MayShare && !Won.Kind.NeedsReload());
        tweetButton.text = LocalizationCustom.Get("329") + ShareKit.Footer();
        getItemWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.GetDiamond);
    }

    /// <summary>Opens the panel and lets a new board fall in. Without cells it says so, and gives false.</summary>
    protected bool ShowBoard(IReadOnlyList<Face> faces, bool equalShares, Color oddTint, bool secret = false)
    {
        if (faces.Count == 0)
        {
            emptyWindow.Open();
            return false;
        }
        (cells, equalCells, rouletteOkFlag, fallCount, targetNo) = (faces, equalShares, false, 0, NoCell);
        activeFalseObject.LocalScale = Vector3.One;
        board.LocalAngle = 0;
        panel.Open();
        ShowPose();
        BuildCells(oddTint, secret);
        foreach (var (i, cell) in targetList.Index())
            FallTween(cell.itemSprite.Object, (i + 1) * FallDelay, Ease.OutBounce);
        foreach (var part in fallingParts)
            FallTween(part, 0, Ease.OutBack);
        catIconSprite.Object.SetActive(MainManager.instance.catFlag);
        catIconSprite.ChangeCatCage();
        catIconSprite.ChangeMotion(CatManager.MotionType.Sleep);
        MainManager.PlaySound(MainManager.SoundType.StageOpen);
        return true;
    }

    protected override void OnUpdate()
    {
        if (!IsShown)
            return;
        if (RouletteFlag)
            Spin();
        baloon.SetActive(!RouletteFlag && rouletteOkFlag);
        for (int i = 0; i < targetList.Count; i++)
            targetList[i].StandUp(board.LocalAngle, tilt.LocalScale.Y, i == targetNo ? HighlightScale : 1);
    }

    private void BuildCells(Color oddTint, bool secret)
    {
        targetList.ForEach(cell => cell.Object.Destroy());
        targetList.Clear();
        float start = 0;
        foreach (var (i, face) in cells.Index())
        {
            float end = i == cells.Count - 1 ? 1 : start + (equalCells ? 1f / cells.Count : face.Percentage / Whole);
            var cell = targetBase.Object.Clone().Require<RouletteTarget>();
            cell.Place(i, start, end, distance);
            cell.itemSprite.Show(face.Kind, face.ItemId, face.ItemNum, secret);
            cell.itemSprite.Object.Scaled(Math.Min(1, RoomyCells / cells.Count));
            if (i % 2 == 1)
                cell.frameSprite.Color = oddTint;
            cell.Object.SetActive(true);
            targetList.Add(cell);
            start = end;
        }
    }

    private void FallTween(SceneObject part, float delay, Ease ease)
    {
        fallCount++;
        part.Y = FallTop;
        part.Opacity = 0;
        Tween.MoveY(part, 0, FallTime).Delayed(delay).Eased(ease).OnBegin(() => part.Opacity = 1).Then(FallTweenEnd);
    }

    private void FallTweenEnd() => rouletteOkFlag = --fallCount <= 0;

    private void EndFinish()
    {
        panel.Close();
        if (Won.Kind.NeedsReload())
            SceneManager2.instance.Load(Scenes.ActiveName);
    }

    /// <summary>What one cell shows, and its chance in per cent.</summary>
    public readonly record struct Face(Kind Kind, int ItemId, int ItemNum, float Percentage);
}
