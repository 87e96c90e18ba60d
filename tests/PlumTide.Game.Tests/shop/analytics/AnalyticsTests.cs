/*
 * Stands in for the analytics host with a small local HTTP listener and checks the requests the
 * game sends it. Collect runs beside the game and queues the path of each request, while the test
 * sends a screen view, an event and a store purchase. The queue is the only thing the two share,
 * and its order is the order in which the hits are compared.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using LM;
using Luma.Android;
using Luma.Android.Analytics;

namespace PlumTide.Tests.Shop;

public sealed class AnalyticsTests
{
    [Fact]
    public void HitsReachTheHostOnceOneIsSet() =>
        GameRun.Play(game =>
        {
            // Port 0 lets the system choose a free port, which can be read from LocalEndpoint only
            // after Start.
            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            var hits = new ConcurrentQueue<string>();
            _ = Task.Run(() => Collect(listener, hits));
            game.OpenMap();
            // Opening the map without a host must not even have stored a client id.
            Assert.False(Preferences.HasKey(GoogleAnalytics.DeviceUniqueIdentifierKey));

            (GoogleAnalytics.Instance.host, GoogleAnalytics.Instance._trackingId.android) = (
                $"{listener.LocalEndpoint}",
                "UA-1"
            );
            // The ampersand and the non-ASCII letter must be escaped, or the name would split the
            // query; the blank becomes a plus.
            AnalyticsManager.SendScreenView("島 & sea");
            game.Step(2);
            AnalyticsManager.SendEvent("Stage", "Click", "Stage_Stage");
            game.Tap("Buy Diamonds");
            game.BuyInStore("DiamondShopItem_3");

            string[] seen = [.. hits];
            // Exactly three, so opening the shop on the way to the purchase sends no hit of its
            // own.
            Assert.Equal(3, seen.Length);
            string common =
                $"&sr=480x800&an=Plum+Tide&a=448166238&tid=UA-1&aid=plumtide&cid={GoogleAnalytics.DeviceUniqueIdentifier}&_u=.sB&av={UserData.VersionName}&_v=ma1b3&";
            Assert.All(seen, hit => Assert.StartsWith("/collect?v=1&ul=", hit));
            Assert.EndsWith($"&t=appview{common}qt=2500&z=185&cd=%E5%B3%B6+%26+sea", seen[0]);
            Assert.EndsWith($"&t=event{common}qt=2500&z=185&ec=Stage&ea=Click", seen[1]);
            // A pattern is used because the transaction id differs from run to run; it is 32 hex
            // digits.
            Assert.Matches(
                "&t=transaction.*&pa=purchase&cu=JPY&pr3id=&pr3nm=diamond3&pr3pr=960&pr3qt=1&ta=Google%20Store&ti=[0-9a-f]{32}&tr=960&qt=2500&z=185$",
                seen[2]
            );
        });

    private static async Task Collect(TcpListener listener, ConcurrentQueue<string> hits)
    {
        // Takes one connection after another, so hits are queued in the order they are accepted.
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // The request line reads method, path, version; the second word is the path with its
            // query.
            hits.Enqueue((await reader.ReadLineAsync())!.Split(' ')[1]);
            // Reads on to the blank line that ends the headers before answering.
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;
            await client
                .GetStream()
                .WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());
        }
    }
}
