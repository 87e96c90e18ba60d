/*
 * Builds the objects that lie over the map in the stage select scene and keeps the ones the rest
 * of the class drives later. Compose makes them in one expression whose arguments C# evaluates
 * from left to right, so a part that reads a field must stand after the part that fills it. The
 * page arrows start hidden until InitStageMap decides on them, and the blocker until a page or
 * world changes or a new stage opens.
 */
namespace PlumTide.Stage;

public partial class StageSelectManager
{
    private const float FooterY = -360;

    private SceneObject animeFilter = null!;
    private SceneObject nextWorldButton = null!;
    private SceneObject prevWorldButton = null!;
    private Label stageStarNum = null!;
    private Sprite rankingStarSprite = null!;
    private Header header = null!;
    private Heart heart = null!;
    private BuyDiamondButton lifePointBuyButton = null!;
    private NoLifeWindow noLifeWindow = null!;
    private UnlockManager unlockManager = null!;
    private CatSkillSelectWindow skillWindow = null!;

    /// <summary>
    /// Footer() fills lifePointBuyButton for the no-life window, that window fills noLifeWindow for
    /// MapHeader(), and MapHeader() fills header for the three calls that take it. Reordering them
    /// would pass on null without a compile error.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Node("Clouds", new StageSelectObjects()),
            Layer("Hud", Layers.Hud, StarTotal(), PageArrows(), Footer()),
            ShopDialogs.Build(),
            TouchRipple.Build(),
            Node("Skill Pets", skillWindow = new CatSkillSelectWindow { use = true }),
            ReadyDialog(),
            PlayLockDialogs(),
            Node("No Life", noLifeWindow = new NoLifeWindow { lifePointBuyButton = lifePointBuyButton }),
            Node("Announcements", unlockManager = new UnlockManager()),
            MapHeader(),
            SocialWindows.OnMap(header),
            HomePrizes.ForMap(header),
            HomeEvents.ForMap(this, header),
            PostedStages(),
            Layer("Transition", Layers.Popup, Blocker()).Hidden().Keep(out animeFilter)
        );

    private SceneObject MapHeader() =>
        Header
            .Build(SceneName.StageSelect)
            .Keep(out header)
            .Set<Header>(bar => (bar.stageSelectManager, bar.noLifeWindow) = (this, noLifeWindow));

    /// <summary>
    /// Sits at y -316, just above the footer. InitStageStarNum writes the number and tints the star
    /// green for Event1 or magenta for the difficult world.
    /// </summary>
    private SceneObject StarTotal() =>
        Picture("map_tag", 92, 30)
            .Add(
                Picture("star_2", 38, 38).At(-36, 2).Keep(out rankingStarSprite),
                Text(size: 18, width: 58).Outlined().At(11, 0).Keep(out stageStarNum)
            )
            .At(0, FooterY + 44);

    private SceneObject PageArrows() =>
        Node(
            "Page Arrows",
            PageArrow("Next Page", nameof(SetNextWorld), 90).At(0, 250).Keep(out nextWorldButton),
            PageArrow("Previous Page", nameof(SetPrevWorld), -90).At(0, -260).Keep(out prevWorldButton)
        );

    /// <summary>
    /// The method called by name only stores the new page number; loading this scene again is what
    /// shows it.
    /// </summary>
    private SceneObject PageArrow(string name, string method, float angle) =>
        Picture(Tone.Quiet.Sprite("button"), 56, 56)
            .Add(Icon("ui_right", 32).Turned(angle))
            .Pressable(name, Call(this, method))
            .Loads(SceneName.StageSelect)
            .Hidden();

    private SceneObject Footer() =>
        Node(
                "Footer",
                Node("Hearts", heart = new Heart())
                    .Pressable("Lives")
                    .With(
                        lifePointBuyButton = new BuyDiamondButton
                        {
                            itemType = BuyDiamondButton.ItemType.LifeUp,
                            stageFreeFlag = true,
                        }
                    )
            )
            .At(0, FooterY);
}
