namespace PlumTide.PetRoom;

/// <summary>A tutorial's finger with its message, in a pool of light. It takes no touches.</summary>
public sealed class TutorialFinger : Component
{
    private const float MessageY = 200;
    private const float LowestFromBelow = -290;
    private const float FingerGap = 64;
    private const float SpotSize = 260;

    // Beyond this the hand would leave the screen, so it comes in at a slant.
    private const float RightEdge = 180,
        Slant = -45;

    private SceneObject shown = null!;
    private SceneObject finger = null!;
    private SceneObject tutorialFillter = null!;
    private SceneObject tutorialMessage = null!;
    private Label tutorialLabel = null!;

    /// <summary>Comes from below wherever there is room, so as not to cover the words above a button.</summary>
    public bool FromBelow { get; init; }

    /// <summary>What the finger points at, while it is shown.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>The words on show; empty when there are none.</summary>
    public string Message => tutorialMessage.ActiveInHierarchy ? tutorialLabel.Text : "";

    /// <summary>Points at a control for this frame. Without one, only the words are shown.</summary>
    /// <param name="messageY">Where the words stand; none puts them in the other half of the screen.</param>
    public void Point(SceneObject? target, string messageKey, bool dim = true, float? messageY = null)
    {
        Target = target is { ActiveInHierarchy: true } ? target : null;
        shown.SetActive(true);
        finger.SetActive(Target is not null);
        tutorialFillter.SetActive(Target is not null && dim);
        if (Target is not null)
            Aim(Camera.Of(Target).SceneToScreen(Target.ScenePosition) - Screen.Size / 2);

        tutorialMessage.SetActive(messageKey.Length > 0);
        tutorialMessage.Y = messageY ?? MessagePlace();
        if (messageKey.Length > 0)
            tutorialLabel.Text = LocalizationCustom.Get(messageKey);
    }

    public void Hide()
    {
        Target = null;
        shown.SetActive(false);
    }

    protected override void Compose() =>
        Object.Add(
            shown = Layer(
                    "Pointer",
                    Layers.Lesson - 1,
                    tutorialFillter = Spotlight(),
                    tutorialMessage = Paper(420, 112)
                        .Add(
                            Node("Guide", Icon("hamster_1", 92)).At(-156, 6),
                            Text("", 20, 296, lines: 3).At(44, 2).Keep(out tutorialLabel)
                        ),
                    finger = Node(
                        "Finger",
                        Picture("ui_finger")
                            .With(
                                new PositionTween
                                {
                                    From = new(0, -FingerGap, 0),
                                    To = new(0, 14 - FingerGap, 0),
                                    Duration = 0.45f,
                                    Ease = Ease.InOutSine,
                                    Repeat = Repeat.PingPong,
                                }
                            )
                    )
                )
                .Hidden()
        );

    private static SceneObject Spotlight()
    {
        const float Far = 1000,
            Out = (SpotSize + Far) / 2;
        return Node(
            "Spotlight",
            Picture("room_spot", SpotSize, SpotSize).Tinted(Shade),
            Side(0, Out, SpotSize + 2 * Far, Far),
            Side(0, -Out, SpotSize + 2 * Far, Far),
            Side(Out, 0, Far, SpotSize),
            Side(-Out, 0, Far, SpotSize)
        );

        static SceneObject Side(float x, float y, float width, float height) =>
            Node("Shade", new Solid { Size = new(width, height), Color = Shade }).At(x, y);
    }

    private static Color Shade => Theme.Dimmer.WithAlpha(0.4f);

    private void Aim(Vector2 point)
    {
        // Whole units keep the edges of the shade from showing.
        finger.XY = tutorialFillter.XY = Vector2.Round(point);
        finger.LocalAngle =
            point.Y <= (FromBelow ? LowestFromBelow : MessageY) ? 180
            : point.X > RightEdge ? Slant
            : 0;
    }

    private float MessagePlace() => Target is not null && finger.Y >= 0 ? -MessageY : MessageY;
}
