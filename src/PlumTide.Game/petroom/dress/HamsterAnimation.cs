namespace PlumTide.PetRoom;

/// <summary>The dressed hamster: a pet that shows one animated figure for each motion, and wears what the player has put on it.</summary>
public sealed partial class HamsterAnimation : CatManager
{
    private const float HurdleSeconds = 1.3f;

    /// <summary>Motions that are shown by another motion's figure.</summary>
    private static readonly Dictionary<MotionType, MotionType> SpecialMoveActionList = new()
    {
        [MotionType.StrokeStomach] = MotionType.Stroke,
        [MotionType.Stroll] = MotionType.Scratch,
        [MotionType.TouchWalk] = MotionType.Walk,
        [MotionType.TouchRun] = MotionType.Run,
        [MotionType.SeeToy] = MotionType.Stroke,
        [MotionType.ChaseToy] = MotionType.Run,
    };

    public List<DressUpList> dressUpListList = [];
    public List<Dress> dressList = [];

    /// <summary>Stand in for the room's own pictures, which are hidden while the hamster plays on them.</summary>
    public Sprite? hurdleSprite1,
        hurdleSprite2,
        swingSprite1,
        swingSprite2;

    /// <summary>Puts on what the save says is worn.</summary>
    public void SetDress()
    {
        foreach (var dress in dressList)
            ChangeDressItemNo(dress.type, SaveData.instance.GetUseDress(dress.type));
    }

    /// <param name="itemNo">0 takes the item off.</param>
    public bool ChangeDressItemNo(int type, int itemNo)
    {
        if (!CheckDress(type, itemNo))
            return false;
        dressList[type].itemNo = itemNo;
        foreach (var slot in dressUpListList[type].dressupList)
            slot.ItemNo = itemNo;
        return true;
    }

    public bool CheckDress(int type, int itemNo) =>
        type >= 0 && type < dressList.Count && itemNo >= 0 && itemNo <= DressUp.GetTypeMaxNum(type);

    /// <summary>Wears one item and nothing else, to show it off.</summary>
    public void WearOnly(int type, int itemNo)
    {
        foreach (var dress in dressList)
            ChangeDressItemNo(dress.type, dress.type == type ? itemNo : 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RowOf(MotionType.Hurdle).motionTime = HurdleSeconds;
        BindSliders();
        ChangeAnimator();
        if (!iconFlag)
            SetDress();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (hurdleFlag && cageManager?.hurdle is { } hurdle)
        {
            hurdleSprite1?.Name = hurdle.itemSprite.Name;
            hurdleSprite2?.Name = hurdle.itemSprite.Name;
        }
        if (swingFlag && cageManager?.swing is { } swing)
        {
            swingSprite1?.Name = swing.itemSprite.Name;
            swingSprite2?.Name = swing.roof?.Name ?? "";
        }
    }

    protected override void ChangeAnimator()
    {
        // Both routes run from right to left, as the furniture is drawn.
        if (motionType is MotionType.Hurdle or MotionType.Slide)
            SetDirection(false);
        var shown = RowOf(SpecialMoveActionList.GetValueOrDefault(motionType, motionType));
        foreach (var row in catMotion)
            row.animator?.Object.SetActive(row == shown);
    }

    /// <summary>The slots of one type, in all the figures.</summary>
    public sealed record DressUpList(string name, List<DressUp> dressupList);

    /// <summary>What is worn of one type.</summary>
    public sealed class Dress(string name, int type, int itemNo)
    {
        public readonly string name = name;
        public readonly int type = type;
        public int itemNo = itemNo;
    }
}
