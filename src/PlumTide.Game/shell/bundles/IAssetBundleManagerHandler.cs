namespace LM;

/// <summary>Hears how a batch of bundles is getting on.</summary>
public interface IAssetBundleManagerHandler
{
    void OnLoadProgress(AssetBundleController assetBundleController, int current, int all);

    /// <summary>One bundle has ended. A handler need not care.</summary>
    void OnLoadResult(AssetBundleController assetBundleController, int current, int all) { }

    void OnLoadResultAll(List<AssetBundleController> assetBundleControllerList, int current, int all);
}
