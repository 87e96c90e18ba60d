/*
 * Builds the wheel's panel, its prize dialog and its empty notice, and sets how far the wheel
 * leans. WheelScreens assigns the fields that falling, spinning and ShowPose work on, so a
 * subclass has to call it while composing, before any board is shown. ShowPose then runs for each
 * new board and each change of Tilted.
 */
namespace PlumTide.Prizes;

public abstract partial class PrizeWheel
{
    /// <summary>How far the prizes stand from the hub.</summary>
    private const float distance = 126;

    /// <summary>The share of its height that the wheel keeps when it leans back.</summary>
    private const float TiltedHeight = 0.72f;
    private const float RimRadius = 208;
    private const float DrumDepth = 26;
    private const int BehindCells = -10000;

    public MessageWindow getItemWindow = null!;
    public RewardIcon getItemSprite = null!;

    private MessageWindow panel = null!;
    private MessageWindow emptyWindow = null!;
    private SceneObject activeFalseObject = null!;
    private SceneObject tilt = null!;
    private SceneObject drum = null!;
    private SceneObject board = null!;
    private SceneObject fingerPlace = null!;
    private SceneObject finger = null!;
    private SceneObject baloon = null!;
    private RouletteTarget targetBase = null!;
    private CatManager catIconSprite = null!;
    private NormalTweetButton tweetButton = null!;
    private SceneObject[] fallingParts = [];

    /// <summary>The wheel's panel and dialogs.</summary>
    /// <param name="mark">Stands under the title.</param>
    protected SceneObject WheelScreens(string title, SceneObject? mark = null)
    {
        // ShowBoard drops each of these parts and ends the fall at Y 0, so a lasting offset has to
        // sit on a child. The pointer therefore nests its movements: the outer node falls, Place
        // follows the rim and Pivot swings.
        fallingParts =
        [
            Node("Wheel", Wheel()),
            Node("Pet", Pet()),
            Node(
                "Pointer",
                fingerPlace = Node(
                    "Place",
                    finger = Node("Pivot", Picture("roulette_pointer").Turned(180).At(0, 18)).Turned(fingerRotZ)
                )
            ),
        ];
        // EndAnime flattens this node to height 0 and ShowBoard restores its scale, so whatever
        // should vanish with the wheel belongs under it.
        activeFalseObject = Node(
            "Stage",
            Behind(Node("Backdrop", Picture("prize_tent"), Radiance(640))),
            Node("Table", fallingParts).At(0, 10),
            Ribbon(title, 380).At(0, 322),
            mark?.At(0, 270),
            baloon = Node("Ready", Button("330", Tone.Go, Call(this, nameof(CatStart)), 240, 76).Throbbing(1.06f, 0.5f))
                .At(0, -280),
            IconButton("Tilt", "roulette_tilt", Tone.Quiet, Call(this, nameof(Change3D))).At(190, -280)
        );
        // Back presses are sent to this button as well, so that leaving the dialog that way still
        // runs EndAnime and the reload some prizes need.
        var ok = Button("kit.ok", Tone.Go, Call(this, nameof(EndAnime))).ClosesDialog();
        // The panel has no tween of its own, because the falling parts and the flattening of the
        // stage already animate its coming and going.
        return Node(
            "Screens",
            Overlay("Panel", Node("Window", activeFalseObject))
                .Keep(out panel)
                .Set<MessageWindow>(window =>
                    window.openTweenType = window.closeTweenType = MessageWindow.TweenType.None
                ),
            Dialog("prizes.won", Column(PrizeKit.Showcase(out getItemSprite), ok), closable: false)
                .BackPresses(ok)
                .Keep(out getItemWindow)
                .Set<MessageWindow>(dialog => dialog.window.Add(ShareButton().At(0, -210))),
            Notice(null, "prizes.nothing", lines: 2).Keep(out emptyWindow)
        );
    }

    private static SceneObject Behind(SceneObject part)
    {
        // The widgets all get one and the same depth, so differences set among them earlier are
        // lost.
        part.GetAllInChildren<Widget>().ForEach(widget => widget.Depth = BehindCells);
        return part;
    }

    /// <summary>
    /// A share that goes through calls TwitterSuccsess on this object. EnterItem sets the text and
    /// decides for each prize whether the button shows.
    /// </summary>
    private SceneObject ShareButton() =>
        Button("roulette.share", Tone.Quiet, width: 320, icon: "roulette_icon")
            .With(
                tweetButton = new NormalTweetButton
                {
                    InputFlag = false,
                    twitterOnly = true,
                    target = Object,
                    methodName = nameof(TwitterSuccsess),
                }
            );

    /// <summary>
    /// The name in watched is looked up on this object, so it must be a method of the subclass,
    /// such as RewardAdResult.
    /// </summary>
    protected SceneObject VideoButton(string watched) =>
        Button("roulette.video", Tone.Shop, width: 270, icon: "header_video").PlaysVideo(Call(this, watched));

    /// <summary>
    /// Only the board turns, taking cells and rim with it, while drum and hub stand still. The
    /// hidden cell is the template that BuildCells clones for each face.
    /// </summary>
    private SceneObject Wheel() =>
        tilt = Node(
            "Tilt Holder",
            drum = Behind(Picture("roulette_drum")),
            board = Node(
                "Board",
                Node("Cells", Node("Cell", targetBase = new RouletteTarget()).Hidden()),
                Picture("roulette_rim")
            ),
            Picture("roulette_hub")
        );

    private SceneObject Pet() =>
        CatManager
            .PetIcon()
            .Keep(out catIconSprite)
            .Set<CatManager>(pet => pet.moveIconFlag = true)
            .Scaled(0.8f)
            .At(0, 16, -2);

    private void ShowPose()
    {
        float height = Tilted ? TiltedHeight : 1;
        tilt.Scaled(1, height);
        // The drum lies inside the scaled node, so its offset is divided by the scale: -26 / 0.72
        // is about -36, which shows as -26.
        drum.Y = Tilted ? -DrumDepth / height : -6;
        // The pointer is outside the scaled node and must be moved to the rim by hand: Y is 208 +
        // 14 = 222 when flat, and 149.76 + 14 = 163.76 when tilted.
        fingerPlace.At(0, RimRadius * height + 14, -2);
    }
}
