namespace PlumTide.Foundation;

/// <summary>Hides an object that belongs to the iOS variant.</summary>
public sealed class iOSOnlyObject : Component
{
    protected override void OnStart() => Object.SetActive(false);
}
