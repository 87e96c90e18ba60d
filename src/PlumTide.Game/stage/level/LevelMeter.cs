/*
 * Shows the player's level and a gauge that fills as stars arrive. Init reads the save and sets
 * the gauge at once; AddHaveStar only sets a new target, and OnUpdate moves the shown ratio
 * towards it frame by frame, wrapping round when the gauge is full. callMethod tells the owner
 * that the stars are taken in, even when nothing had to move. Init has to run before AddHaveStar,
 * because needStar stays at -1 until then.
 */
namespace PlumTide.Stage;

/// <summary>The player's level, and how far the stars have come towards the next.</summary>
public sealed class LevelMeter : Component
{
    /// <summary>Where the level's badge stands.</summary>
    public const float BadgeX = -142;

    /// <summary>The frames that one filling takes.</summary>
    private const int RatioFrame = 30;

    /// <summary>Called when the meter has taken in the stars.</summary>
    public Luma.CallMethod? callMethod;

    /// <summary>The owner calls <see cref="Init"/> itself.</summary>
    public bool notStart;

    private Label levelNumLabel = null!;
    private Label levelMaxLabel = null!;
    private Gauge levelMeter = null!;
    private ParticleEffect heartParticle = null!;
    private bool maxStart;
    private int haveStarPlus = -1;
    private int needStar = -1;
    private float ratio;
    private float ratioPlus;
    private float ratioSpeed;

    public void Init()
    {
        var save = SaveData.instance;
        levelNumLabel.Text = save.data.level.ToString();
        (ratio, maxStart) = (0, save.levelMax);
        if (!maxStart && save is { currentLevel: { } current, nextLevel: { } next })
        {
            // Both counts start from the current level's threshold: with thresholds of 40 and 60
            // and 55 stars in all, they are 15 and 20, a ratio of 0.75.
            haveStarPlus = WorldManager.getStageStarsNumAll() - current.star;
            needStar = next.star - current.star;
            if (needStar > 0)
                ratio = (float)haveStarPlus / needStar;
        }
        levelMeter.Value = maxStart ? 1 : ratio;
        levelMaxLabel.Text = maxStart ? "MAX" : "";
        ratioPlus = ratio;
    }

    public void AddHaveStar(int add)
    {
        if (maxStart && LevelMaxCheck())
            return;
        if (needStar <= 0 || add <= 0)
        {
            callMethod?.Call();
            return;
        }
        haveStarPlus += add;
        ratioPlus = (float)haveStarPlus / needStar;
        // Adding 10 to 15 of 20 moves the target from 0.75 to 1.25, so each frame adds 0.5 / 30.
        ratioSpeed = (ratioPlus - ratio) / RatioFrame;
    }

    /// <summary>At the top level, shows the meter full and makes the call.</summary>
    public bool LevelMaxCheck()
    {
        if (!SaveData.instance.levelMax)
            return false;
        Init();
        callMethod?.Call();
        return true;
    }

    protected override void Compose() =>
        Object.Add(
            Gauge(290, Tone.Go, 26).At(18, 0).Keep(out levelMeter),
            Text(size: 16, width: 100).Outlined().At(18, 0).Keep(out levelMaxLabel),
            Icon("ham_level_star", 58).At(BadgeX, 2),
            Text(size: 19, width: 46).Outlined().At(BadgeX, -1).Keep(out levelNumLabel),
            StageKit.StarBurst().At(BadgeX, 0).Keep(out heartParticle)
        );

    protected override void OnStart()
    {
        if (VisitManager.VisitMode)
            Object.SetActive(false);
        if (!notStart)
            Init();
    }

    protected override void OnUpdate()
    {
        if (ratio == ratioPlus)
            return;
        // Min lands the last step exactly on the target, which the equality tests need in order to
        // stop.
        ratio = Math.Min(ratioPlus, ratio + ratioSpeed);
        // Taking 1 from both keeps the distance still to fill: a target of 1.25 becomes 0.25. At
        // the top level, Init sets both ratios to 0, which ends the filling.
        if (ratio >= 1)
        {
            (ratio, ratioPlus) = (ratio - 1, ratioPlus - 1);
            levelNumLabel.Text = SaveData.instance.data.level.ToString();
            heartParticle.Replay();
            if (LevelMaxCheck())
                return;
        }
        levelMeter.Value = ratio;
        if (ratio == ratioPlus)
            callMethod?.Call();
    }
}
