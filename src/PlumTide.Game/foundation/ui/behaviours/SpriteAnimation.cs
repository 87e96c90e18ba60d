namespace PlumTide.Foundation;

/// <summary>Cycles a sprite through names at an even pace, beginning with the second.</summary>
public sealed class SpriteAnimation : Component
{
    public required Sprite target;
    public List<string> animationList = [];
    public float animationTime;

    private float timer;
    private int index;

    protected override void OnUpdate()
    {
        if (animationList.Count == 0 || (timer += Clock.DeltaTime) < animationTime)
            return;
        (timer, index) = (0, (index + 1) % animationList.Count);
        target.Name = animationList[index];
    }
}
