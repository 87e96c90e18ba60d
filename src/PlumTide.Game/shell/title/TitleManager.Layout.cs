using Luma.Android;

namespace PlumTide.Shell;

public partial class TitleManager
{
    private const float FrameTime = 0.3f;

    /// <summary>
    /// What the title shows as it opens, painted while the game starts: its largest pictures first, as those take longest
    /// to paint, and then the rest, down to the first frames of the pets.
    /// </summary>
    public static readonly IReadOnlyList<(string? Atlas, string Name)> OpeningPictures =
    [
        (null, "title_back"),
        (null, "title_shore"),
        (null, "title_logo"),
        (null, "title_captain"),
        (null, "title_surf"),
        (null, "title_cloud"),
        (null, "title_wake"),
        (null, "ui_sparkle"),
        (PetArt.AtlasName, "bird_41_1"),
        (PetArt.AtlasName, "bird_3_1"),
        (PetArt.AtlasName, "bird_42_8"),
        (PetArt.AtlasName, "bird_14_6"),
        (PetArt.AtlasName, "bird_1_4"),
        // The buttons and medals over the title, and the blocks of its help, are in its first frame too.
        (null, "ui_button_go"),
        (null, "ui_button_quiet"),
        (null, "header_help"),
        (null, "header_news"),
        (null, "header_tag"),
        (null, "block_1_1"),
        (null, "block_2_1"),
        (null, "block_3_1"),
    ];

    /// <summary>Has the title's pictures painted ahead, for the title that the game opens on. Asked on the main thread.</summary>
    public static void PaintAhead()
    {
        foreach (var (atlas, name) in OpeningPictures)
            ArtLibrary.PaintAhead(atlas, name);
    }

    private Sprite titleBackgroundSprite = null!;
    private Sprite titleBirdSprite = null!;
    private SceneObject eventHidenObj = null!;
    private AndroidButtonDialogQuit exitDialog = null!;

    protected override void Compose()
    {
        var helpButton = HeaderKit
            .Medal("header.help", "header_help", Tone.Go)
            .At(-InformationManager.ButtonPlace.X, InformationManager.ButtonPlace.Y);
        Object.Add(
            Picture("title_back").Keep(out titleBackgroundSprite),
            FairWeather().Keep(out eventHidenObj),
            Boat().At(-140, 2).Drifting(new(10, 4), 3.1f),
            Picture("title_surf").At(0, -138).Drifting(new(0, 9), 2.2f),
            Node("Shore", new ResourcesBytesLoader { assetName = "title_shore", init = true }).At(0, -270),
            Crew(),
            Logo(),
            Starts(Blocker("Anywhere").With(new TouchMessage())),
            Starts(Button("app.start", Tone.Go, width: 232, height: 70))
                .Named("Start")
                .At(0, -318)
                .Throbbing(1.05f, 0.8f),
            helpButton,
            HelpManager.General().Keep(out HelpManager help),
            Node("News", new InformationManager { prButton = helpButton }),
            Node("Quit", exitDialog = new AndroidButtonDialogQuit())
        );
        helpButton.Calls(Call(help, nameof(HelpManager.OpenHelp)));
    }

    private static SceneObject FairWeather() =>
        Node(
            "Fair Weather",
            Picture("title_cloud").At(-190, 352).Drifting(new(46, 0), 11),
            Picture("title_cloud").Scaled(0.7f).At(205, 168).Drifting(new(-34, 0), 9),
            Pet(14, 64, 6, 7).At(-6, 72).Scaled(-1, 1).Drifting(new(14, 12), 1.9f)
        );

    private static SceneObject Boat() =>
        Node(
            "Boat",
            Node("Hull", Picture("loading_rigging"), Picture("loading_hull")).Scaled(0.5f).Rocking(3, 1.7f),
            Picture("title_wake").At(0, -66)
        );

    private static SceneObject Logo() =>
        Node(
                "Logo",
                Picture("title_logo").Rocking(1.2f, 2.9f),
                Node(
                    "Twinkles",
                    new ParticleEffect
                    {
                        Sprites = ["ui_sparkle"],
                        Size = new(360, 190),
                        Rate = 3,
                        Loop = true,
                        PlayOnEnable = true,
                        Lifetime = 1.1f,
                        Speed = (2, 8),
                    }
                )
            )
            .At(0, 252)
            .Drifting(new(0, 7), 2.1f);

    /// <summary>A pet that goes through some of its frames, over and over.</summary>
    private static SceneObject Pet(int kind, float size, params int[] frames)
    {
        // A loop rather than a query over the frames, which are numbers: such a query is compiled as the title is built.
        var names = new string[frames.Length];
        for (int i = 0; i < frames.Length; i++)
            names[i] = $"bird_{kind}_{frames[i]}";
        // Its later frames are painted on spare cores while the cover still hides the title, so that the frames of the
        // fade that first show them do not wait to paint them. The title is built on the main thread, which asks.
        foreach (string name in names.Distinct())
            ArtLibrary.PaintAhead(PetArt.AtlasName, name);
        var idle = new AnimationState(
            "Idle",
            names.Length * FrameTime,
            (pet, time) => pet.Require<Sprite>().Name = names[(int)(time * names.Length)]
        )
        {
            Loop = true,
        };
        return Icon(names[0], size).With(new AnimationPlayer { States = [idle], Initial = idle.Name });
    }

    private SceneObject Crew() =>
        Node(
            "Crew",
            Pet(41, 104, 1, 1, 1, 1, 1, 4, 5, 4, 5, 1, 1).Scaled(-1, 1).At(-176, -166),
            Pet(3, 100, 1, 1, 1, 24, 24, 1, 1, 1, 1).At(180, -164),
            Picture("title_captain").At(0, -128).Throbbing(1.015f, 1.2f),
            Icon("bird_1_4", 108).At(104, -212).Drifting(new(0, 5), 0.55f).Keep(out titleBirdSprite),
            Pet(42, 96, 8, 9, 8, 9, 1, 1, 1).Scaled(-1, 1).At(-100, -220)
        );

    private SceneObject Starts(SceneObject target) =>
        target.Calls(Call(this, nameof(TouchToStart))).Set<TouchMessage>(touch => touch.playSound = false);
}
