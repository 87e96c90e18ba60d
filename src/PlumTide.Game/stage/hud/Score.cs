namespace PlumTide.Stage;

/// <summary>The score of the play. Its label slides up to it.</summary>
public sealed class Score : Component
{
    public required Label numberLabel;
    public int currentValue;

    private double workValue;

    protected override void OnUpdate()
    {
        if (workValue == currentValue)
            return;
        workValue += (currentValue - workValue) / 2;
        if (workValue >= currentValue - 1)
            workValue = currentValue;
        numberLabel.Text = ((int)workValue).ToString("N0");
    }
}
