/*
 * Shows a gain as an icon and number that rise and then vanish. Compose builds the tween, icon and
 * label; Init fits them to one gain, and OnUpdate destroys the object once the tween is no longer
 * enabled.
 */
namespace PlumTide.PetRoom;

/// <summary>A "+1" with a coin or a star, which floats up from where it was earned.</summary>
public sealed class TrainingEffect : Component
{
    public enum EffectType
    {
        Exp,
        Coin,
    }

    public PositionTween tweenPos = null!;
    public Label addNumLabel = null!;
    public Sprite sprite = null!;

    public void Init(EffectType type, int addNum)
    {
        // The tween's ends are offsets until scaled and moved to the object's place: at height 20
        // and scale 0.5, a rise of 44 ends at 42. Position and scale must therefore be set before
        // Init, which may run only once per copy.
        tweenPos.From = tweenPos.From * Object.LocalScale.X + Object.LocalPosition;
        tweenPos.To = tweenPos.To * Object.LocalScale.X + Object.LocalPosition;
        addNumLabel.Text = $"+{addNum}";
        addNumLabel.Object.SetActive(addNum > 0);
        sprite.Name = type == EffectType.Exp ? "ham_level_star" : "coin";
    }

    protected override void Compose() =>
        Object
            .With(
                tweenPos = new PositionTween
                {
                    To = new(0, 44, 0),
                    Duration = 0.9f,
                    Ease = Ease.OutCubic,
                }
            )
            .Add(
                Icon("coin", 28).At(-14, 0).Keep(out sprite),
                Text(size: 18, width: 56).Outlined().At(13, -2).Keep(out addNumLabel)
            );

    protected override void OnUpdate()
    {
        if (!tweenPos.Enabled)
            Object.Destroy();
    }
}
