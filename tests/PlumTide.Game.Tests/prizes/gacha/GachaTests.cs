/*
 * Plays the capsule machines in a running game and checks what a draw offers, what it costs and
 * what the save holds afterwards. Tests that must see what reached the disk share a PlayWorld
 * between two Play calls, and Crash ends the first, so the second starts from what was saved. The
 * row table GachaTest.roulette_list is static, and tests cut it down or replace it after OpenRoom.
 * CreateTarget turns it into categoryList, from which Draw picks, so a test that calls these
 * itself must rebuild the groups after the table or the owned pets change.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Tests.Prizes;

public sealed class GachaTests
{
    [Fact]
    public void ADamagedRowOfTheCapsuleTableIsLeftOutAndTheRestKept()
    {
        using var world = new PlayWorld();
        // The null goes in front of the real rows, so a reader that gave up at the first bad row
        // would keep none. The count of 152 is also what
        // DrawsFollowTheWeightsAndLeaveOutWhatCannotBeGiven finds in an undamaged reply, so it
        // proves that only the null was dropped.
        world.Network.Mutate = (path, body) =>
            path == "/user/loadGaccaList" ? body.Replace("\"gacca_list\":[", "\"gacca_list\":[null,") : body;
        world.Play(game =>
        {
            game.OpenMap();
            Assert.Equal(152, GachaTest.roulette_list.Count);
            Assert.DoesNotContain(GachaTest.roulette_list, row => row is null);
        });
    }

    /// <summary>
    /// Looked up anew at each use, so it serves both runs of a test, whichever SaveData instance is
    /// then the live one.
    /// </summary>
    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>
    /// Opens the capsule machine for a player with 300 coins, these tickets and the free draw still some way off, whose
    /// draws bring only pieces of the book.
    /// </summary>
    private static void AtTheMachineWithNoFreeDraw(GameRun game, int tickets)
    {
        game.OpenRoom();
        // A drawn pet reloads the room, as APetReloadsTheRoomAndTheMachinesOpenAgain shows, which
        // would disturb a test in the middle of a draw.
        GachaTest.roulette_list.RemoveAll(row => row.e_cat == 41 || row.piece_id < 0);
        (Data.coinNum, Data.collectionTicket, Data.collectionGachaTimer) = (300, tickets, 100);
        // Puts coins, tickets and timer on disk before a test makes the disk refuse or kills the
        // game; the 300 coins found after a restart come from here.
        SaveData.instance.Save();
        game.OpenFromMenu("header.gacha");
    }

    [Fact]
    public void DrawsFollowTheWeightsAndLeaveOutWhatCannotBeGiven() =>
        GameRun.Play(game =>
        {
            const int Draws = 40_000;
            game.OpenRoom();
            var gacha = game.Find<GachaTest>();
            Assert.Equal(152, GachaTest.roulette_list.Count);
            // Must come before Draw, since it fills the groups that Draw picks from.
            gacha.CreateTarget(GachaTest.GachaIDCollection);
            var drawn = Enumerable.Range(0, Draws).Select(_ => gacha.Draw()).CountBy(row => row.id).ToDictionary();
            Assert.Equal(44 + 1, drawn.Count);
            // The share is the fraction of all draws that a row should take, with 15 per cent
            // allowed either way. Row 2 has 0.1 × 0.3 = 0.03, so about 1,200 of the 40,000 draws,
            // and 1,020 to 1,380 pass. Row 216 expects about 333 and passes from 284 to 383.
            foreach (
                var (row, share) in ((int, double)[])
                    [(2, 0.1 * 0.3), (11, 0.2 * 0.35), (33, 0.01), (44, 0.15 * 5 / 85), (216, 0.1 / 12)]
            )
                Assert.InRange(drawn[row], Draws * share * 0.85, Draws * share * 1.15);
            Assert.Equal(70, gacha.categoryList[2].Chance(4, gacha.categoryList));

            // A newly owned pet changes the offer only once LoadUserCat has read it and
            // CreateTarget has built the groups again. Single also fails if two groups share p_id
            // 9.
            game.PlacePets(38);
            SaveData.instance.LoadUserCat();
            gacha.CreateTarget(GachaTest.GachaIDCollection);
            Assert.Equal(34, gacha.categoryList.Single(group => group.p_id == 9).id);

            CageManager.DressUpTutorialFlag = 1;
            // Fills the same categoryList for the other machine, so no group of the collection may
            // remain in it.
            gacha.CreateTarget(GachaTest.GachaIDDressUp);
            Assert.Equal([10, 10, 10], gacha.categoryList.Select(group => group.pieces.Count));

            // A table from which nothing can be given: a row without a piece, one with e_id 0, one
            // with piece_id -1 and one with e_vol 0.
            GachaTest.roulette_list =
            [
                new()
                {
                    gacca_id = 1,
                    weight = 300,
                    e_cat = 1,
                },
                new()
                {
                    gacca_id = 1,
                    piece_id = 1,
                    e_cat = 73,
                    e_id = 0,
                },
                new()
                {
                    gacca_id = 1,
                    piece_id = -1,
                    e_cat = 73,
                    e_id = 45,
                },
                new()
                {
                    gacca_id = 1,
                    piece_id = 2,
                    e_cat = 75,
                    e_vol = 0,
                },
            ];
            (Data.coinNum, Data.collectionGachaTimer) = (500, 100);
            // The 500 coins would cover the price of 300 and the timer rules out a free draw, so
            // an unchanged purse means that the empty machine refused before charging.
            game.OpenFromMenu("header.gacha");
            game.Tap(nameof(ItemType.CollectionGacha));
            game.Tap("kit.ok");
            Assert.Equal(500, Data.coinNum);
        });

    [Fact]
    public void TheFreeDrawGoesBeforeATicketAndATicketBeforeThePrice()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.OpenRoom();
            // With only pieces left, each of the four collection draws adds one to
            // collectionNumList, which the sum of 4 after the restart relies on.
            GachaTest.roulette_list.RemoveAll(row => row.e_cat == 41 || row.piece_id < 0);
            (Data.coinNum, Data.diamondPoint, Data.collectionTicket, Data.dressGachaTicket, Data.newUser) = (
                300,
                15,
                1,
                1,
                0
            );
            game.OpenFromMenu("header.gacha");
            // What is left after each round of one draw per machine. The first round is free, the
            // second takes both tickets, and the third takes 300 coins for the collection and 15
            // diamonds for the outfits.
            foreach (var left in ((int, int, int, int)[])[(1, 1, 300, 15), (0, 0, 300, 15), (0, 0, 0, 0)])
            {
                foreach (var machine in (ItemType[])[ItemType.CollectionGacha, ItemType.DressUpGacha])
                {
                    game.DrawCapsule(machine);
                    // While a capsule plays, its machine takes no second tap. Asking to skip does
                    // not end the show at once either, so WatchCapsule still has to see it
                    // through.
                    Assert.False(game.CanTap(machine.ToString()));
                    game.Tap("Skip Capsule");
                    Assert.True(game.Find<CapsuleShow>().IsPlaying);
                    game.WatchCapsule();
                }
                Assert.Equal(left, (Data.collectionTicket, Data.dressGachaTicket, Data.coinNum, Data.diamondPoint));
            }
            // Lets the free draw come due while the machine is on screen. The game is then killed
            // without watching the capsule, so the draw must be saved before its show ends.
            Data.collectionGachaTimer = 0.5f;
            game.WaitFor("Free!", 1);
            game.DrawCapsule(ItemType.CollectionGacha);
            game.Crash();
        });
        world.Play(game =>
        {
            var save = SaveData.instance;
            Assert.Equal(
                (4, 3),
                (save.collectionNumList.Sum(), Enumerable.Range(0, 3).Sum(type => save.GetDressList(type).Sum()))
            );
            // The new wait was saved with the last draw; the old one would leave at most 0.5.
            Assert.True(Data.collectionGachaTimer > 80_000);
        });
    }

    /// <param name="ticket">The capsule is paid with a ticket rather than with coins.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACapsuleThatTheDiskRefusesWaitsForRoomAndIsPaidOnce(bool ticket)
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            AtTheMachineWithNoFreeDraw(game, tickets: ticket ? 1 : 0);
            // The disk refuses only the piece that the draw keeps, and with it the price of the same change.
            int pieces = (int)SaveData.tbl_data_str_index.collectionNum;
            // The refusal holds only inside this block; after it the same write goes through.
            using (Foundation.Store.Refusing($"UPDATE ON Tbl_Data_Str WHEN NEW.Id = {pieces}"))
            {
                game.Tap(nameof(ItemType.CollectionGacha));
                // A ticket is spent without a question, while a price in coins has to be
                // confirmed.
                if (!ticket)
                    game.Tap("buy.yes");
                Foundation.Store.WaitUntilItWaits(game);
                game.Wait(0.5f);
                // Trying again under the same refusal must bring the dialog back, with no piece
                // granted and the ticket still there.
                game.Tap("saving.tryAgain");
                Foundation.Store.AnsweredAgain(game, "Dialog saving.title");
                Assert.Equal((0, ticket ? 1 : 0), (SaveData.instance.collectionNumList.Sum(), Data.collectionTicket));
            }

            // The draw that waited now goes through without a new tap on the machine. One payment
            // is gone: the ticket case ends with 0 tickets and 300 coins, the coin case with 0 and
            // 0.
            game.Tap("saving.tryAgain");
            game.WaitUntil(() => game.Find<CapsuleShow>().IsPlaying, 2);
            game.WatchCapsule();
            Assert.Equal((0, ticket ? 300 : 0), (Data.collectionTicket, Data.coinNum));
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal(1, SaveData.instance.collectionNumList.Sum());
            Assert.Equal((0, ticket ? 300 : 0), (Data.collectionTicket, Data.coinNum));
        });
    }

    /// <param name="screen">The game goes to another screen while the draw waits, and is killed only there.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACoinDrawThatWaitsAndNeverComesCostsNothing(bool screen)
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            AtTheMachineWithNoFreeDraw(game, tickets: 0);
            game.FillDisk();
            game.DrawCapsule(ItemType.CollectionGacha);
            Foundation.Store.WaitUntilItWaits(game);
            Assert.Equal(300, Data.coinNum);
            if (screen)
            {
                // Leaving must drop the waiting draw. The Save that follows, with room on the
                // disk, would write any price or piece left behind in memory, and the next start
                // would show it.
                SceneManager2.instance.Load(SceneName.StageSelect);
                game.WaitForScene(SceneName.StageSelect);
                game.FreeDisk();
                SaveData.instance.Save();
            }
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal((300, 0), (Data.coinNum, SaveData.instance.collectionNumList.Sum()));
        });
    }

    [Fact]
    public void APetReloadsTheRoomAndTheMachinesOpenAgain() =>
        GameRun.Play(game =>
        {
            var first = game.OpenRoom();
            // Leaves the rows with piece_id 0 or 9, from which the draw brings pet 38.
            GachaTest.roulette_list.RemoveAll(row => row.piece_id is not (0 or 9));
            game.OpenFromMenu("header.gacha");
            game.DrawCapsule(ItemType.CollectionGacha);
            game.WatchCapsule();
            // The room from before the draw must be gone, so the machine is looked up afresh and
            // the open window belongs to the reloaded room.
            Assert.Equal(
                (false, true, true),
                (first.Exists(), PrizeKit.OwnsPet(38), game.Find<GachaTest>().messageWindow.openFlag)
            );
        });

    [Fact]
    public void TheCollectionWheelOffersOnlyMissingPieces() =>
        GameRun.Play(game =>
        {
            game.OpenRoom();
            game.Network.Down = true;
            // Pieces count from 1 and the list from 0, so piece 5 is marked at index 4.
            foreach (int piece in (int[])[5, 6, 7, 8, 21, 22, 15])
                SaveData.instance.collectionNumList[piece - 1] = 1;
            game.Show(Node("Wheel", new CollectionRoulette()).Keep(out CollectionRoulette wheel));
            wheel.TouchStart();
            // These are group ids, not piece numbers: 5, 7 and 15 appear although the pieces of
            // those numbers were just marked as owned. The order is checked too.
            Assert.Equal([16, 5, 7, 11, 12, 13, 14, 15], wheel.categoryList.Select(group => group.id));
        });

    [Fact]
    public void TheOutfitsMachineLooksAndReadsLockedUntilThePlaygroundOpens() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            Data.newUser = 1;
            game.OpenRoom();
            game.OpenFromMenu("header.gacha");
            var button = game.Find(nameof(ItemType.DressUpGacha));
            Assert.Equal(
                (LocalizationCustom.Get("gacha.locked"), Tone.Off.Sprite("button")),
                (button.GetInChildren<Label>()!.Text, button.GetInChildren<Sprite>()!.Name)
            );

            // The locked button still answers a tap, with a dialog that names the level needed,
            // and must not use up the free draw that gachaFree counts.
            game.Tap(button);
            game.Wait(0.5f);
            var answer = DialogLayer.Front!.Dialog;
            Assert.Equal(LocalizationCustom.Get("gacha.dress"), answer.titleLabel!.Text);
            Assert.Equal(
                $"{LocalizationCustom.Get("gacha.dressOpens")}{LocalizationCustom.Get("344")} {DiamondShop.DressUpUnlockLevel}{LocalizationCustom.Get("641")}",
                answer.text
            );
            game.CloseDialogs();
            Assert.Equal(0, Data.gachaFree);

            game.FinishTraining();
            game.OpenRoom();
            game.OpenFromMenu("header.gacha");
            // Looked up again because the room and the menu were opened anew since the first Find.
            button = game.Find(nameof(ItemType.DressUpGacha));
            Assert.Equal(
                (LocalizationCustom.Get("gacha.free"), Tone.Go.Sprite("button")),
                (button.GetInChildren<Label>()!.Text, button.GetInChildren<Sprite>()!.Name)
            );
            game.DrawCapsule(ItemType.DressUpGacha);
            game.WatchCapsule();
            Assert.Equal(1, Data.gachaFree);
        });
}
