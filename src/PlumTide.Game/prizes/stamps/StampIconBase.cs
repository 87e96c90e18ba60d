namespace PlumTide.Prizes;

/// <summary>One place on the stamp card.</summary>
public sealed class StampIconBase(int number) : Component
{
    private SceneObject stampOn = null!;
    private SceneObject circle = null!;
    private Label numLabel = null!;
    private bool landed;

    /// <param name="progress">The points gathered, when this is the place being filled.</param>
    public void Show(bool stamped, string? progress)
    {
        stampOn.SetActive(stamped);
        circle.SetActive(progress is not null);
        numLabel.Text = stamped ? "" : progress ?? number.ToString();
        numLabel.Color = progress is null ? Theme.SoftInk : Theme.Ink;
    }

    /// <summary>Brings the stamp down on the card, from 0 to 1.</summary>
    public void Press(float amount)
    {
        stampOn.Scaled(float.Lerp(2.2f, 1, amount)).Opacity = amount;
        if (amount >= 1 && !landed && stampOn.ActiveSelf)
            MainManager.PlaySound(MainManager.SoundType.FallFinish);
        landed = amount >= 1;
    }

    protected override void Compose() =>
        Object.Add(
            Picture("stamp_off"),
            circle = Picture("stamp_next").Throbbing(1.08f, 0.6f),
            Text(size: 20, width: 54).Keep(out numLabel),
            stampOn = Picture("stamp_on").Turned(number * 37 % 40 - 20)
        );
}
