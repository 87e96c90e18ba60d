/*
 * The shop's product lists, its timed sales and the counting of shares are tested against a server
 * whose clock the test sets. Each test has its own server and clock, and Rows turns a named list
 * of a reply into nodes that can be queried.
 */
using System.Net;
using System.Text.Json.Nodes;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly SetClock clock = new();
    private readonly ServerFixture server;

    /// <summary>
    /// The server must share the clock that the tests change. A field initializer cannot use
    /// another instance field, so the two are joined here.
    /// </summary>
    public ShopTests() => server = new(clock);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TheStoreSellsEveryProductAndTheDiamondShopOnlyItsPacks()
    {
        var products = Rows(await server.Ask("/purchase/GetProductList", Form()), "productList");
        string[] ids = [.. products.Select(row => (string)row["productId"]!)];
        Assert.Equal(23, ids.Distinct().Count());
        // Together with the line above, this means 23 products with no id listed twice.
        Assert.Equal(ids.Length, ids.Distinct().Count());
        Assert.Contains("cat22", ids);

        // Whatever the diamond shop lists, the game grants as diamonds.
        var packs = Rows(await server.Ask("/purchase/GetMstProduct", Form()), "mstProduct");
        // The ids are sorted as text, which matches the order of numbers only up to 9: "diamond10"
        // would come before "diamond2".
        Assert.Equal(
            [.. Enumerable.Range(1, 6).Select(n => $"diamond{n}")],
            packs.Select(row => (string)row["productId"]!).Order()
        );
        Assert.All(packs, row => Assert.True((int)row["volume"]! > 0));
    }

    [Fact]
    public async Task ASaleIsOfferedOnlyWhileItRunsAndGivesPetsByNumber()
    {
        string device = await server.Join();
        async Task<List<JsonNode>> Offers() =>
            Rows(await server.Ask("/user/loadMstSale2", Form(("device_id", device))), "mstSaleList");

        clock.Now = new(2027, 8, 20, 0, 0, 0, TimeSpan.Zero);
        var after = await Offers();
        // The clock goes to August first and then back to July, so it still stands within the sale
        // when end_time is compared with it below.
        clock.Now = new(2027, 7, 20, 0, 0, 0, TimeSpan.Zero);
        var during = await Offers();

        // Between the two dates the list differs by one offer.
        Assert.Equal(during.Count - 1, after.Count);
        var fair = Assert.Single(during, offer => (string)offer["title_en"]! == "Summer Fair");
        Assert.True(DateTime.Parse((string)fair["end_time"]!) > clock.Now.UtcDateTime);

        // A pet or a piece of furniture is named by its number, and its amount is 0.
        var entries = during
            .SelectMany(offer => ((string)offer["item_info"]!).Split(','))
            .Select(entry => entry.Split('_').Select(int.Parse).ToArray())
            .ToList();
        // An entry such as "41_5_0" becomes 41, 5 and 0: the kind, the number and the amount.
        Assert.All(entries, entry => Assert.Equal(3, entry.Length));
        // Assert.All passes on an empty list, so this makes sure that the next check has at least
        // one entry to look at.
        Assert.Contains(entries, entry => entry[0] == 41);
        Assert.All(entries.Where(entry => entry[0] is >= 41 and <= 54), entry => Assert.Equal(0, entry[2]));
    }

    [Fact]
    public async Task SharesAreCountedForEachPlayerAppAndType()
    {
        string first = await server.Join(),
            second = await server.Join();
        async Task<int> Share(string path, string device, int type) =>
            (int)(await server.Ask(path, Form(("generate_id", device), ("type", $"{type}"))))["count"]!;

        // Each player, path and type has its own count. The repeat gives 2, and changing any one
        // of the three starts again at 1.
        Assert.Equal(1, await Share("/twitter/tweet", first, 0));
        Assert.Equal(2, await Share("/twitter/tweet", first, 0));
        Assert.Equal(1, await Share("/twitter/tweet", first, 1));
        Assert.Equal(1, await Share("/line/sendMessage", first, 0));
        Assert.Equal(1, await Share("/twitter/tweet", second, 0));
        server.Restart();
        // The count was 2 before the restart, so 3 shows that it was stored and that the other
        // shares did not raise it.
        Assert.Equal(3, await Share("/twitter/tweet", first, 0));

        var stranger = await server.Send("/twitter/tweet", Form(("generate_id", "nobody"), ("type", "0")));
        Assert.Equal(HttpStatusCode.Forbidden, stranger.StatusCode);
    }

    private static List<JsonNode> Rows(JsonNode reply, string list) => [.. reply[list]!.AsArray().Select(row => row!)];
}
