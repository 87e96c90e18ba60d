/*
 * Assembles the whole scene as a tree of nodes. Furnish works from top to bottom and the order
 * counts: the camera is made before Things, whose floor takes it, and Hud builds the header before
 * Dialogs reads it. trainingLevelManager must exist before Furnish is called. On the way,
 * OnlyInCage and OnlyInPlayground enter parts in two lists, which keep the cage's parts and the
 * playground's apart.
 */
namespace PlumTide.PetRoom;

public partial class CageManager
{
    private const float FooterY = -360;

    /// <summary>Everything that is seen through the room's camera.</summary>
    public SceneObject room = null!;

    /// <summary>The interface, which the panorama hides.</summary>
    public SceneObject ui = null!;

    public Header header = null!;
    public SceneObject menuButton = null!;

    /// <summary>Builds the whole scene round this controller.</summary>
    internal SceneObject[] Furnish() =>
        [
            Node("Cage camera", catCamera = new Camera()),
            room = Node("Room", new Panel { Camera = catCamera }, Things()),
            ui = Node("Interface", Hud()),
            Node("Panorama", new ZoomOutButton { cagemanager = this }),
            Node("Dialogs", Dialogs()),
        ];

    /// <summary>What lies in the room, in its own space.</summary>
    private SceneObject[] Things() =>
        [
            Floor(),
            OnlyInCage(Indoors()),
            OnlyInPlayground(Outdoors()),
            OnlyInCage(Dust()),
            OnlyInCage(Node("Home comforts", Bed(), Bowl(), Pool(), Wheel(), Perch())),
            Node("Playthings", Toy(), Hurdle(), Slide(), Swing()),
            OnlyInCage(Decorations()),
            Hamster(),
            OnlyInCage(Node("Pets", PetTemplate())),
            Layer(
                "Numbers",
                Layers.Scene,
                Node("Number", trainingLevelManager.trainingEffectBase = new TrainingEffect()).Hidden()
            ),
        ];

    /// <summary>
    /// HeaderBar comes first, so that trainingLevelManager has its cageManager, roulette button and
    /// finger before it is put into its own node.
    /// </summary>
    private SceneObject[] Hud() =>
        [
            HeaderBar(),
            Node("Training", trainingLevelManager),
            Layer(
                "Hud",
                Layers.Hud,
                StrokeCounter().At(TrainingLevelManager.CountersX, 216),
                OnlyInCage(
                    OnlyAtHome(
                        menuButton = Button("room.pets", Tone.Shop, Call(this, nameof(OpenMenuWindow)), 144)
                            .At(0, FooterY)
                    )
                )
            ),
            Layer("Warehouse", Layers.Header + 10).With(warehouse = new WarehouseCrate()),
        ];

    /// <summary>
    /// HeaderBar must have run, because several of these dialogs take the header or its
    /// catHelpManager as they are built.
    /// </summary>
    private SceneObject[] Dialogs() =>
        [
            NameInputWindow.ForPlayer(header.catHelpManager).Keep(out nameInputWindow),
            PetWindows(),
            Shops(),
            SocialWindows.InRoom(header),
            RoomNotices(),
            Node("Achievement", achiveUnlockManager = new AchiveUnlockManage()),
            HomePrizes.ForRoom(this),
            HomeEvents.ForRoom(header),
            Welcome(),
            Tutorials(),
        ];

    private SceneObject HeaderBar()
    {
        var bar = Header.Build(SceneName.Cage).Keep(out header);
        header.catHelpManager.window.Object.OnClosed(Call(this, nameof(EndPaper)));
        // Both scene buttons lead to SetDressUpScene, but this one goes through GoToPlayground,
        // which explains the lock instead while this icon is active and Data.newUser is 1.
        header.dressUpSceneButton.OnClick(GoToPlayground).Add(dressUpLock = Icon("ui_lock", 26).At(18, 16));
        header.cageSceneButton.Calls(Call(this, nameof(SetDressUpScene)));
        trainingLevelManager.cageManager = this;
        trainingLevelManager.rouletteButton = rouletteButton = header.rouletteButton;
        header.dressUpSceneButton.Add(trainingLevelManager.playgroundFinger = HeaderKit.Finger(90).At(62, 4));
        return bar;
    }

    /// <summary>
    /// The wrapper is what OnlyInCage lists for the menu button, so switching the listed parts on
    /// again does not reveal a button that was hidden for a visit.
    /// </summary>
    private static SceneObject OnlyAtHome(SceneObject part) =>
        Node(part.Name + " at home", VisitManager.VisitMode ? part.Hidden() : part);

    private SceneObject OnlyInCage(SceneObject part)
    {
        nomalCageObjectList.Add(part);
        return part;
    }

    /// <summary>
    /// Hidden from the start, while OnlyInCage leaves its parts as they are, so the scene is first
    /// built as the cage.
    /// </summary>
    private SceneObject OnlyInPlayground(SceneObject part)
    {
        dressUpSceneObjectList.Add(part);
        return part.Hidden();
    }
}
