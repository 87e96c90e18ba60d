/*
 * Shows the stars of a result in two phases. InitStar builds three frames, three landing stars and
 * three flying copies, with the stars hidden, and from then on OnUpdate reveals the frames and the
 * earned stars on timers. The last earned star calls landed when its drop ends. StartNewStarTween
 * then shows the copies that beat the earlier best; they fly to moveTarget, and the last one calls
 * delivered.
 */
namespace PlumTide.Stage;

/// <summary>The three star slots of a result. The earned stars land one by one.</summary>
public sealed class StarManager : Component
{
    private const int Slots = 3;
    private const int MiddleSlot = 1;
    private const float starDiray = 0.75f;
    private const float SideTilt = 12;

    private static readonly Color newStarTint = Color.Hex(0x00FFFF);
    private static readonly Vector2 leftSlot = new(-112, -16);

    /// <summary>Called when the last earned star has landed.</summary>
    public required Luma.CallMethod landed;

    /// <summary>Called when the last new star has reached <see cref="moveTarget"/>.</summary>
    public required Luma.CallMethod delivered;

    /// <summary>Where new stars fly to, in the space that the row itself is placed in.</summary>
    public required Vector2 moveTarget;
    /// <summary>
    /// StartLevelUpAnime reads this to choose between the flight of the new stars and closing at
    /// once.
    /// </summary>
    public bool newStarFlag;

    private readonly List<StarBase> starList = [];
    private readonly List<StarBase> newStarList = [];
    private SceneObject starFrame = null!;
    private int starTotal;
    private int starCount;
    private float starTimer;
    private float wakuTimer;

    /// <summary>
    /// Call it once for each manager, since it appends to both lists while SetStarParticle works on
    /// their first three entries. The fields are set before the loop because AddStar compares each
    /// slot with starTotal to find the last star.
    /// </summary>
    public void InitStar(int starTotal, int prevStarTotal)
    {
        (this.starTotal, starCount, starTimer) = (starTotal, 0, 0);
        newStarFlag = starTotal > prevStarTotal;
        for (int slot = 0; slot < Slots; slot++)
        {
            starFrame.Add(
                InSlot(
                    slot,
                    Icon("result_star_2", StarBase.FullSize)
                        .Named($"StarFrame_{slot + 1}")
                        .Scaled(slot == MiddleSlot ? StarBase.defaultScaleCenter : StarBase.defaultScale)
                )
            );
            starList.Add(AddStar(slot, "Star", landed));
            newStarList.Add(AddStar(slot, "NewStar", delivered));
        }
        SetStarParticle(prevStarTotal);
        SetStarWakuTween();
    }

    public void StartNewStarTween()
    {
        // Only the copies marked in SetStarParticle appear; showing a copy is what starts its
        // prepared flight.
        foreach (var copy in newStarList)
            copy.Object.SetActive(copy.newStar);
        MainManager.PlaySound(MainManager.SoundType.GetExp);
    }

    protected override void Compose() => Object.Add(Node("Frames").Scaled(0).Hidden().Keep(out starFrame));

    protected override void OnUpdate() => UpdateStar();

    private void SetStarParticle(int prevStarTotal)
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            starList[slot].SetParticle(slot == MiddleSlot);
            var copy = newStarList[slot];
            (copy.newStar, copy.star.Color) = (slot >= prevStarTotal && slot < starTotal, newStarTint);
            // moveTarget is given in the space the row is placed in, so the row's own position is
            // taken off to get a target inside the row.
            copy.SetNewStartParticle(moveTarget - Object.XY);
        }
    }

    private void SetStarWakuTween() => Tween.ScaleTo(starFrame, 1, 0.5f).Eased(Ease.OutBounce);

    private void UpdateStar()
    {
        // The timer only advances while the frames are hidden, and stops mattering once they are
        // shown.
        if (!starFrame.ActiveSelf && (wakuTimer += Clock.DeltaTime) > starDiray)
            starFrame.SetActive(true);
        // The timer stands still once every earned star is out. With a total of 2, the stars
        // appear after a little over 0.75 and 1.5 seconds; with 0, none appears and landed is not
        // called.
        if (starCount >= starTotal || (starTimer += Clock.DeltaTime) <= starDiray)
            return;
        starTimer = 0;
        starList[starCount++].Object.SetActive(true);
        MainManager.PlaySound(MainManager.SoundType.Star, checkIsPlay: false);
    }

    private static SceneObject InSlot(int slot, SceneObject thing)
    {
        // Side is 1, 0 or -1 for slots 0, 1 and 2. Slot 0 lands at (-112, -16) tilted by 12, slot
        // 1 at (0, 0) upright, and slot 2 at (112, -16) tilted by -12.
        int side = 1 - slot;
        return thing.At(side * leftSlot.X, Math.Abs(side) * leftSlot.Y).Turned(side * SideTilt);
    }

    private StarBase AddStar(int slot, string name, Luma.CallMethod onComplete)
    {
        // With a total of 2, slot 1 is last, for the landing star and its flying copy alike, so
        // each callback has one star to make it.
        var star = new StarBase { onComplete = onComplete, last = slot + 1 == starTotal };
        Object.Add(InSlot(slot, Node($"{name}_{slot + 1}", star)).Hidden());
        return star;
    }
}
