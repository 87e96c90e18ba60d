namespace PlumTide.Stage;

/// <summary>A number that falls by one each second, on a ring that empties meanwhile.</summary>
public sealed class CountDown : Component
{
    public required Sprite backSprite;
    public required Sprite numberSprite;
    public int numberStart;
    public int numberCurrent;
    public bool countDownFlag = true;

    /// <summary>The count waits while this is shown.</summary>
    public SceneObject? frontObject;

    /// <summary>Sent when the count reaches 0.</summary>
    public List<CallMethod> sendObjects = [];

    public void Init()
    {
        Object.SetActive(true);
        Show(numberStart);
    }

    public void End() => Object.SetActive(false);

    public void CountDownStop() => countDownFlag = false;

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (countDownFlag && frontObject is not { ActiveSelf: true })
            backSprite.FillAmount -= Clock.DeltaTime;
        if (backSprite.FillAmount > 0)
            return;
        backSprite.FillAmount = 1;
        Show(numberCurrent - 1);
        if (numberCurrent == 0)
            sendObjects.SendAll();
    }

    private void Show(int number) =>
        (numberCurrent, numberSprite.Name) = (number, number is >= 0 and <= 9 ? $"num_{number}" : "");
}
