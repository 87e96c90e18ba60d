namespace PlumTide.Foundation;

/// <summary>Cycles a sprite through names that each have their own time, beginning with the second.</summary>
public sealed class SpriteChangeAnimation : Component
{
    public ChangeSprite[] changeList = [];
    public required Sprite changeSprite;

    private float timer;
    private int num;

    protected override void OnUpdate()
    {
        if (changeList.Length == 0 || (timer += Clock.DeltaTime) < changeList[num].changeTime)
            return;
        (timer, num) = (0, (num + 1) % changeList.Length);
        changeSprite.Name = changeList[num].changeSpriteName;
    }

    public sealed record ChangeSprite(float changeTime, string changeSpriteName);
}
