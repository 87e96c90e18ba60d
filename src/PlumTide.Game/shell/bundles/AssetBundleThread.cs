namespace LM;

/// <summary>Hosts the polling of the bundle downloads.</summary>
public sealed class AssetBundleThread : Component;
