/*
 * Checks the window that states a stage's goals: its text, its height and whether the text fits.
 * Each case is a variation of the Easy stage with the text keys it should show, and the expected
 * text is built from those keys in the current language. The language loop runs last, because it
 * changes the language that those texts are read in.
 */
using System.Text.RegularExpressions;
using static PlumTide.Foundation.LocalizationCustom;
using static PlumTide.Tests.Stage.Plays;

namespace PlumTide.Tests.Stage;

public sealed partial class GoalWindowTests
{
    [Fact]
    public void Each_goal_after_the_first_follows_a_blank_line_and_the_window_grows_with_the_lines() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            (StageRecord Stage, string[] Keys, float Height)[] cases =
            [
                (Easy, ["373"], 200),
                (Easy with { Moves = 0, Seconds = 30 }, ["373", "374"], 230),
                (
                    Easy with
                    {
                        Seconds = 30,
                        TreasuresA = 2,
                        Collect = new() { [StageRecord.Fruit.Lemon] = 10 },
                    },
                    ["367", "372", "373", "374"],
                    290
                ),
            ];
            foreach (var (stage, keys, height) in cases)
            {
                game.Begin(stage);
                var window = game.Stage.missionWindow;
                // Key 374 is the time warning and is expected behind a red tag; the other goals
                // carry none.
                string expected = string.Join(
                    "\n\n",
                    keys.Select(key => key == "374" ? "[FF0000]" + Get(key) : Get(key))
                );
                var background = window.Object.GetAllInChildren<Sprite>().First(sprite => sprite.Name == "ui_panel");
                // Each goal after the first adds 30 to a height of 200, so four goals give 200 + 3
                // * 30 = 290.
                Assert.Equal((expected, height), (window.window.text, background.Height));
                Assert.True(window.window.textMesh!.Fits, window.window.text);
            }

            // The warning of a timed stage is red in every language; a colour of its own would hide the red.
            foreach (string language in knownLanguages)
            {
                SetLanguage(language, LocalizeType.Normal);
                Assert.DoesNotMatch(ColourTag(), Get("374"));
            }
        });

    /// <summary>
    /// Matches six hex digits in square brackets, such as [FF0000].
    /// </summary>
    [GeneratedRegex(@"\[[0-9A-Fa-f]{6}\]")]
    private static partial Regex ColourTag();
}
