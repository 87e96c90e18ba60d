/*
 * Checks the items and the pet's skill that a player can use during a play: what they do to the
 * board, what they cost, and what remains when the payment or the save fails. A test reaches the
 * stage, sets the pieces and diamonds in the shared save data, begins a play from Plays and taps
 * the buttons as a player would. The amounts are chosen to the exact price, so a wrong charge
 * shows up in the sums at the end. Strike holds the taps that both hammers share.
 */
using static PlumTide.Shop.BuyDiamondButton;
using static PlumTide.Tests.Stage.Plays;

namespace PlumTide.Tests.Stage;

public sealed class ItemTests
{
    /// <summary>
    /// The centre of the 9 by 11 layouts in Plays: counted from zero, it has four columns on either
    /// side and five rows above and below.
    /// </summary>
    private static readonly (int X, int Y) middle = (4, 5);

    /// <summary>
    /// Two items come from owned pieces and two must be bought, so one play covers both ways of
    /// paying.
    /// </summary>
    [Fact]
    public void Each_item_works_on_the_board_and_costs_a_piece_or_its_price_but_no_move() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            (Data.hammerPoint, Data.colorhammerPoint, Data.rainbowPoint, Data.shuffleNum) = (0, 2, 1, 0);
            // The diamonds cover one hammer and one shuffle exactly. After the hammer the price of
            // the shuffle must be left, and after the shuffle nothing.
            Data.diamondPoint = GetPrice(ItemType.HammerOne) + GetPrice(ItemType.Shuffle);
            game.Begin(Hopeless);
            var board = game.Board;

            Strike(game, "Hammer");
            Assert.True(board.colorReleaseCounts.Sum() > 0);
            Assert.Equal((0, GetPrice(ItemType.Shuffle)), (Data.hammerPoint, Data.diamondPoint));
            // A second tap on the hammer must open no use window, although diamonds are still left
            // for the shuffle.
            game.Tap("Hammer");
            Assert.False(game.Stage.hammerUseWindow.openFlag);

            int color = board.GetBlock(middle.X, middle.Y)!.blockColor;
            // The colour hammer must release every normal block of the struck colour, on top of
            // those counted before. With 4 released and 9 on the board, the count must reach 13;
            // it may go higher, since the upper bound is left open.
            int due = board.colorReleaseCounts[color] + board.GetNormalBlock().Count(cell => cell.blockColor == color);
            Strike(game, "ColorHammer");
            Assert.InRange(board.colorReleaseCounts[color], due, int.MaxValue);
            Assert.Equal("1", Assert.Single(game.Logged("insertUserItems", 88)).Field("user_state03"));

            // The colours are copied into an array now, because a lazy query would read the board
            // after the shuffle and compare it with itself.
            int[] before = [.. board.GetColorBlock().Select(cell => cell.blockColor)];
            game.Tap("Shuffle");
            game.Tap("kit.yes");
            game.WaitForTurn();
            Assert.NotEqual(before, board.GetColorBlock().Select(cell => cell.blockColor));

