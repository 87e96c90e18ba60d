/*
 * Covers the stage editor and the list of posted stages. The editor tests paint boards and follow
 * what reaches the preference read by Stored: nothing for a refused board, the full text for a
 * saved or tested one. The list tests feed damaged and unwinnable stages into the server's reply,
 * then play a posted stage twice to see when a like is asked for. Strangers builds the unwinnable
 * stages from Board, and Tag marks makers' names so that ShowsTag can find them on screen.
 */
using System.Text.Json;
using PlumTide.Tests.Foundation;

namespace PlumTide.Tests.Stage;

public class EditorTests
{
    private static string Stored => Preferences.GetString(CreateStageModeManager.ReadCreateStageKey);

    [Fact]
    public void OnlyABoardThatCanBeWonGoesToATestPlay() =>
        GameRun.Play(game =>
        {
            game.OpenEditor();
            Refused("631");
            // An empty limit keeps the dialog up even after a second; only after More does OK go
            // through, and the next refusal is then about something else.
            game.TypeMoveLimit("");
            game.Wait(1);
            Assert.True(game.Sees("Move Limit"));
            game.Tap("More");
            game.Tap("kit.ok");
            Refused("632");
            game.Paint('a', (9, 0));
            Refused("633");
            // Painting a piece where it already lies takes it off, so this moves the 'a' from row
            // 9 to row 7. In the same way the second 'g' on (8, 0) below empties that cell, which
            // the stored text shows as a row of zeros.
            game.Paint('a', (9, 0), (7, 0));
            game.Paint('g', (8, 0), (9, 0));
            Refused("633");
            game.Paint('g', (8, 0));
            game.Tap("editor.test");
            game.WaitFor("editor.start");
            // These are rows 7, 8 and 9, followed by one more line that the editor writes after
            // the nine rows of the board.
            Assert.EndsWith("\"a00000000\"+\n\"000000000\"+\n\"g00000000\"+\n\"ggggggggg\",", Stored);

            // Compares the message and the stored text together, so a refused board that was
            // stored anyway fails too. The closing tap clears the dialog away for the next stroke.
            void Refused(string key)
            {
                game.Tap("editor.test");
                game.Wait(1);
                Assert.Equal((LocalizationCustom.Get(key), ""), (DialogLayer.Front!.Dialog.text, Stored));
                game.Tap("kit.ok");
            }
        });

