namespace PlumTide.Foundation;

/// <summary>Small actions on its own object, for buttons and animation ends to call by name.</summary>
public sealed class WidgetEvent : Component
{
    public Tweener? tweener;

    public void ActiveSwitch() => Object.SetActive(!Object.ActiveSelf);

    public void ActiveTrue() => Object.SetActive(true);

    public void ActiveFalse() => Object.SetActive(false);

    public void TweenPlayForward() => tweener?.PlayForward();

    public void TweenPlayReverse() => tweener?.PlayReverse();
}
