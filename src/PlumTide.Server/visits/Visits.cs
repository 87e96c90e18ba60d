/*
 * Lists players whose rooms can be visited and sends a chosen room. LayoutOf gives the layout as
 * packed texts, from an upload, from Furnish or from a fixed default, so the code after it reads
 * the three alike. Numbers, Rows and Piece turn those texts into the reply. A resident's room is
 * not stored but worked out on each call.
 */
using System.Net;

namespace PlumTide.Server;

/// <summary>Offers hosts, and hands out their rooms: a person's as it was uploaded, a resident's as their luck furnished it.</summary>
public sealed class Visits(Backend backend) : Feature(backend)
{
    private const int Hosts = 10;
    private const int MostPeople = 6;
    /// <summary>
    /// Piece sends these for furniture that is not out and for a piece without a place.
    /// </summary>
    private const int None = -1,
        Nowhere = -9999;
    private const int DecorationKinds = 60,
        FewestResidentPets = 2,
        ExtraResidentPets = 4;

    /// <summary>Each kind of furniture, how many there are of it, and how likely a resident is to have one out.</summary>
    private static readonly (string Key, int Kinds, double Chance)[] Furniture =
    [
        ("house", 22, 1),
        ("bowl", 10, 1),
        ("food", 10, 1),
        ("floor", 10, 1),
        ("wall", 10, 1),
        ("window", 10, 1),
        ("trimmer", 10, 0.6),
        ("dangle", 10, 0.7),
        ("wheel", 10, 0.4),
        ("mat", 5, 0.3),
        ("swing", 10, 0),
        ("slider", 5, 0),
        ("curtain", 10, 0),
        ("toy", 10, 0),
    ];

    /// <summary>A room is uploaded only once it has been changed. Until then it holds the first pet.</summary>
    private static readonly Dictionary<string, string> UntouchedRoom = new() { ["cats"] = "1_0" };
    private static readonly string[] DecorationPlaces = ["-170_-290", "150_-300"];

    /// <summary>People who have shown their room come first, the latest seen first. Residents fill the rest.</summary>
    [Answers("/friend/loadOuchiUserList")]
    public object LoadHosts(Request request)
    {
        var people = Db.Query<Player>(
            """
            SELECT * FROM Player
            WHERE Id <> ? AND Id IN (SELECT PlayerId FROM PlayerList WHERE "Group" = ?)
            ORDER BY SeenAt DESC LIMIT ?
            """,
            request.KnownPlayer?.Id ?? 0,
            ListGroup.RoomLayout,
            MostPeople
        );
        // Shuffle works in place, so it gets an array of its own and the order that Residents
        // keeps is untouched.
        var residents = Backend.Get<Residents>().All.ToArray();
        Backend.Random.Shuffle(residents);
        // Two people are followed by up to eight residents, six by up to four. Take comes before
        // Select, so layouts are worked out only for the chosen hosts.
        return new { userList = people.Concat(residents).Take(Hosts).Select(Describe).ToList() };
    }

    [Answers("/friend/loadUserOuchiInfo")]
    public object LoadRoom(Request request)
    {
        var host =
            Backend.Get<Players>().ById(request.Int("ouchi_user_id"))
            ?? throw new Refusal("There is no such player.", HttpStatusCode.NotFound);
        var layout = LayoutOf(host);
        // Goes through the kinds, not the layout, so a missing kind still gets an entry, with id
        // -1.
        var room = Furniture.ToDictionary(kind => kind.Key, kind => Piece(Numbers(layout, kind.Key)));
        // Slots with id 0 are dropped: 3_0_0_0_5_1 gives pets 3 and 5.
        room["cats"] = Rows(layout, "cats", width: 2).Select(pet => new { id = pet[0], s = pet[1] }).ToList();
        room["decoration"] = Rows(layout, "decoration", width: 3).Select(Piece).ToList();
        return room;
    }

    private static int[] Numbers(Dictionary<string, string> layout, string key) =>
        PackedList.Numbers(key, layout.GetValueOrDefault(key, ""));

    /// <summary>The filled slots of a list.</summary>
    private static IEnumerable<int[]> Rows(Dictionary<string, string> layout, string key, int width) =>
        Numbers(layout, key).Chunk(width).Where(row => row.Length == width && row[0] > 0);

    /// <summary>
    /// 4_10_-20 gives id 4 at 10, -20. A single number, as Furnish writes it, gives the id without
    /// a place, and an empty list gives -1.
    /// </summary>
    private static object Piece(int[] numbers) =>
        numbers is [var id, var x, var y, ..]
            ? new
            {
                id,
                x,
                y,
            }
            : new
            {
                id = numbers.FirstOrDefault(None),
                x = Nowhere,
                y = Nowhere,
            };

    private static Dictionary<string, string> Furnish(Player resident)
    {
        // The test is strict, so a kind with chance 0 stays out as long as Luck is not negative.
        var layout = Furniture
            .Where(kind => Residents.Luck(resident, $"has-{kind.Key}") < kind.Chance)
            .ToDictionary(kind => kind.Key, kind => $"{Residents.Pick(resident, kind.Key, kind.Kinds)}");
        int pets = FewestResidentPets + Residents.Pick(resident, "pets", ExtraResidentPets);
        layout["cats"] = string.Join(
            '_',
            Enumerable.Range(0, pets).Select(slot => $"{Residents.Pick(resident, $"pet{slot}", Pets.Kinds)}_0")
        );
        // The place is both the label for the pick and the rest of the row: a pick of 7 gives
        // 7_-170_-290, the id, x and y that Rows reads in threes.
        layout["decoration"] = string.Join(
            '_',
            DecorationPlaces.Select(place => $"{Residents.Pick(resident, place, DecorationKinds)}_{place}")
        );
        return layout;
    }

    /// <summary>
    /// UntouchedRoom is one shared dictionary, so callers may read the result but must not change
    /// it.
    /// </summary>
    private Dictionary<string, string> LayoutOf(Player host) =>
        host.IsResident ? Furnish(host)
        : Backend.Get<PlayerLists>().Read(host, ListGroup.RoomLayout) is { Count: > 0 } uploaded ? uploaded
        : UntouchedRoom;

    private object Describe(Player host)
    {
        var layout = LayoutOf(host);
        // bedId is 0 for a host without a house, where LoadRoom sends -1. catId is taken from the
        // first slot, even if that one is empty.
        return new
        {
            userId = host.Id,
            userName = host.Name,
            catId = Numbers(layout, "cats").FirstOrDefault(),
            bedId = Numbers(layout, "house").FirstOrDefault(),
        };
    }
}
