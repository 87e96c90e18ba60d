/*
 * Drives AssetBundleManager from request to result without a network. BundleHost stands in as the
 * HTTP handler and notes each path asked for, while Reports listens and notes each final count.
 * The handler has to be provided before the first load. The manager works as frames pass, so each
 * load is followed by Step before its results are read. A second test takes the font screen
 * through a failed download and a retry.
 */
using System.IO.Compression;
using System.Net;
using LM;

namespace PlumTide.Tests.Shell;

public class AssetBundleTests
{
    [Fact]
    public void BundlesAreRetriedCachedAndReportedOnce() =>
        GameRun.PlayBare(game =>
        {
            var host = new BundleHost();
            Platform.Provide<HttpMessageHandler>(host);
            var reports = new Reports();

            // "good" is named twice but fetched once, and still counts twice in the final 4/4.
            // With synchro the game clock stands still until the whole batch has ended.
            AssetBundleManager.LoadAdd(
                reports,
                2,
                synchro: true,
                Wanted("good"),
                Wanted("good"),
                Wanted("flaky"),
                Wanted("junk")
            );
            Assert.Equal(0, Clock.TimeScale);
            // A listener that throws is a fault of ours, which a strict run reports; the downloads go on.
            Assert.Contains(
                "A failing listener stops nothing.",
                Assert.Throws<PlayException>(() => game.Step()).Message
            );
            game.Step(20);
            Assert.Equal(["4/4"], reports.Ends);
            Assert.Equal(1, Clock.TimeScale);
            // Sorted, because the bag keeps no order. "/flaky" needs a second request after its
            // 502, and "/junk" is given up after three.
            Assert.Equal(["/flaky", "/flaky", "/good", "/junk", "/junk", "/junk"], host.Asked.Order());
            Assert.Equal(
                ("", "/flaky"),
                (Held("flaky")!.Error, AssetBundleManager.GetAsset<string>(Wanted("flaky").Url))
            );
            // A bundle that failed is still held, with its error, until a refresh leaves it out.
            Assert.NotEmpty(Held("junk")!.Error);

            // Forgets the earlier requests, so that the empty list below proves the refresh asked
            // for nothing.
            host.Asked.Clear();
            AssetBundleManager.CleanCache(Wanted("good").Url);
            AssetBundleManager.LoadRefresh(reports, 1, Wanted("good"), Wanted("flaky"));
            game.Step(5);
            Assert.Equal(("1/1", "/good", null), (reports.Ends[^1], Held("good")!.MainAsset, Held("junk")));
            Assert.Empty(host.Asked);

            AssetBundleManager.CleanCacheAll();
            // With the cache emptied and a new version wanted, the host is asked again. A null
            // listener is allowed.
            AssetBundleManager.LoadRefresh(null, 1, Wanted("good") with { Version = 2 });
            game.Step(5);
            Assert.Equal(["/good"], host.Asked);
        });

    [Fact]
    public void TheFontScreenOffersARetryAfterAFailure() =>
        GameRun.PlayBare(game =>
        {
            game.Show(Node("Font", new LoadingAssetBundle())).Require<LoadingAssetBundle>().Load();
            AssetBundleManager.LoadRefresh(
                new LoadingAssetBundle.IAssetBundleManagerHandlerCustom(),
                1,
                new AssetBundleLoadParameter(typeof(Asset), LoadingAssetBundle.FontURL, 1)
            );
            // The button has to be on screen to be tapped, so this step also shows that the
            // failure was noticed.
            game.Tap("download.retry");
            game.Shot("retrying");
            Assert.Equal(LoadingAssetBundle.Status.Start, LoadingAssetBundle.status);
        });

    private static AssetBundleLoadParameter Wanted(string name) =>
        new(typeof(string), $"http://bundles.test/{name}", 1);

    private static AssetBundleController? Held(string name) =>
        AssetBundleManager.GetAssetBundleController(Wanted(name).Url);

    private sealed class Reports : IAssetBundleManagerHandler
    {
        private bool failed;

        public List<string> Ends { get; } = [];

        public void OnLoadProgress(AssetBundleController bundle, int current, int all)
        {
            // The assignment inside the condition sets the flag and yields true, so only the first
            // call throws and later progress goes through.
            if (!failed && (failed = true))
                throw new InvalidOperationException("A failing listener stops nothing.");
        }

        public void OnLoadResultAll(List<AssetBundleController> bundles, int current, int all) =>
            Ends.Add($"{current}/{all}");
    }

    /// <summary>Serves each path as a zip that holds the path. "/flaky" fails once, and "/junk" is no zip.</summary>
    private sealed class BundleHost : HttpMessageHandler
    {
        public System.Collections.Concurrent.ConcurrentBag<string> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            string path = request.RequestUri!.AbsolutePath;
            // Has to be decided before the path is added below, since the first request is
            // recognised by its absence from Asked. Clearing Asked would make "/flaky" fail once
            // more.
            var status = path == "/flaky" && !Asked.Contains(path) ? HttpStatusCode.BadGateway : HttpStatusCode.OK;
            Asked.Add(path);
            var bytes = new MemoryStream();
            // Both must be disposed before the bytes are read, because a zip's directory is
            // written only when the archive closes. ToArray still works on the closed stream.
            using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            using (var text = new StreamWriter(zip.CreateEntry("main.txt").Open()))
                text.Write(path);
            return Task.FromResult(
                new HttpResponseMessage(status)
                {
                    Content = new ByteArrayContent(path == "/junk" ? [1, 2, 3] : bytes.ToArray()),
                }
            );
        }
    }
}
