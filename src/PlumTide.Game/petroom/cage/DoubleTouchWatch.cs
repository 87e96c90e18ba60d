namespace PlumTide.PetRoom;

/// <summary>Tells the second of two quick touches from a single one.</summary>
public struct DoubleTouchWatch
{
    public const float DoubleTouchForgiveTime = 0.5f;

    private float noneTouchTime;

    /// <summary>A first touch is waiting for its second.</summary>
    public bool touchFlag { get; private set; }

    /// <summary>Notes a touch, and tells whether it was a second one.</summary>
    public bool Touch()
    {
        Init(!touchFlag);
        return !touchFlag;
    }

    public void Init(bool touchFlag) => (this.touchFlag, noneTouchTime) = (touchFlag, 0);

    public void Update()
    {
        if (touchFlag && (noneTouchTime += Clock.DeltaTime) >= DoubleTouchForgiveTime)
            Init(false);
    }
}
