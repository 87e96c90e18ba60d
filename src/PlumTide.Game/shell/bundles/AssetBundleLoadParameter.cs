namespace LM;

/// <summary>One bundle that is wanted, and the type of its main asset.</summary>
public readonly record struct AssetBundleLoadParameter(
    Type Type,
    string Url,
    int Version,
    Action<AssetBundleController>? OnLoadProgress = null,
    Action<AssetBundleController>? OnLoadResult = null
);
