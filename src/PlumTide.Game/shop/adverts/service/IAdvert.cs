namespace PlumTide.Shop;

/// <summary>A loaded full-screen advert, which can be shown once.</summary>
public interface IAdvert
{
    bool CanShow { get; }

    string ResponseInfo { get; }

    void Show(Action? rewarded = null, Action? closed = null);
}
