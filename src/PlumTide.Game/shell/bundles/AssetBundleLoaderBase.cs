namespace LM;

/// <summary>Puts the main asset of a bundle that the manager holds into a target.</summary>
public abstract class AssetBundleLoaderBase<TAsset, TTarget> : Component
    where TAsset : class
    where TTarget : class
{
    public TTarget? target;
    public string url = "";
    public int version = 1;
    public bool onEnable = true;

    /// <summary>The target is switched off until there is an asset for it.</summary>
    public bool loadChangeEnable = true;

    private TAsset? asset;

    protected abstract string MainUrl { get; }
    protected virtual string Url => url;

    public virtual void Load()
    {
        if (target is null)
            return;
        var switched = asset is null && loadChangeEnable ? target as Component : null;
        asset ??= AssetBundleManager.GetAsset<TAsset>(MainUrl + Url);
        OnLoad(asset, target);
        switched?.Enabled = asset is not null;
    }

    protected abstract void OnLoad(TAsset? asset, TTarget target);

    protected override void OnEnable()
    {
        if (onEnable)
            Load();
    }
}
