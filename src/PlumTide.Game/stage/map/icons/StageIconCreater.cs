namespace PlumTide.Stage;

/// <summary>Makes the icons of a pack one at a time, so that scrolling never waits for a whole page.</summary>
public sealed class StageIconCreater : Component
{
    private const float createTime = 0.05f;

    public required StageIconPack stageIconPack;

    /// <summary>Starts with the last icon, which a player who scrolls down meets first.</summary>
    public bool backFlag;

    private float createCount;
    private int curIdx;

    protected override void OnUpdate()
    {
        int count = stageIconPack.places.Length;
        if (createCount >= createTime)
        {
            createCount = 0;
            stageIconPack.CreateIcon(backFlag ? count - 1 - curIdx : curIdx, Object);
            Enabled = ++curIdx < count;
        }
        createCount += Clock.DeltaTime;
    }
}
