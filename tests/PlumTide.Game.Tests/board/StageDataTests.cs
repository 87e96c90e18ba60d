/*
 * Checks where the board gets its stage data when it is not an ordinary stage: text posted from
 * the editor, an endless event, an event table or a lesson. StageData and its neighbours keep
 * these choices in static members, so the tests set the values and flags first and only then read
 * the data or open a BareBoard. Refused input must leave the values accepted before it in place.
 */
namespace PlumTide.Tests.Board;

public class StageDataTests
{
    /// <summary>
    /// Builds sixteen quoted fields, colours and moves first, then the cells as two quoted strings
    /// joined by a plus sign. The first string is always nine cells, so cells: 98 shortens the
    /// second to 89 and leaves the board one short.
    /// </summary>
    private static string EditorText(string colors = "4", string moves = "20", int cells = 99) =>
        $"\"{colors}\",\"{moves}\","
        + string.Concat(Enumerable.Repeat("\"0\",", 14))
        + $"\n\"{new string('1', 9)}\"+\n\"{new string('0', cells - 9)}\",";

    [Fact]
    public void A_posted_stage_is_taken_only_when_it_can_be_played() =>
        GameRun.PlayBare(_ =>
        {
            Assert.True(StageData.SetCreateStageData(EditorText()));
            StageModeManager.CreateFlag = true;
            string[] broken =
            [
                "",
                "5,20,0",
                EditorText(colors: "2"),
                EditorText(colors: "6"),
                EditorText(moves: "many"),
                EditorText(moves: "-1"),
                EditorText(cells: 98),
            ];
            Assert.All(broken, text => Assert.False(StageData.SetCreateStageData(text)));

            // With CreateFlag set, the posted stage answers for stage 7 too. It is still the one
            // taken first, despite seven refusals, and its two cell strings have become one of 99.
            Assert.Equal("20", StageData.Get(7, StageData.DataOffset.TouchTotal));
            Assert.Equal(new string('1', 9) + new string('0', 90), StageData.Get(7, StageData.DataOffset.Blocks));
        });

    [Fact]
    public void An_endless_board_takes_its_size_from_sane_values_only() =>
        GameRun.PlayBare(game =>
        {
            Assert.True(StageData.SetEventStageData(colors: 4, seconds: 45, height: 5, width: 7));
            // None of the three refused calls may touch the values from the first, which the board
            // below still shows as 7 by 5 with 4 colours.
            Assert.False(StageData.SetEventStageData(colors: 1, seconds: 45, height: 9, width: 9));
            Assert.False(StageData.SetEventStageData(colors: 5, seconds: 0, height: 9, width: 9));
            Assert.False(StageData.SetEventStageData(colors: 5, seconds: 45, height: 9000, width: 9));
            StageData.EndlessEventFlag = true;

            var board = BareBoard.Open(game).Board;
            Assert.Equal((7, 5, 4), (board.blockTotalX, board.blockTotalY, board.blockColorTotal));
            // Seven columns are enlarged to fill the width of nine: 9 / 7 is about 1.286.
            Assert.Equal(9f / 7, board.blockScale.LocalScale.X, 3);
            game.TakeTurn();
            Assert.Equal(1, game.Find<BareBoard>().Swaps);
        });

    [Fact]
    public void An_unknown_event_table_falls_back_to_the_first() =>
        GameRun.PlayBare(_ =>
        {
            // 9 and -1 lie just outside the tables 0 to 8 and must give the 21 moves of table 0.
            foreach (var (number, moves) in new[] { (0, "21"), (1, "24"), (9, "21"), (-1, "21") })
            {
                Event1StageData.EventDataNo = number;
                Assert.Equal(moves, Event1StageData.GetEventData[(int)StageData.DataOffset.TouchTotal]);
            }
        });

    [Fact]
    public void A_lesson_deals_its_own_colours_and_refills_on_every_play() =>
        GameRun.PlayBare(game =>
        {
            WorldManager.SetStageNumber(1);
            // The second round would fail if the first had used up the lesson's refill colours for
            // good.
            for (int play = 0; play < 2; play++)
            {
                var board = BareBoard.Open(game).Board;
                Assert.Equal("1332322", string.Concat(Enumerable.Range(1, 7).Select(x => game.Cell(x, 3).blockColor)));
                game.Cell(3, 3).ReleaseTweenStart();
                game.Smash(5, 3);
                // The new blocks take the lesson's next colours instead of random ones: column 3
                // gets 1, column 5 gets 0. Column 3 then has none left, which NoColor reports.
                Assert.Equal((1, 0), (game.Cell(3, 3).blockColor, game.Cell(5, 3).blockColor));
                Assert.Equal(StageData.TutorialStageData.NoColor, board.tutorialNextColor![3]);
            }
            StageData.NotUpdateFlag = true;
            Assert.Equal(-1, StageData.InitTutorialStageData(1));
        });
}
