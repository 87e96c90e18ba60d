namespace PlumTide.Shop;

/// <summary>Remembers how a reward's sprite was changed, so that it can be given one reward after another.</summary>
internal sealed class IconStaging : Component
{
    private const float StepForward = 10;

    private bool inFront;

    public static void Apply(Sprite sprite, bool inFront, bool silhouette)
    {
        var staging = sprite.Object.Get<IconStaging>() ?? sprite.Object.Attach(new IconStaging());
        staging.MoveForward(inFront);
        sprite.Silhouette = silhouette;
    }

    private void MoveForward(bool forward)
    {
        if (forward != inFront)
            Object.Z += forward ? -StepForward : StepForward;
        inFront = forward;
    }
}
