using System.Text.Json.Nodes;

namespace PlumTide.Dev;

/// <summary>The troubles of the outside world: the server's moods, a disk without room and the wall clock's jumps.</summary>
internal static class Weather
{
    // The server may order a reload that replaces the save; a reply that says so is no damage.
    private const string ReloadOrder = "delete_flg";

    public static bool IsClear(GameRun game) =>
        game.Network is { Down: false, Latency: 0, Mutate: null }
        && game.World.Server.Backend.Maintenance is null
        && !game.DiskIsFull;

    /// <summary>Ends every trouble of this run.</summary>
    public static void Clear(GameRun game)
    {
        Clear(game.World);
        game.FreeDisk();
    }

    public static void Clear(PlayWorld world)
    {
        (world.Network.Down, world.Network.Latency, world.Network.Mutate) = (false, 0, null);
        world.Server.Backend.Maintenance = null;
    }

    /// <summary>Brings one kind of trouble, and names it.</summary>
    public static string Worsen(GameRun game, Random random)
    {
        switch (random.Next(6))
        {
            case 5 when !game.DiskIsFull:
                // Until the weather clears, or the launch ends.
                game.FillDisk();
                return "disk full";
            case 0:
                game.Network.Down = true;
                return "server down";
            case 1:
                game.Network.Latency = random.Next(1, 9) * random.Next(1, 9);
                return "server slow";
            case 2:
                game.World.Server.Backend.Maintenance = "Back soon";
                return "maintenance";
            default:
                int seed = random.Next();
                // Replies arrive on several threads, so each has a random source of its own.
                game.Network.Mutate = (path, body) => Mutate(body, new Random(seed + path.Sum(letter => letter)));
                return "mutated replies";
        }
    }

    /// <summary>Seconds to days, one time in four backwards.</summary>
    public static TimeSpan Jump(Random random) =>
        TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5.8) * (random.Next(4) == 0 ? -1 : 1));

    private static string Mutate(string body, Random random)
    {
        if (random.Next(5) == 0 || !body.StartsWith('{'))
            return body[..random.Next(body.Length + 1)] + "}";
        var reply = JsonNode.Parse(body)!;
        var values = Values(reply).ToList();
        for (int i = random.Next(1, 4); i > 0 && values.Count > 0; i--)
        {
            var value = values[random.Next(values.Count)];
            JsonNode?[] substitutes =
            [
                null,
                null,
                -1,
                0,
                999,
                int.MaxValue,
                "",
                "?",
                new JsonArray(),
                new JsonObject(),
            ];
            if (value.Parent is not null)
                value.ReplaceWith(substitutes[random.Next(substitutes.Length)]);
        }
        return reply.ToJsonString();
    }

    private static IEnumerable<JsonNode> Values(JsonNode node)
    {
        var children = node switch
        {
            JsonObject fields => fields.Where(field => field.Key != ReloadOrder).Select(field => field.Value),
            JsonArray items => items,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Values(child).Prepend(child));
    }
}
