namespace PlumTide.Shell;

/// <summary>Shows a finger for as long as its hint is on.</summary>
public sealed class FingerHint : Component
{
    public required FingerPrefs.FingerType type;
    public required SceneObject finger;

    protected override void OnUpdate() => finger.SetActive(FingerPrefs.GetFingerPrefsKey(type));
}
