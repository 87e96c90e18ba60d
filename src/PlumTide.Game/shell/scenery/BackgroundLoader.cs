namespace PlumTide.Shell;

/// <summary>Puts one of a numbered series of backgrounds on its object's sprite, and hides when there is no such picture.</summary>
public sealed class BackgroundLoader : Component
{
    /// <summary>Loads at the start.</summary>
    public bool init;
    public int bgNo;
    public string bgName = "";

    public void Set(int number)
    {
        bgNo = number;
        Set();
    }

    public void Set()
    {
        string name = bgName + bgNo;
        bool exists = ArtLibrary.Has(null, name);
        Object.Require<Sprite>().Name = exists ? name : "";
        Object.SetActive(exists);
    }

    protected override void OnStart()
    {
        if (init)
            Set();
        init = false;
    }
}
