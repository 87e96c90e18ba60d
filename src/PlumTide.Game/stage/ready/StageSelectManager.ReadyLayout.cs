/*
 * Builds the ready dialog from nested layout calls and keeps the parts that the rest of the class
 * changes later. ReadyDialog calls StarRow, BoosterRow and PlayButtons, and each Keep or
 * assignment on the way fills a field that is null until then. It therefore has to run before
 * OpenReadyWindow, and only once, because BoosterRow adds to the boosters list.
 */
using Luma.Android.Analytics;
using ItemType = PlumTide.Shop.BuyDiamondButton.ItemType;

namespace PlumTide.Stage;

public partial class StageSelectManager
{
    private const float PlayButtonWidth = 240;
    private const float PlayButtonHeight = 68;

    /// <summary>Five boosters side by side fill the dialog's width at this size.</summary>
    private const float BoosterScale = 0.86f;

    /// <summary>
    /// Sits on the play button, yet PlayEndlessEvent also sets its label and fires it by hand for
    /// an event.
    /// </summary>
    public readonly AnalyticsButton playAnalyticsButton = new() { category = "StageSelect" };

    private MessageWindow readyWindow = null!;
    private Label stageNumLabel = null!;
    /// <summary>
    /// Kept in the order of the row, since ShowStage fills them by index.
    /// </summary>
    private List<Sprite> readyStars = [];
    private SceneObject weekly = null!;
    private PrizePanel prizePanel = null!;
    private Label itemHelpLabel = null!;
    private SceneObject playButton = null!;
    private SceneObject playLock = null!;

    private SceneObject ReadyDialog()
    {
        var dialog = Dialog(
                "",
                Column(
                    10,
                    StarRow(),
                    Node("Prize", prizePanel = new PrizePanel()),
                    BoosterRow(),
                    Text(size: 16, lines: 2).Tinted(Theme.SoftInk).Keep(out itemHelpLabel),
                    PlayButtons()
                )
            )
            .Named("Ready Window")
            .Keep(out readyWindow);

        // The title may hold the name of a stage's maker.
        stageNumLabel = readyWindow.titleLabel!;
        (stageNumLabel.ColorTags, stageNumLabel.Ellipsis) = (false, true);
        return dialog;
    }

    /// <summary>
    /// The weekly mark lies over the stars in the same box and starts hidden; ShowWeeklyMark swaps
    /// the two.
    /// </summary>
    private SceneObject StarRow()
    {
        var stars = Node("Stars", Star(-100, -10, 12).Scaled(0.85f), Star(0, 4, 0), Star(100, -10, -12).Scaled(0.85f));
        readyStars = stars.GetAllInChildren<Sprite>();
        return Box(
            BodyWidth,
            112,
            stars,
            Node("Weekly", Radiance(170), Icon("map_clock", 96)).Hidden().Keep(out weekly)
        );

        // Drawn as a missing star; ShowStage sets the picture and the size later.
        static SceneObject Star(float x, float y, float tilt) => Picture("result_star_2").At(x, y).Turned(tilt);
    }

    // The slow booster stays locked on the islands and opens in the other worlds, as the stage rule applies only here.
    private SceneObject BoosterRow() =>
        Row(
                4,
                Booster(ItemType.BombOne, BlockManager.Type.Bomb, UNLOCK_BOMB_BLOCK),
                Booster(ItemType.CrossOne, BlockManager.Type.CrossRelease, UNLOCK_CROSS_BLOCK),
                Booster(ItemType.RainbowOne, BlockManager.Type.SameColorRelease, UNLOCK_RAINBOW_BLOCK),
                Booster(ItemType.SlowOne, BlockManager.Type.Slow, UNLOCK_SLOW_BLOCK),
                Booster(ItemType.MovePlus, BlockManager.Type.AddTime, UNLOCK_MOVE_PLUS)
            )
            .Scaled(BoosterScale);

    /// <summary>
    /// Makes one booster, adds it to the list that OpenReadyWindow goes through to check the locks,
    /// and wires its press to UseItem. The block travels as its enum name, such as "Bomb", so
    /// renaming a member changes what UseItem receives.
    /// </summary>
    private SceneObject Booster(ItemType row, BlockManager.Type block, int unlockStage)
    {
        var booster = new StageItem
        {
            itemType = row,
            blockType = block,
            unlockStage = unlockStage,
        };
        boosters.Add(booster);
        return Node("Toggle", booster)
            .Pressable($"Booster {block}", Call(this, nameof(UseItem), block.ToString()))
            .ActsInPlace();
    }

    /// <summary>
    /// Play and unlock have the same size and spot, and unlock starts hidden. The skill object is
    /// only placed here, so skillWindow must already have made it; at -164 its middle lies 44
    /// beyond the button's left edge at -120.
    /// </summary>
    private SceneObject PlayButtons() =>
        Box(
            PlayButtonWidth,
            PlayButtonHeight,
            Button("map.play", Tone.Go, Call(this, nameof(Play)), PlayButtonWidth, PlayButtonHeight)
                .With(playAnalyticsButton)
                .Keep(out playButton),
            Button(
                    "map.unlock",
                    Tone.Shop,
                    Call(this, nameof(OpenPlayLockWindow)),
                    PlayButtonWidth,
                    PlayButtonHeight,
                    "map_padlock"
                )
                .Hidden()
                .Keep(out playLock),
            skillWindow.catSkillObject.At(-164, 2)
        );
}
