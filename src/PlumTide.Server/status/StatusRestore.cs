/*
 * Answers a restore by reading two groups of stored lists and laying them out under the keys of
 * the reply. Pets, decorations and effects are unpacked into objects by PackedList, while the
 * other lists go back as text. The room layout is not part of the reply.
 */
namespace PlumTide.Server;

/// <summary>Hands a player's backup back.</summary>
public sealed class StatusRestore(Backend backend) : Feature(backend)
{
    [Answers("/user/loadUserStatusJoin", AfterPageCheck = true)]
    public object LoadUserStatusJoin(Request request)
    {
        // An unknown caller gets an answer with status false, not a refusal.
        if (request.KnownPlayer is not { } player)
            return new { status = false, eof = true };
        var progress = Backend.Get<PlayerLists>().Read(player, ListGroup.Progress);
        var owned = Backend.Get<PlayerLists>().Read(player, ListGroup.Belongings);
        // A list that was not uploaded has no row, so a missing key reads as empty text, which
        // PackedList turns into no rows.
        string Progress(string key) => progress.GetValueOrDefault(key, "");
        string Owned(string key) => owned.GetValueOrDefault(key, "");
        // A status upload stores four progress lists at once, even empty ones, so status is true
        // after it. Belongings alone leave it false.
        return new
        {
            status = progress.Count > 0,
            userAchieve = Progress("user_achieve"),
            userEvent = Progress("user_event"),
            userDifficult = Progress("user_difficult"),
            userItems = Progress("user_items"),
            userCats = PackedList.Pets(Owned("cat_state")),
            userDecos = PackedList.Decorations(player.Id, Owned("deco_state")),
            userEffects = PackedList.Effects(player.Id, Owned("effect")),
            dress = new
            {
                h = Owned("h"),
                c = Owned("c"),
                f = Owned("f"),
            },
            collection = Owned("coll_state"),
            stamp = Owned("stamp"),
            house = Owned("house"),
            bowl = Owned("bowl"),
            trimmer = Owned("trimmer"),
            floor = Owned("floor"),
            food = Owned("food"),
            wall = Owned("wall"),
            window = Owned("window"),
            mat = Owned("mat"),
            dangle = Owned("dangle"),
            slider = Owned("slider"),
            wheel = Owned("wheel"),
            swings = Owned("swing"),
            eof = true,
        };
    }
}
