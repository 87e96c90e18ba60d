using Luma.Android.Analytics;

namespace PlumTide.Stage;

/// <summary>A map: a strip of background pages with stage icons, which scrolls beneath the stage select scene.</summary>
public abstract partial class StageMapManager : Component
{
    public enum Mode
    {
        Normal,
        Difficult,
    }

    /// <param name="bgName">The start of the background pictures' names.</param>
    /// <param name="mapMax">How many map scenes the world's pages take turns with.</param>
    /// <param name="frameMax">How many frame pictures take turns.</param>
    /// <param name="stageMax">Stages to a page of the world.</param>
    /// <param name="imageMax">Stages to a frame picture.</param>
    public sealed record StageMap(Mode mode, string bgName, int mapMax, int frameMax, int stageMax, int imageMax);

    public const float Width = 480;

    /// <summary>In front of everything else on the map.</summary>
    public const int NextStageDepth = Layers.Backdrop + 3;

    protected const float PageHeight = StageSelectMapBg.Height;

    /// <summary>The height of a page in the icons' own units.</summary>
    protected const float PackHeight = PageHeight / StageIconManager.Scale;

    /// <summary>Further from the middle than this, an icon passes beneath the header's buttons.</summary>
    private const float RailReach = 132;

    /// <summary>How far below the screen's middle those buttons have ended.</summary>
    private const float BelowRails = 180;

    public static readonly IReadOnlyList<StageMap> StageMapList =
    [
        new(Mode.Normal, "map_", 1, 8, 1000, 1000),
        new(Mode.Difficult, "bg_d_", 2, 8, 100, 100),
    ];

    public static Mode CurrentMode;

    /// <summary>Set by the stage select scene before it loads the map.</summary>
    public static StageSelectManager stageSelectManager = null!;

    /// <summary>The next map plays the opening of the chosen stage.</summary>
    public static bool autoNextStageOpen;

    /// <summary>The number of background pages.</summary>
    protected int mapNum;

    public static StageMap CurrentStageMap => StageMapList[(int)CurrentMode];

    /// <summary>The height on the map that is in the middle of the screen.</summary>
    public float CameraY => -scroller.Offset;

    /// <summary>The chosen stage, or the last one once the whole world is cleared.</summary>
    public static int ShownStage => Math.Max(1, Math.Min(WorldManager.GetStageNumber(), WorldManager.GetStageTotal()));

    /// <summary>The lowest and the highest <see cref="CameraY"/>.</summary>
    protected abstract (float Bottom, float Top) ScrollRange { get; }

    public static void SetNextStageMotion() => autoNextStageOpen = true;

    /// <summary>Lays out the pages and makes the icons, at least those round the shown stage.</summary>
    protected abstract void InitPages();

    protected override void OnStart()
    {
        stageIconManager.stageIconList = new StageIcon?[WorldManager.GetStageTotal()];
        InitPages();
        // The pages that a drag brings into view are read and painted while the map fades in.
        for (int look = 1; look <= StageSelectMapBg.Looks; look++)
        {
            ArtLibrary.Prepare(null, CurrentStageMap.bgName + look);
            ArtLibrary.PaintAhead(null, CurrentStageMap.bgName + look);
        }
        var target = stageSelectManager.targetStageIcon = stageIconManager.stageIconList.ElementAtOrDefault(
            ShownStage - 1
        );
        InitTouchMovePos(target);
        AnalyticsManager.SendScreenView(this is OldMap ? "EventMap" : $"StageMap{WorldManager.GetWorldNumber() + 1}");
        InitNextStageMotion(target);
        InitCatIcon(target);
    }

    private void InitTouchMovePos(StageIcon? target)
    {
        var (bottom, top) = ScrollRange;
        scroller.Limits = (-top, -bottom);
        var place = (target?.MapPosition ?? default) * StageIconManager.Scale;
        scroller.Offset = -Math.Clamp(place.Y + (Math.Abs(place.X) > RailReach ? BelowRails : 0), bottom, top);
    }

    private void InitNextStageMotion(StageIcon? icon)
    {
        if (!autoNextStageOpen)
            return;
        autoNextStageOpen = false;
        if (icon is null)
            return;

        const float Delay = 0.5f;
        var padlock = icon.lockIcon.Object;
        padlock.SetActive(true);
        icon.face.SetActive(false);
        Tween.RotateTo(padlock, 720, 1).Delayed(Delay).Then(() => PlayStageParticle(icon));
        Tween.ScaleTo(padlock, 0, 1.5f).Delayed(Delay);
    }

    private void PlayStageParticle(StageIcon icon)
    {
        stageParticle.Object.ScenePosition = icon.Object.ScenePosition;
        stageParticle.Play();
        MainManager.PlaySound(MainManager.SoundType.StageOpen);
        icon.face.SetActive(true);
        stageSelectManager.stageIcon = icon;
        Tween
            .ScaleFrom(icon.face, Vector3.Zero, 1.5f)
            .Eased(Ease.OutBounce)
            .Then(stageSelectManager.SetNextStageReadyWindow);
    }
}