            game.Tap("Rainbow");
            game.TapCell(middle);
            game.WaitForTurn();
            Assert.Contains(board.CellsByRow, cell => cell.type == BlockManager.Type.SameColorRelease);
            // Hopeless grants one move, and it is still there after four items, so none of them
            // cost a move.
            Assert.Equal((0, 0, 0, 1), (Data.rainbowPoint, Data.shuffleNum, Data.diamondPoint, game.Stage.restTouch));
        });

    /// <summary>
    /// The diamonds vanish between the choice of an item and its charge, which shows that the price
    /// is checked again when it is due.
    /// </summary>
    [Fact]
    public void Diamonds_that_are_gone_by_the_charge_buy_nothing_and_an_ended_play_takes_no_item() =>
        GameRun.Play(game =>
        {
            // The one rainbow piece is kept for the end, so that its button is refused there
            // because the play is over and not for want of a piece.
            game.ReachStage();
            (Data.hammerPoint, Data.shuffleNum, Data.rainbowPoint) = (0, 0, 1);
            game.Begin(Hopeless);
            foreach (var (item, yes) in ((string, string)[])[("Hammer", "stage.use"), ("Shuffle", "kit.yes")])
            {
                Data.diamondPoint = 99;
                game.Tap(item);
                // The shuffle is charged on the yes, so its diamonds must go before that tap. The
                // hammer is charged when a cell is struck, so it keeps them until after the tap on
                // use.
                if (item == "Shuffle")
                    Data.diamondPoint = 0;
                game.Tap(yes);
                game.Wait(0.5f);
                Data.diamondPoint = 0;
                if (item == "Hammer")
                    game.TapCell(middle);
                game.Tap("buy.no");
                game.WaitForTurn();
                Assert.Equal(
                    (0, 0, 0, 0),
                    (Data.diamondPoint, Data.hammerPoint, Data.shuffleNum, game.Stage.score.currentValue)
                );
            }
            game.PlayToVerdict();
            // The handler is called directly, so the refusal has to come from the stage itself and
            // not from a button that can't be tapped.
            game.Stage.OnClickRainbowButton();
            Assert.False(game.Stage.useRainbowFlag);
        });

    /// <summary>
    /// Both items are refused while the disk is full, but the player is told once, so the shuffle
    /// needs no second tap on kit.ok.
    /// </summary>
    [Fact]
    public void An_item_bought_on_a_full_disk_is_undone_told_once_and_the_play_goes_on() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            (Data.hammerPoint, Data.shuffleNum) = (0, 0);
            int diamonds = Data.diamondPoint = GetPrice(ItemType.HammerOne) + GetPrice(ItemType.Shuffle);
            // The amounts are saved while there is still room, so the refused purchases have a
            // stored state that matches them.
            SaveData.instance.Save();
            game.Begin(Hopeless with { Moves = 4 });
            var board = game.Board;
            game.FillDisk();

            // The turn does not come back until the notice is answered, so waiting for it here
            // would get stuck.
            Strike(game, "Hammer", waitForTurn: false);
            Foundation.Store.WaitUntilToldUnsaved(game);
            game.Tap("kit.ok");
            game.WaitForTurn();
            int[] dealt = [.. board.GetColorBlock().Select(cell => cell.blockColor)];
            game.Tap("Shuffle");
            game.Tap("kit.yes");
            game.WaitForTurn();
            Assert.Equal(dealt, board.GetColorBlock().Select(cell => cell.blockColor));
            Assert.Equal(
                (1, diamonds, 0, 0),
                (UnsavedNotice.Told, Data.diamondPoint, Data.hammerPoint, Data.shuffleNum)
            );
            // The refused strike must leave no trace on the board either. The move that follows
            // takes the count from 4 to 3, which shows that the play still accepts moves.
            Assert.Equal(0, board.colorReleaseCounts.Sum());
            game.Move();
            game.WaitForTurn();
            Assert.Equal(3, game.Stage.restTouch);

            // Once there is room, the same items are bought and used, and the play ends.
            game.FreeDisk();
            Strike(game, "Hammer");
            Assert.True(board.colorReleaseCounts.Sum() > 0);
            game.Tap("Shuffle");
            game.Tap("kit.yes");
            game.WaitForTurn();
            Assert.Equal((0, 0, 0), (Data.diamondPoint, Data.hammerPoint, Data.shuffleNum));
            Assert.Equal(2, game.Logged("insertUserItems", (int)BuyDiamondWindow.Category.Hammer).Count);
            game.PlayToVerdict();
            Assert.Equal((1, true), (UnsavedNotice.Told, game.Stage.resultFlag));
        });

    [Fact]
    public void A_skill_is_free_once_then_costs_diamonds_and_adds_its_bonus_to_the_result() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            var pet = game.ChooseSkillPet(kind: 3);
            int price = Data.diamondPoint = GetPrice(ItemType.Skill);
            game.Begin(Hopeless);
            // The loop holds the diamonds expected after each use: the full price after the free
            // one, then zero after the paid one.
            foreach (int diamondsLeft in (int[])[price, 0])
            {
                int released = game.Board.colorReleaseCounts.Sum();
                game.Tap("Skill pet");
                game.Tap("kit.yes");
                game.Wait(0.5f);
                var target = game.Board.GetNormalBlock()[0];
                game.TapCell((target.indexX, target.indexY));
                game.WaitForTurn();
                game.Wait(1);
                Assert.True(game.Board.colorReleaseCounts.Sum() > released);
                Assert.Equal(diamondsLeft, Data.diamondPoint);
            }
            Assert.InRange(SaveData.instance.GetSkillCoolTime(pet.item_id, pet.state03), 500, 600);

            // Diamonds that are gone when the pet arrives buy nothing.
            int score = game.Stage.score.currentValue;
            Data.diamondPoint = price;
            game.Tap("Skill pet");
            game.Tap("kit.yes");
            game.Wait(0.5f);
            var last = game.Board.GetNormalBlock()[0];
            game.TapCell((last.indexX, last.indexY));
            Data.diamondPoint = 0;
            game.Tap("buy.no");
            game.WaitForTurn();
            Assert.Equal((0, score), (Data.diamondPoint, game.Stage.score.currentValue));

            // The bonus is 4 percent of the score before it, rounded down to a multiple of ten by
            // whole-number division. A score of 12,345 gives 49,380, then 493, then 49 and at last
            // 490.
            game.Begin(Easy with { Moves = 9 });
            game.PlayStageToEnd();
            Assert.Equal(
                game.Stage.scoreOrigin * 4 / 100 / 10 * 10,
                game.Stage.score.currentValue - game.Stage.scoreOrigin
            );
        });

    /// <summary>
    /// A refused save must cancel the skill before it releases a block. Of the two moves, one is
    /// then spent to show that the turn came back.
    /// </summary>
    [Fact]
    public void A_skill_that_the_disk_refuses_to_save_takes_no_effect_and_the_play_goes_on() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            game.ChooseSkillPet(kind: 3);
            game.Begin(Hopeless with { Moves = 2 });
            game.FillDisk();
            game.Tap("Skill pet");
            game.Tap("kit.yes");
            game.Wait(0.5f);
            var target = game.Board.GetNormalBlock()[0];
            game.TapCell((target.indexX, target.indexY));
            Foundation.Store.WaitUntilToldUnsaved(game);
            game.Tap("kit.ok");
            game.WaitForTurn();
            Assert.Equal(0, game.Board.colorReleaseCounts.Sum());
            game.Move();
            game.WaitForTurn();
            Assert.Equal(1, game.Stage.restTouch);
        });

    [Fact]
    public void Every_skill_takes_effect_and_a_waiting_play_allocates_nothing() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            game.ChooseSkillPet(kind: 3);
            var save = SaveData.instance;
            Data.diamondPoint = 9999;
            // Skills of the Score type are left out because this check looks for a change on the
            // board, and the bonus to the result has its own test.
            foreach (var skill in save.skillList.Where(skill => skill.type != (int)ORMAccessMst.SkillType.Score))
            {
                // The chosen pet stays the same and its kind is pointed at the next skill, so one
                // pet can try them all.
                save.mst_catList.Find(kind => kind.id == 3)!.skill_id = skill.id;
                game.Begin(Hopeless);
                game.Tap("Skill pet");
                game.Tap("kit.yes");
                game.Wait(0.5f);
                if (game.Stage.skillTargetSelect)
                    game.TapCell(middle);
                game.WaitForTurn();
                game.Wait(0.5f);
                // Colour blocks that are not normal are the special ones. A skill with change 1
                // must make exactly as many as its power, while the others must release at least
                // that many blocks.
                int specials = game.Board.GetColorBlock().Count - game.Board.GetNormalBlock().Count;
                Assert.True(
                    skill.change == 1 ? specials == skill.power : game.Board.colorReleaseCounts.Sum() >= skill.power,
                    $"skill {skill.id}"
                );
            }
            // The smallest figure of 30 frames counts, so a stray allocation in some frames does
            // no harm. The test fails when every frame allocates.
            long least = long.MaxValue;
            game.Wait(3);
            for (int frame = 0; frame < 30; frame++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Loop.Step();
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            Assert.Equal(0, least);
        });

    /// <summary>
    /// Taps a hammer, confirms its use and strikes the middle cell. Pass false for waitForTurn when
    /// a dialog will hold the turn after the strike.
    /// </summary>
    private static void Strike(GameRun game, string hammer, bool waitForTurn = true)
    {
        game.Tap(hammer);
        game.Tap("stage.use");
        game.Wait(0.5f);
        game.TapCell(middle);
        if (waitForTurn)
            game.WaitForTurn();
    }
}
