/*
 * Compose builds one hidden window out of the dimmer, the speech bubble, the picture panel and the
 * fingers, and keeps in fields the nodes that lessons change later. Those fields are null until it
 * has run, so a lesson must not start earlier. Text lessons go through Say, which fills the bubble
 * and calls PopUp; picture lessons fill the panel and call PopUp on it themselves.
 */
namespace PlumTide.Stage;

// Nothing here has a collider: the board and the item buttons are played through the lesson.
public partial class Tutorial
{
    private const float MessageBelowBoard = -330;
    private const float PopUpTime = 0.25f;

    /// <summary>
    /// One finger is made for each alpha. The index also sets its lag in UpdateFinger, so the solid
    /// finger leads and the faintest trails furthest.
    /// </summary>
    private static readonly float[] fingerAlphas = [1, 0.4f, 0.18f];

    public MessageWindow messageWindow = null!;

    private SceneObject messageObject = null!;
    private SceneObject tapPrompt = null!;
    private SceneObject fingers = null!;
    private SceneObject gimmickTutorial = null!;
    private ResourcesBytesLoader gimmickTutorialResources = null!;
    private Label gimmickTitle = null!;
    private Label gimmickText = null!;

    protected override void Compose()
    {
        // The dimmer stays outside the front layer, so that raised cells can lie between it and
        // the bubble. That layer is one below the dialogs', and Tapped likewise ignores taps while
        // a dialog is shown.
        var window = Node(
            "Window",
            Node(
                "Dimmer",
                new Solid
                {
                    Size = WholeScreen,
                    Color = Theme.Dimmer,
                    Depth = DimmerDepth,
                }
            ),
            Layer("Front", Layers.Dialog - 1, Message(out var text), PicturePanel(), Fingers())
        );
        messageWindow = new MessageWindow
        {
            window = window.Hidden(),
            textMesh = text,
            displayFillterActveFlag = false,
        };
        Object.With(messageWindow).Add(window);
    }

    private static SceneObject TapPrompt() =>
        Plate(
                Tone.Title,
                176,
                28,
                Label("lesson.tap", size: 15, width: 160).Outlined(edge: Tone.Title.Shade()).At(0, 1)
            )
            .With(
                new ScaleTween
                {
                    To = new(1.05f),
                    Duration = 0.7f,
                    Ease = Ease.InOutSine,
                    Repeat = Repeat.PingPong,
                }
            );

    private SceneObject Message(out Label text) =>
        Node(
                "Message",
                Picture("story_bubble", 356, 104).At(56, -2),
                Text(size: 20, width: 306, lines: 3).AlignedLeft().At(-88, 0).Keep(out text),
                Picture(TalkEvent.faceSpriteNames[TalkEvent.CaptainFace], 116, 116).At(-176, 4),
                TapPrompt().At(132, -54).Keep(out tapPrompt)
            )
            .At(0, MessageBelowBoard)
            .Keep(out messageObject);

    /// <summary>
    /// The panel starts hidden, with an empty title and text; OpenGimmickTutorial fills it and
    /// shows it in place of the bubble.
    /// </summary>
    private SceneObject PicturePanel() =>
        Node(
                "Picture lesson",
                Paper(432, 380),
                Ribbon("").At(0, 186).Keep(out gimmickTitle),
                Node("Picture", gimmickTutorialResources = new ResourcesBytesLoader()).At(0, 56),
                Text(width: 368, lines: 4).At(0, -96).Keep(out gimmickText),
                TapPrompt().At(0, -186)
            )
            .Hidden()
            .Keep(out gimmickTutorial);

    private SceneObject Fingers()
    {
        fingerList.AddRange(fingerAlphas.Select(alpha => new Sprite { Name = "lesson_finger", Alpha = alpha }));
        // The nodes are added from the faintest to the solid one, while fingerList itself keeps
        // the solid one at index 0, where UpdateFinger gives it no lag.
        return Node("Fingers", Enumerable.Reverse(fingerList).Select(finger => Node("Finger", finger)))
            .Hidden()
            .Keep(out fingers);
    }

    /// <summary>
    /// The awaitsTap flag only shows or hides the prompt. The caller must also set a step that
    /// listens for the tap, as Explain does.
    /// </summary>
    private void Say(string key, bool awaitsTap)
    {
        messageWindow.text = LocalizationCustom.Get(key);
        tapPrompt.SetActive(awaitsTap);
        PopUp(messageObject);
    }

    private void PopUp(SceneObject content)
    {
        messageWindow.Open();
        // The content is set to 0.8 first, so each new text visibly grows again even when the
        // window was already open.
        Tween.ScaleTo(content.Scaled(0.8f), 1, PopUpTime).Eased(Ease.OutBack);
        MainManager.PlaySound(MainManager.SoundType.Dialog);
    }
}
