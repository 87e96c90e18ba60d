/*
 * Runs one batch of downloads as a chain: Start opens up to atOnce of them, and each one that ends
 * makes Finished open the next. A download enters the manager's cacheList before it starts, so
 * RemoveExist sees it as held from then on. When current reaches all, paused game time is released
 * and the handler hears OnLoadResultAll.
 */
using static LM.AssetBundleController;

namespace LM;

public static partial class AssetBundleManager
{
    /// <summary>One list of downloads, in which each result starts the next.</summary>
    private sealed class Batch(
        IAssetBundleManagerHandler? handler,
        List<AssetBundleLoadParameter> waiting,
        bool synchro
    )
    {
        /// <summary>
        /// Taken before StartNext shortens the list, so the total stays fixed while current climbs
        /// towards it.
        /// </summary>
        private readonly int all = waiting.Count;
        private int current;

        public void Start(int atOnce)
        {
            if (synchro)
                PauseTimeScale(true);
            for (int i = 0; i < Math.Min(all, atOnce); i++)
                StartNext();
        }

        private void StartNext()
        {
            // Entries already held count as done. With the same URL listed twice and atOnce 2, the
            // second call strikes the copy and current is 1 before the single download ends.
            current += RemoveExist(waiting);
            if (waiting is not [var next, ..])
                return;
            waiting.RemoveAt(0);
            var download = new AssetBundleController(next.Type, next.Url, next.Version);
            download.OnLoadProgress += _ => Guarded(() => handler?.OnLoadProgress(download, current, all));
            download.OnLoadProgress += next.OnLoadProgress;
            // Delegates run in the order they were added, so the batch counts and reports before
            // the entry's own callback hears the result.
            download.OnLoadResult += Finished;
            download.OnLoadResult += next.OnLoadResult;
            cacheList.Add(download);
            download.Start();
        }

        private void Finished(AssetBundleController download)
        {
            current++;
            Guarded(() => handler?.OnLoadResult(download, current, all));
            StartNext();
            if (current < all)
                return;
            if (synchro)
                PauseTimeScale(false);
            Guarded(() => handler?.OnLoadResultAll(cacheList, current, all));
        }
    }
}
