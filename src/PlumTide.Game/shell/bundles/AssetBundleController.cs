/*
 * Gets one bundle and reports on it through two events. Start puts Download on a shared
 * AssetBundleThread; each try looks in the cache first and asks the address only when that gives
 * nothing. Take records the bundle or the error, and MainAsset unpacks the bundle when it is first
 * read. OnLoadResult comes after success and after the last failed try alike, so listeners have to
 * look at Error or MainAsset.
 */
namespace LM;

/// <summary>Fetches one bundle, from the cache or in up to three tries from its address.</summary>
[Shared]
public sealed class AssetBundleController(Type type, string url, int version) : IDisposable
{
    private const int MostTries = 3;

    private static AssetBundleThread? thread;

    private AssetBundle? _assetBundle;
    private object? _mainAsset;

    public event Action<AssetBundleController>? OnLoadProgress;
    public event Action<AssetBundleController>? OnLoadResult;

    public Type Type => type;
    public string Url => url;
    public int Version => version;
    public bool IsDispose { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsLoading { get; private set; }

    /// <summary>Empty unless the last try failed.</summary>
    public string Error { get; private set; } = "";

    /// <summary>A reply arrives whole, so this is 0 or 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Taking it lets go of the bundle.</summary>
    public object? MainAsset
    {
        // The bundle is dropped even when its asset is not of the wanted type, so later reads then
        // give null as well.
        get
        {
            _mainAsset ??= _assetBundle?.LoadMainAsset(type);
            _assetBundle = null;
            return _mainAsset;
        }
    }

    private string Description => $"Url : {url}\nType : {type.FullName}\nVersion : {version}";

    public void Start()
    {
        if (IsLoading)
            return;
        (IsLoading, IsDispose, IsComplete, Error) = (true, false, false, "");
        if (!thread.Exists())
            thread = LastingObject.With(new AssetBundleThread(), "AssetBundle Thread");
        thread.Run(Download());
    }

    /// <summary>
    /// A running download only sees the flag at its next step, where it aborts the request and ends
    /// without OnLoadResult. Until then IsLoading stays true and Start is ignored.
    /// </summary>
    public void Dispose() => (IsDispose, _mainAsset, _assetBundle) = (true, null, null);

    /// <summary>A listener's failure is a fault of ours: it is logged as one, and the downloads go on.</summary>
    internal static void Guarded(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception e)
        {
            Log.Fault($"A listener to a bundle failed: {e}");
        }
    }

    private IEnumerable<Wait> Download()
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            var cached = AssetBundle.FromCache(url, version);
            var web = cached is null ? WebRequest.Get(url) : null;
            do
            {
                // Waiting comes first, so even a cached bundle is reported a frame later and not
                // from inside Start.
                yield return Wait.NextFrame;
                Progress = web is { IsDone: false } ? 0 : 1;
                Tell(OnLoadProgress);
            } while (Progress < 1 && !IsDispose);
            if (IsDispose)
            {
                web?.Abort();
                IsLoading = false;
                yield break;
            }
            // A reply without an error is read and cached. Otherwise cached is passed on, which is
            // null if the request failed, and the loop tries again.
            if (Take(web is { Error: null } ? AssetBundle.FromDownload(url, version, web.Bytes) : cached, web?.Error))
                break;
        }
        (IsComplete, IsLoading) = (true, false);
        // The state is set before this call, so a listener may call Start again from it.
        Tell(OnLoadResult);
    }

    private bool Take(AssetBundle? bundle, string? error)
    {
        (_assetBundle, Error) = (bundle, bundle is null ? error ?? "The reply is no bundle." : "");
        if (bundle is null)
            Log.Error($"Error : {Error}\n{Description}");
        else
            Log.Info(Description);
        return bundle is not null;
    }

    private void Tell(Action<AssetBundleController>? listeners) => Guarded(() => listeners?.Invoke(this));
}
