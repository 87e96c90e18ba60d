namespace Luma.Android;

/// <summary>Acts on the back key, late in the frame and at most once a second.</summary>
public abstract class AndroidBackButton : AndroidButton
{
    protected AndroidBackButton() => KeyCode = DeviceKey.Back;
}