    [Fact]
    public void EveryPieceSurvivesARestartButOnlyWhenSaved()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.OpenEditor();
            // The loop paints over this cell, so the counts below must follow the board as it ends
            // up and not the strokes made.
            game.Paint('1', (1, 2));
            foreach (var (i, piece) in CreateBlock.ModeString.Index())
                game.Paint(piece, (1 + i / 9, i % 9));
            Assert.Equal((8, 1, 1), (CreateBlock.clearPanelNum, CreateBlock.clearBlockNum, CreateBlock.clearFlowerNum));
            game.TypeMoveLimit("25");
            game.Tap("editor.save");
            game.WaitForScene(SceneName.StageSelect);
        });
        world.Play(game =>
        {
            game.OpenEditor();
            // The cleared board is left without saving, so the next opening must bring back the
            // saved one.
            game.Tap("editor.clear");
            Assert.Equal(0, CreateBlock.clearPanelNum);
            game.Back();
            game.Tap("editor.leave");
            game.WaitForScene(SceneName.StageSelect);
            var editor = game.OpenEditor();
            Assert.StartsWith(CreateBlock.ModeString, string.Concat(editor.blockManager.Rows));
            Assert.Equal(25, editor.restTouch);

            // Losing its last 20 characters damages the text, and the editor must then start with
            // 81 empty cells and no moves instead of half a board.
            Preferences.SetString(CreateStageModeManager.ReadCreateStageKey, Stored[..^20]);
            editor = game.OpenEditor();
            Assert.Equal((new string('0', 81), 0), (string.Concat(editor.blockManager.Rows), editor.restTouch));
        });
    }

    [Fact]
    public void TheListSkipsDamagedStagesAndAsksForALikeOnlyOnce() =>
        GameRun.Play(game =>
        {
            // Puts a null, a row without stage data, a row with broken data and the Strangers in
            // front of the real rows, spoils one real layout with a '?', and prefixes every
            // maker's name with the tag.
            game.Network.Mutate = (path, body) =>
                !path.EndsWith("StageList")
                    ? body
                    : body.Replace("[{", $"[null,{{\"id\":90}},{{\"id\":91,\"stage_data\":\"5,x\"}},{Strangers},{{")
                        .Replace("gg00100gg", "gg00?00gg")
                        .Replace("\"user_name\":\"", $"\"user_name\":\"{Tag}");
            var stages = game.OpenPostedStages().stageList;
            Assert.Equal(11, stages.Count);

            int id = stages[0].id;
            Assert.Contains(game.Find($"Posted {id}").Tree(), part => ShowsTag(part.Get<Label>()));
            // The first round clears the stage for the first time and must offer a like; the
            // second clears it again and must not.
            foreach (bool first in (bool[])[true, false])
            {
                game.StartPostedStage(id);
                Assert.True(ShowsTag(game.Stage.stageNoLabel));
                game.Stage.restTouch = 200;
                game.PlayToVerdict();
                game.WaitUntil(() => game.CanTap("posted.like") || game.CanTap("Onward"), 600);
                game.Wait(1);
                Assert.Equal(first, game.Sees("posted.like"));
                if (first)
                    game.Tap("posted.like");
                game.Wait(1);
                stages = game.OpenPostedStages().stageList;
            }
            // Both plays are counted, but only one like.
            Assert.Equal((2, 1), (stages[0].play_count, stages[0].good));
        });

    [Fact]
    public void APostedStageClearedOnAFullDiskLeadsOnAndAsksForALikeOnceTheClearIsKept() =>
        GameRun.Play(game =>
        {
            int id = game.OpenPostedStages().stageList[0].id;
            // The full disk comes first: its clear is not kept, so the second round is still a
            // first clear and asks for the like.
            foreach (bool full in (bool[])[true, false])
            {
                game.StartPostedStage(id);
                game.Stage.restTouch = 200;
                // A using statement accepts null, so the second round runs with nothing refused.
                using (full ? FullDisk.Refusing(SaveData.instance.oRMAccess.Database!, "INSERT ON Tbl_Stage") : null)
                {
                    game.PlayToVerdict();
                    if (full)
                    {
                        game.WaitUntilToldUnsaved(600);
                        game.Tap("kit.ok");
                    }
                    game.WaitUntil(() => game.CanTap("posted.like") || game.CanTap("Onward"), 600);
                    game.Wait(1);
                }
                Assert.Equal(!full, game.Sees("posted.like"));
                Assert.Equal(!full, SaveData.instance.oRMAccess.LoadStageCreate(id) is not null);
                if (!full)
                    game.Tap("posted.like");
                game.Wait(1);
                game.OpenPostedStages();
            }
        });

    // Stages that the editor would not have let through, each beside a sound one.
    private static readonly string Strangers = string.Join(
        ',',
        new[]
        {
            EditedStage.Write(0, Board('1')),
            EditedStage.Write(20, Board('0')),
            EditedStage.Write(20, Board('1', 'o')),
            EditedStage.Write(20, Board('1', 'a')),
            EditedStage.Write(20, Board('1')).Replace("\"2000\"", "\"20\""),
            EditedStage.Write(20, Board('1')).Replace("\"ggggggggg\",", "\"000000000\","),
        }.Select((text, i) => $"{{\"id\":{92 + i},\"stage_data\":{JsonSerializer.Serialize(text)}}}")
    );

    /// <summary>
    /// Eight rows of one piece and a ninth of another make the nine rows of nine cells.
    /// </summary>
    private static string[] Board(char piece, char last = '0') =>
        [.. Enumerable.Repeat(new string(piece, 9), 8), new string(last, 9)];

    // A maker's name is shown as it was typed: a colour tag in it stays text.
    private const string Tag = "[FF0000]";

    /// <summary>
    /// A missing label or one that has printed nothing gives null, which the comparison turns into
    /// false.
    /// </summary>
    private static bool ShowsTag(Label? label) => label?.PrintedLines.FirstOrDefault()?.StartsWith(Tag) == true;
}
