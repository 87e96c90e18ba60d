namespace PlumTide.Shop;

/// <summary>Hands a text to whatever the player tells others with. The link and the picture's path may be empty.</summary>
public interface IShareService
{
    void Share(string text, string url, string picture);
}
