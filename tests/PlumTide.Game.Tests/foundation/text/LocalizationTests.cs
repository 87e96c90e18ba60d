/*
 * Tests how the text table is parsed, how a language is chosen for each slot and kept between
 * launches, and which characters an input refuses. The table and languages are static members
 * reached through the using static line, so each test sets them inside a game run of its own.
 */
using System.Text;
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Tests.Foundation;

public class LocalizationTests
{
    [Fact]
    public void TheTableReadsQuotesBreaksAndShortRecords() =>
        GameRun.PlayBare(_ =>
        {
            // Covers a blank line, a repeated key whose later row wins, quoted commas and doubled
            // quotes, a real and a written line break, a missing English cell that reads as empty,
            // a row without a key, and a key alone, which reads back as itself.
            loadFunction = _ =>
                Encoding.UTF8.GetBytes(
                    "KEY,Japanese,English\r\n\n1,a,old\n1,a,\"x, \"\"y\"\"\"\n2,b,\"two\nlines\\nthree\"\n3,c\n,d,e\n4\n"
                );
            Assert.Equal("a", Get("1"));
            SetLanguage("English", LocalizeType.Normal);
            Assert.Equal(["x, \"y\"", "two\nlines\nthree", ""], new[] { "1", "2", "3" }.Select(key => Get(key)));
            Assert.Equal("4", Get("4"));
            Assert.Contains("\"4\"", Assert.Single(Log.TakeFaults()));
        });

    [Fact]
    public void EachSlotsLanguageReachesLiveLabelsAndTheNextLaunch()
    {
        using var world = new PlayWorld(online: false);
        world.Play(
            game =>
            {
                var label = game.Show(Kit.Label("Hamster1")).Require<Label>();
                SetLanguage("English", LocalizeType.Button);
                SetLanguage("Taiwan", LocalizeType.Normal);
                // The label was shown before the change, so it must be updated in place, and it
                // follows the Normal slot, not the Button one.
                Assert.Equal((dictionary["Hamster1"][3], TextScript.TraditionalChinese), (label.Text, Fonts.Script));
            },
            firstScene: null
        );
        // A second launch in the same world finds both choices kept: Taiwan for Normal, English
        // for Button.
        world.Play(
            _ => Assert.Equal(("Taiwan", "Budgie"), (GetLanguage(), Get("Hamster1", LocalizeType.Button))),
            firstScene: null
        );
    }

    [Fact]
    public void AnUnknownLanguageFallsBackAndKeepsTheTable() =>
        GameRun.PlayBare(_ =>
        {
            SetLanguage("Klingon", LocalizeType.Normal);
            Assert.Equal(("セキセイインコ", true), (Get("Hamster1"), Japanese()));
            SetLanguage("English", LocalizeType.Normal);
            Assert.Equal("Budgie", Get("Hamster1"));
        });

    [Fact]
    public void SeparatorsCannotBeTyped() =>
        GameRun.PlayBare(game =>
        {
            var input = game.Show(Kit.Input("kit.ok").With(new UIInputCheckIllegal())).Require<TextInput>();
            input.Focus();
            game.Type("a&b_c");
            Assert.Equal("abc", input.Value);
        });
}
