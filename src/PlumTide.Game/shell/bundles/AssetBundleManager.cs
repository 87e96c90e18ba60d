namespace LM;

/// <summary>Loads bundles in batches, and holds them until they are cleaned away.</summary>
public static partial class AssetBundleManager
{
    private static readonly List<AssetBundleController> cacheList = [];
    private static int timeScaleCount;
    private static float timeScale;

    /// <summary>Loads these bundles, <paramref name="max"/> at a time, and lets go of all others.</summary>
    public static void LoadRefresh(
        IAssetBundleManagerHandler? iAssetBundleManagerHandler,
        int max,
        params AssetBundleLoadParameter[] assetBundleLoadParameter
    )
    {
        CleanCache([
            .. cacheList.Select(held => held.Url).Except(assetBundleLoadParameter.Select(wanted => wanted.Url)),
        ]);
        LoadAdd(iAssetBundleManagerHandler, max, synchro: false, assetBundleLoadParameter);
    }

    /// <summary>Loads those of these bundles that are not held. With <paramref name="synchro"/> game time stands still meanwhile.</summary>
    public static void LoadAdd(
        IAssetBundleManagerHandler? iAssetBundleManagerHandler,
        int max,
        bool synchro,
        params AssetBundleLoadParameter[] assetBundleLoadParameter
    )
    {
        List<AssetBundleLoadParameter> wanted = [.. assetBundleLoadParameter];
        RemoveExist(wanted);
        if (Math.Min(wanted.Count, max) > 0)
            new Batch(iAssetBundleManagerHandler, wanted, synchro).Start(max);
        else
            iAssetBundleManagerHandler?.OnLoadResultAll(cacheList, 0, wanted.Count);
    }

    public static AssetBundleController? GetAssetBundleController(string url) =>
        cacheList.Find(held => held.Url == url);

    public static T? GetAsset<T>(string url)
        where T : class => GetAssetBundleController(url)?.MainAsset as T;

    public static void CleanCache(params string[] url)
    {
        foreach (string each in url)
            CleanCache(GetAssetBundleController(each));
    }

    public static void CleanCache(AssetBundleController? assetBundleController)
    {
        if (assetBundleController is null)
            return;
        cacheList.Remove(assetBundleController);
        assetBundleController.Dispose();
    }

    public static void CleanCacheAll()
    {
        cacheList.ForEach(held => held.Dispose());
        cacheList.Clear();
    }

    /// <summary>Pauses nest: time runs again after the last one is lifted.</summary>
    public static void PauseTimeScale(bool pause)
    {
        if (timeScaleCount == 0)
            (timeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
        timeScaleCount += pause ? 1 : -1;
        if (timeScaleCount == 0)
            Clock.TimeScale = timeScale;
    }

    /// <summary>Strikes the bundles that are held from a list, and tells how many those were.</summary>
    public static int RemoveExist(List<AssetBundleLoadParameter> assetBundleLoadParameterList)
    {
        cacheList.RemoveAll(held => held.IsDispose);
        return assetBundleLoadParameterList.RemoveAll(wanted => GetAssetBundleController(wanted.Url) is not null);
    }
}
