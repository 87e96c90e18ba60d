namespace PlumTide.Stage;

/// <summary>The frame of a result: its title fades in, and then its sheet unrolls.</summary>
public sealed class ResultWindow : Component
{
    private const float Width = 404;

    /// <summary>The height of the title ribbon above the middle of the screen, on a result with stars.</summary>
    public const float Top = 240;

    private const float ShortTop = 110;
    private const float Bottom = -240;

    /// <summary>What the sheet shows.</summary>
    public required SceneObject contents;
    public required SceneObject closeButton;

    /// <summary>The caption of the main button.</summary>
    public required Label retryLogo;
    public Label resultLogo = null!;
    public Window window = null!;

    private SceneObject title = null!;
    private SceneObject paper = null!;
    private bool resultLogoFade;

    public void InitOpenAnimation()
    {
        Object.SetActive(false);
        (title.Opacity, resultLogoFade) = (0, false);
        window.Init();
    }

    public void Open()
    {
        if (resultLogoFade)
            return;
        resultLogoFade = true;
        Object.SetActive(true);
        Clock.TimeScale = 1;
    }

    /// <summary>Takes off the room that the stars need.</summary>
    public void Shorten()
    {
        Spread(ShortTop);
        Object.Y = (Top - ShortTop) / 2;
    }

    protected override void Compose()
    {
        window = new Window { tweenInvisibleObjects = [contents, closeButton] };
        Object.Add(
            Dimmer().Named("Filter").At(0, 0, 100),
            Node("Sheet", window, Node("Paper").Keep(out paper), contents),
            Ribbon("", 340).Keep(out title).Keep(out resultLogo),
            closeButton
        );
        Spread(Top);
    }

    protected override void OnCreate() => InitOpenAnimation();

    protected override void OnUpdate() => UpdateOpenAnimation();

    private void UpdateOpenAnimation()
    {
        if (!resultLogoFade || (title.Opacity += Clock.DeltaTime) < 1)
            return;
        resultLogoFade = false;
        window.Open();
    }

    private void Spread(float top)
    {
        paper.DestroyChildren();
        paper.Add(Paper(Width, top - Bottom).At(0, (top + Bottom) / 2));
        title.Y = top;
        closeButton.At(Width / 2 - 14, top - 8);
    }
}
