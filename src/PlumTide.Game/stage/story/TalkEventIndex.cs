namespace PlumTide.Stage;

/// <summary>One line of the story: a portrait, a name and a speech bubble.</summary>
public sealed class TalkEventIndex : Component
{
    /// <summary>The board has smaller pictures of the villains under the same names.</summary>
    private const string PortraitAtlas = "story";

    public required TalkEvent talkEvent;
    public Sprite faceSprite = null!;
    public Label talkLabel = null!;
    public TouchMessage okButton = null!;

    private Label nameLabel = null!;

    public void Show(int face, string textKey)
    {
        faceSprite.Name = TalkEvent.faceSpriteNames[face];
        nameLabel.Text = LocalizationCustom.Get($"story.name.{face}");
        talkLabel.Text = LocalizationCustom.Get(textKey);
        Object.SetActive(true);
    }

    protected override void Compose() =>
        Object.Add(
            Picture("story_bubble", 292, 104).At(48, -2),
            Text(size: 19, width: 246, lines: 3).AlignedLeft().At(-66, 0).Keep(out talkLabel),
            Node("Face", faceSprite = new Sprite { Atlas = PortraitAtlas, Size = new(104) }).At(-145, 5),
            Text(size: 15, width: 104).Outlined().At(-145, -47).Keep(out nameLabel),
            Button("kit.ok", Tone.Go, Call(talkEvent, nameof(TalkEvent.Next)), width: 130, height: 52)
                .At(125, -88)
                .Keep(out okButton)
        );
}
