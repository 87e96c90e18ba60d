namespace PlumTide.Shop;

/// <summary>Hangs below the view, which the window makes room for, so that it covers nothing in any scene.</summary>
public sealed class HouseBanner : Component, IBanner
{
    private const float Height = 50;

    public bool Visible
    {
        get => Object.ActiveSelf;
        set
        {
            Object.SetActive(value);
            Screen.Apron = value ? Height : 0;
        }
    }

    protected override void Compose() =>
        Object.Add(
            Picture("advert_strip", Screen.LongSide, Height),
            Icon("advert_soda", 44).At(-204, 0),
            Label("advert_soda", 17, 350).Outlined(),
            Icon("bird_6_1", 48).At(204, 0)
        );

    protected override void OnLateUpdate() => Object.Y = -(Screen.Height + Height) / 2;
}
