namespace LM.Purchase;

/// <summary>How a product is registered with the store.</summary>
public sealed class ProductParameter(string name, int productType, string store, string key)
{
    public const string GooglePlay = nameof(GooglePlay);
    public const string AppleAppStore = nameof(AppleAppStore);

    public string Name => name;
    public int ProductType => productType;

    /// <summary>The product's key, by the name of the store that it is valid for.</summary>
    public Dictionary<string, string> IDs { get; } = key.Length == 0 ? [] : new() { [store] = key };

    public string KeyFor(string storeName) => IDs.GetValueOrDefault(storeName, Name);
}
