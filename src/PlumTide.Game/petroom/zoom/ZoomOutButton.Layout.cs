/*
 * Builds what the zoom button needs: a camera for its frame, a backdrop for each way the screen is
 * held, the button itself, the extension's purchase and three explanations. The backdrops start
 * hidden, and ShowPanorama shows at most one of them. Compose fills the fields here, and the other
 * half of the class relies on them from OnStart on.
 */
namespace PlumTide.PetRoom;

public partial class ZoomOutButton
{
    /// <summary>
    /// The upright place is only a base, to which ShowButton adds the cage's floor shift; the
    /// turned one is used as it is.
    /// </summary>
    private static readonly Vector2 PortraitPlace = new(204, -212),
        LandscapePlace = new(-362, -200);

    /// <summary>
    /// Draws only the frame's panel, so ShowPanorama can scale the backdrops and the button apart
    /// from the room.
    /// </summary>
    private Camera interfaceCamera = null!;
    private SceneObject positionObj = null!;
    private Sprite buttonSprite = null!;
    private BuyDiamondButton seller = null!;
    private MessageWindow noticeWindow = null!;
    private MessageWindow helpWindow = null!;
    private MessageWindow firstnoticeWindow = null!;
    private SceneObject screenShotPortlateObj = null!;
    private SceneObject screenShotlandScapeObj = null!;

    /// <summary>
    /// Arguments are evaluated in order, so the interface camera must come before the frame, whose
    /// panel takes it from the field.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Node("Interface camera", interfaceCamera = new Camera()),
            Node(
                "Frame",
                new Panel { Depth = Layers.Hud, Camera = interfaceCamera },
                screenShotPortlateObj = WithBackKey(PortraitFrame()),
                screenShotlandScapeObj = WithBackKey(LandscapeFrame()),
                positionObj = Picture(Tone.Shop.Sprite("button"), 60, 60)
                    .Add(Icon("panorama", 42).At(0, 4).Keep(out buttonSprite))
                    .Pressable("Zoom", Call(this, nameof(OnClick)))
                    // Upright, the room is seen whole and shown again by this same button, where it stands.
                    .ActsInPlace()
            ),
            Node("Extension")
                .Sells(BuyDiamondButton.ItemType.CageSize)
                .OnBought(Call(this, nameof(BuyStart)))
                .Keep(out seller),
            Explanation("room.zoom.off", "extension").Keep(out noticeWindow),
            Explanation("room.zoom.help", "panorama").Keep(out helpWindow),
            Explanation("room.zoom.first", "extension").Keep(out firstnoticeWindow)
        );

    // The header's own back key is hidden with the rest of the interface.
    private static SceneObject WithBackKey(SceneObject frame) => frame.With(new AndroidBackButtonCustom()).Hidden();

    // The panorama is framed as a picture postcard, since the room fills only part of the screen.
    private static SceneObject PortraitFrame() =>
        Node("Postcard", Picture("room_postcard"), Ribbon("room.panorama").At(0, 290));

    /// <summary>
    /// One picture serves both sides: a scale of -1 across mirrors it for the right.
    /// </summary>
    private static SceneObject LandscapeFrame() =>
        Node("Curtains", Picture("room_curtain").At(-350, 0), Picture("room_curtain").Scaled(-1, 1).At(350, 0));

    /// <summary>
    /// The dialog can't be closed in the usual way, so the same button is both in the column and
    /// pressed by the back key.
    /// </summary>
    private static SceneObject Explanation(string key, string picture)
    {
        var ok = Button("kit.ok", Tone.Go).ClosesDialog();
        return Dialog(
                "room.zoom",
                Column(Well(BodyWidth, 140, Icon(picture, 116)), Label(key, lines: 4), ok),
                closable: false
            )
            .BackPresses(ok);
    }
}
