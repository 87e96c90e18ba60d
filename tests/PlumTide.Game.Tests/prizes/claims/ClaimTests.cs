/*
 * Claims achievements, book pets, stamp birds and presents while taps repeat, disks refuse,
 * answers get lost and the game is killed, and checks that each prize arrives once and is not
 * lost. Presents live on the server: Give puts one there, OpenBox lists them and Claim asks for
 * one. Network.Mutate rewrites an answer after the server has acted on the request, so an emptied
 * body means given there but unknown here. Tests that restart use one PlayWorld for several plays,
 * since the save and the server must outlive the game.
 */
using System.Net;
using System.Text.RegularExpressions;
using PlumTide.Server;

namespace PlumTide.Tests.Prizes;

/// <summary>The prizes that are earned first and fetched later. Each must be given exactly once.</summary>
public sealed class ClaimTests
{
    /// <summary>
    /// Looked up at each use, so a later play in the same test reads its own save.
    /// </summary>
    private static SaveData.Data Data => SaveData.instance.data;

    [Fact]
    public void AchievementsAreClaimedInOrderAndAKillDoesNotRepeatOne()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.OpenRoom();
            // Enough clears that the order, and not the count, is what holds the second
            // achievement back.
            Data.stageClearTotal = 100;
            game.OpenFromMenu("header.achievements");
            var list = game.Find<AchieveManager>();
            var (first, second) = (
                list.achieveAllDirect[0],
                AchieveManager.GetAchieveList(AchieveManager.AchieveType.StageClear)![1]
            );
            (Data.crossPoint, Data.bombPoint) = (0, 0);
            // Asked for before its turn, the second must pay nothing; the tap then claims the
            // first, and the repeated Claim(first) must pay nothing more.
            list.Claim(second);
            game.Tap("302");
            list.Claim(first);
            // A claimed achievement moves to the end of the list and the next of its type takes
            // its place at the top.
            Assert.Equal((second, first), (list.achieveAllDirect[0], list.achieveAllDirect[^1]));
            game.Crash();
        });
        // One cross point is the first achievement's pay; the bomb points still at 0 show that
        // nothing else was paid.
        world.Play(_ => Assert.Equal((1, 1, 0), (Data.stageClearAchieveId, Data.crossPoint, Data.bombPoint)));
    }

    [Fact]
    public void TheBookMarksNewPiecesOnceAndGivesItsPetsInTurn() =>
        GameRun.Play(game =>
        {
            var counts = InTheRoomWithTheBook(game);
            BuyDiamondWindow.GetItem(BuyDiamondWindow.Category.Collection, 1, 0, 0, false);
            Assert.Equal(0, NewMarks(game));
            game.Tap("Close");
            GatherTwoOfTheFirstTen(counts);
            // Ten pieces grew but nine are marked, as the one got through GetItem was already in
            // the book when it was last opened.
            Assert.Equal(9, NewMarks(game));
            foreach (int pet in (int[])[25, 26])
            {
                Assert.False(PrizeKit.OwnsPet(pet));
                // The same button gives the next pet that is due, so 25 has to come before 26.
                game.Tap("302");
                game.Tap("kit.ok");
                // Taking a pet changes the scene, and the book can be opened again only when that
                // is over.
                game.WaitUntil(() => !SceneManager2.instance.IsChanging);
                Assert.Equal((true, 0), (PrizeKit.OwnsPet(pet), NewMarks(game)));
            }
            // Two of each piece pay for two pets, so no third one may be offered.
            Assert.False(game.Sees("302"));
        });

    [Fact]
    public void ABookPetThatTheDiskRefusesCanBeAskedForAgainOnceThereIsRoom() =>
        GameRun.Play(game =>
        {
            GatherTwoOfTheFirstTen(InTheRoomWithTheBook(game));
            // The pieces are saved while there is still room, so the pet is the thing the full
            // disk refuses.
            SaveData.instance.Save();
            // Called to open the book; the count is of no interest here.
            NewMarks(game);
            game.FillDisk();
            game.Tap("302");
            Foundation.Store.WaitUntilToldUnsaved(game);
            game.Tap("kit.ok");
            Assert.False(PrizeKit.OwnsPet(25));

            game.FreeDisk();
            game.Tap("302");
            game.Tap("kit.ok");
            Assert.True(PrizeKit.OwnsPet(25));
        });

    // A player some days in, in the room, whose book counts its pieces.
    private static List<int> InTheRoomWithTheBook(GameRun game)
    {
        game.SettleIn();
        Data.loginTotal = 5;
        game.OpenRoom();
        // Callers add to this list directly, which is how their pieces get into the save.
        return SaveData.instance.collectionNumList;
    }

    // Enough of each of the first ten pieces for the book's first two pets.
    private static void GatherTwoOfTheFirstTen(List<int> counts)
    {
        for (int piece = 0; piece < 10; piece++)
            counts[piece] += 2;
    }

    [Fact]
    public void AFullStampCardGivesOneBirdThatHasNotBeenTaken()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            game.OpenMap();
            // Over 30 points, so one card is full and the second is barely begun.
            Data.stampPoint = 31;
            game.Tap("stamps.open");
            game.Tap("Bird 2");
            game.Tap("kit.yes");
            // The bird was already given by the yes above, so asking again at once must not give
            // another.
            game.Find<StampManager>().GetBird();
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenMap();
            var stamps = game.Find<StampManager>();
            game.OpenFromMenu("header.stamps");
            Assert.True(game.Sees("1/3"));
            var birds = stamps.Object.GetAllInChildren<StampBirdIconBase>();
            // 59 points do not fill a second card for a bird not yet taken. At 60 the bird asked
            // for is index 1, the Bird 2 of the first play, and it is refused as already owned.
            foreach (var (points, bird) in ((int, int)[])[(59, 0), (60, 1)])
            {
                Data.stampPoint = points;
                stamps.SelectBird(birds[bird]);
                stamps.GetBird();
            }
            Assert.Equal(1, Data.stampCardEndNum);
            // Counts the owned pets that are on the card, so a second bird of either kind would
            // fail here.
            Assert.Single(SaveData.instance.tbl_user_catList, pet => birds.Exists(bird => bird.birdId == pet.item_id));
        });
    }

    [Fact]
    public void APresentIsGrantedOnceHoweverItIsTapped() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 999, itemId: 1);
            Give(game, Presents.PetCategory, itemId: 1);
            Give(game, category: 21, itemId: 1);
            // Room for one kind of pet only, so the pet present cannot be taken in.
            Data.catTypecapacityCurrent = 1;
            game.Tap("header.present");
            game.Wait(0.5f);
            var rows = game.Find<GiftWinodw>()
                .Object.GetAllInChildren<GiftIndex>()
                .FindAll(row => row.IsRunning)
                .ConvertAll(row => row.Object.Find("302")!);
            // The latest present is shown first: row 0 is category 21, row 1 the pet and row 2
            // category 999, which the game cannot give and so shows without a button.
            Assert.False(rows[2].ActiveSelf);

            game.Tap(rows[1]);
            Assert.True(game.Find<GiftWinodw>().errorWindow.openFlag);
            game.Tap("kit.ok");

            game.Network.Down = true;
            game.Tap(rows[0]);
            game.Tap("kit.ok");
            Assert.Equal(0, Data.diamondPoint);

            int asked = 0;
            (game.Network.Down, game.Network.Latency) = (false, 3);
            // Counts the asks by their answers and passes the bodies on unchanged.
            game.Network.Mutate = (path, body) =>
            {
                asked += path == "/user/requestPresentItem" ? 1 : 0;
                return body;
            };
            game.Tap(rows[0]);
            // The first ask is still waiting for its answer, so this tap must not send another;
            // leaving for the room must not lose the diamond either.
            game.Tap(rows[0]);
            game.OpenRoom();
            game.Wait(3);
            Assert.Equal((1, 1), (asked, Data.diamondPoint));
        });

    [Fact]
    public void APresentWhoseAnswerWentAstrayIsGrantedWhenAskedAgain() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 21, itemId: 1);
            game.Tap("header.present");
            game.Wait(0.5f);
            var rows = ShownRows(game);
            var row = rows[0].Object.Find("302")!;
            // The server has given the present by now, but the game gets an empty answer and may
            // not pay out on it.
            game.Network.Mutate = (path, body) => path == "/user/requestPresentItem" ? "" : body;
            game.Tap(row);
            game.Tap("kit.ok");
            Assert.Equal(0, Data.diamondPoint);

            game.Network.Mutate = null;
            // The server must answer the repeated ask with the same grant and not refuse it as
            // already given.
            game.Tap(row);
            game.Wait(0.5f);
            Assert.Equal(1, Data.diamondPoint);
            game.Tap("Close");
            game.Tap("header.present");
            game.Wait(0.5f);
            // The count in rows is from before the claim, so the box should now be one shorter.
            Assert.Equal(rows.Count - 1, ShownRows(game).Count);
        });

    /// <summary>
    /// With null the lost answer is the only trouble; the others add a failed second ask with that
    /// status.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(HttpStatusCode.InternalServerError)]
    [InlineData(HttpStatusCode.ServiceUnavailable)]
    [InlineData(HttpStatusCode.TooManyRequests)]
    [InlineData(HttpStatusCode.NotFound)]
    public void APresentWhoseAnswerWentAstrayStaysInTheBoxWhenItIsOpenedAgain(HttpStatusCode? fault) =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 21, itemId: 1);
            int waiting = OpenBox(game).Count;
            game.Network.Mutate = (path, body) => path == "/user/requestPresentItem" ? "" : body;
            Claim(game, ShownRows(game)[0]);
            game.Tap("kit.ok");
            // A fault, maintenance, a busy server or an error without the server's reason says nothing of the present.
            if (fault is { } status)
            {
                (game.Network.Mutate, game.Network.Fault) = (
                    null,
                    path => path == "/user/requestPresentItem" ? status : null
                );
                Claim(game, ShownRows(game)[0]);
                game.Tap("kit.ok");
            }
            game.Tap("Close");

            (game.Network.Mutate, game.Network.Fault) = (null, null);
            Assert.Equal(waiting, OpenBox(game).Count);
            // The unanswered present stands last in the reopened box, no longer first as when it
            // was new.
            Claim(game, ShownRows(game)[^1]);
            game.Tap("Close");
            Assert.Equal((1, waiting - 1), (Data.diamondPoint, OpenBox(game).Count));

            // Once the account has gone, the server's "no" is final, and the box forgets the present.
            var backend = game.World.Server.Backend;
            // Forgetting the account leaves the game with a row on screen that the server no
            // longer knows.
            backend.Transact(() => backend.Forget(backend.Get<Players>().ByDevice(Global.deviceId)!));
            Claim(game, ShownRows(game)[0]);
            game.Tap("kit.ok");
            game.Tap("Close");
            Assert.Equal((1, 0), (Data.diamondPoint, OpenBox(game).Count));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APresentWhoseClaimCouldNotBeSavedCanBeClaimedAgain(bool grantFails) =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 21, itemId: 1);
            var row = OpenBox(game)[0];
            // The ask is kept in a text row as it is sent; the grant, with the record's numbers once the answer comes.
            string write = grantFails ? "UPDATE ON Tbl_Data_Int" : "INSERT ON Tbl_Data_Str";
            using (Foundation.Store.Refusing(write))
            {
                // Claim waits half a second, so a latency of 1 brings the answer, and with it the
                // refused grant, during the wait for the message.
                game.Network.Latency = grantFails ? 1 : 0;
                Claim(game, row);
                Foundation.Store.WaitUntilToldUnsaved(game);
            }
            Assert.Equal(0, Data.diamondPoint);
            game.Tap("kit.ok");

            game.Network.Latency = 0;
            // The box was never closed, so the same row must still be able to ask.
            Claim(game, row);
            Assert.Equal(1, Data.diamondPoint);
        });

    [Fact]
    public void APresentThatTheServersDiskRefusesIsNeitherPaidNorStruckOffAndThePlayerIsToldWhy()
    {
        using var world = new PlayWorld();
        int waiting = 0;
        world.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 21, itemId: 1);
            waiting = OpenBox(game).Count;
            var row = ShownRows(game)[0];
            // The server cannot mark the present as given, so it has to answer with a failure and
            // keep the present for later.
            using (world.RefuseServerWrites("UPDATE ON Present"))
            {
                Claim(game, row);
                Foundation.Store.WaitUntilToldUnsaved(game);
            }
            // The game's own saves go through; the claim waited for the server, which gave nothing.
            Assert.True(game.Sees(LocalizationCustom.Get("saving.serverFull")));
            Assert.True(game.Sees(LocalizationCustom.Get("saving.serverGaveNothing")));
            Assert.True(game.Sees(Path.Combine(world.Folder, "server")));
            Assert.Contains(world.ServerTrouble, line => line.Contains("/user/requestPresentItem, which kept nothing"));
            Assert.Equal(0, Data.diamondPoint);
            game.Tap("kit.ok");
            // The trouble is told in more than one message, and the row can be tapped only when
            // they are closed.
            game.Tap("kit.ok");

            Claim(game, row);
            Assert.Equal(1, Data.diamondPoint);
        });
        world.Play(game =>
        {
            game.OpenMap();
            // A new list from the server shows that the later claim was kept there as well as in
            // the game.
            Assert.Equal((1, waiting - 1), (Data.diamondPoint, OpenBox(game).Count));
        });
    }

    [Fact]
    public void APresentRowWithoutAnAmountIsNotOfferedAndThePresentWaitsForALaterList() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 21, itemId: 1);
            game.Network.Mutate = (path, body) =>
                path == "/user/requestPresentList"
                    ? Regex.Replace(body, "\"elementVolume\":\\d+", "\"elementVolume\":-5")
                    : body;
            // With a volume of -5 there is nothing sensible to pay, so no row may have its button;
            // the server's own record is untouched.
            Assert.DoesNotContain(OpenBox(game), row => row.Object.Find("302")!.ActiveSelf);
            game.Tap("Close");

            game.Network.Mutate = null;
            Claim(game, OpenBox(game)[0]);
            Assert.Equal(1, Data.diamondPoint);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APresentAskedForWithoutAnAnswerIsInTheBoxAfterARestart(bool answerLost)
    {
        using var world = new PlayWorld();
        int waiting = 0;
        world.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 21, itemId: 1);
            waiting = OpenBox(game).Count;
            // Either the answer comes back empty, or it is still on its way when the game is
            // killed half a second after the tap.
            if (answerLost)
                game.Network.Mutate = (path, body) => path == "/user/requestPresentItem" ? "" : body;
            else
                game.Network.Latency = 5;
            Claim(game, ShownRows(game)[0]);
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenMap();
            // The server may already count the present as given, so the game has to remember its
            // own ask for the box to be complete.
            Assert.Equal(waiting, OpenBox(game).Count);
            Claim(game, ShownRows(game)[^1]);
            // Killed right after the grant, so the third play sees only what the claim itself
            // saved.
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenMap();
            Assert.Equal((1, waiting - 1), (Data.diamondPoint, OpenBox(game).Count));
        });
    }

    [Fact]
    public void AListThatLeftBeforeTheAnswerDoesNotOfferThePresentAgain() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 21, itemId: 1);
            string? before = null;
            int asked = 0;
            game.Network.Mutate = (path, body) =>
            {
                asked += path == "/user/requestPresentItem" ? 1 : 0;
                // The first list is kept and played back for each later request, as if it had left
                // the server before the claim was handled.
                return path == "/user/requestPresentList" ? before ??= body : body;
            };
            game.Tap("header.present");
            game.Wait(0.5f);
            // Slow enough that the box is closed and reopened while the claim is still waiting.
            game.Network.Latency = 3;
            game.Tap(ShownRows(game)[0].Object.Find("302")!);
            game.Tap("Close");
            game.Tap("header.present");
            game.Wait(4);
            game.Network.Latency = 0;
            // The old list may bring the row back; if its button is offered, tapping it must still
            // not lead to a second ask.
            if (ShownRows(game)[0].Object.Find("302") is { ActiveSelf: true } again)
                game.Tap(again);
            game.Wait(0.5f);
            Assert.Equal((1, 1), (asked, Data.diamondPoint));
        });

    [Fact]
    public void ADamagedRowAmongThePresentsIsLeftOutAndTheOthersShow() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 21, itemId: 1);
            game.Tap("header.present");
            game.Wait(0.5f);
            int whole = ShownRows(game).Count;
            Assert.True(whole > 0);
            game.Tap("Close");

            // Puts a null in front of the rows in both the list and the history.
            game.Network.Mutate = (path, body) =>
                path is "/user/requestPresentList" or "/user/requestPresentHistory"
                    ? body.Replace("\"present_list\":[", "\"present_list\":[null,")
                    : body;
            game.Tap("header.present");
            game.Wait(0.5f);
            Assert.Equal(whole, ShownRows(game).Count);
            game.Tap("74");
            game.Wait(0.5f);
            // The history holds nothing but the null, so it must come out empty instead of
            // failing.
            Assert.Empty(ShownRows(game));
        });

    [Theory]
    [InlineData("down")]
    [InlineData("unreadable")]
    public void AListThatCouldNotBeLoadedSaysSoInsteadOfOldRowsAndIsAskedForAgain(string trouble) =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            Give(game, category: 21, itemId: 1);
            int waiting = OpenBox(game).Count;
            Assert.True(waiting > 0);
            game.Tap("Close");

            void Trouble(bool on)
            {
                // Down gives no answer at all, while "{}" is a readable answer without a list;
                // neither may pass for an empty box.
                if (trouble == "down")
                    game.Network.Down = on;
                else
                    game.Network.Mutate = on
                        ? (path, body) => path.StartsWith("/user/requestPresent") ? "{}" : body
                        : null;
            }
            Trouble(on: true);
            Assert.Empty(OpenBox(game));
            Assert.True(game.Sees("presents.unlisted") && !game.Sees("presents.none"));
            foreach (string tab in (string[])["74", "37"])
            {
                game.Tap(tab);
                game.Wait(0.5f);
                // Not loaded and nothing there are different messages, and each tab has to show
                // the first.
                Assert.True(game.Sees("presents.unlisted") && !game.Sees("presents.none"));
            }

            Trouble(on: false);
            // Tab 37 was tapped last, so the retry loads the waiting presents again and their
            // number can be compared.
            game.Tap("presents.retry");
            game.Wait(0.5f);
            Assert.Equal(waiting, ShownRows(game).Count);
            Assert.False(game.Sees("presents.unlisted"));
        });

    /// <summary>
    /// Rows that are not running are passed over, so the count is of presents on show.
    /// </summary>
    private static List<GiftIndex> ShownRows(GameRun game) =>
        game.Find<GiftWinodw>().Object.GetAllInChildren<GiftIndex>().FindAll(row => row.IsRunning);

    /// <summary>
    /// The half second lets the list arrive; with a higher latency the rows returned would not be
    /// those of the new list.
    /// </summary>
    private static List<GiftIndex> OpenBox(GameRun game)
    {
        game.Tap("header.present");
        game.Wait(0.5f);
        return ShownRows(game);
    }

    /// <summary>
    /// Returns after half a second whether or not an answer came, which lets a test act while a
    /// slow claim is still open.
    /// </summary>
    private static void Claim(GameRun game, GiftIndex row)
    {
        game.Tap(row.Object.Find("302")!);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Opens the book and leaves it open. Opening also uses the marks up, so a second call gives 0
    /// unless new pieces came in between.
    /// </summary>
    private static int NewMarks(GameRun game)
    {
        game.OpenFromMenu("header.collection");
        return game.Find<CollectionWindow>().saveCollectionList.Count(cell => cell.newSprite.ActiveSelf);
    }

    /// <summary>
    /// Puts the present straight into the server's store, so the game learns of it when it next
    /// asks for the list. The amount is 1, which is why a paid present shows as one diamond.
    /// </summary>
    private static void Give(GameRun game, int category, int itemId)
    {
        var backend = game.World.Server.Backend;
        backend.Transact(() =>
            backend.Get<Presents>().Give(backend.Get<Players>().ByDevice(Global.deviceId)!, category, itemId, amount: 1)
        );
    }
}
