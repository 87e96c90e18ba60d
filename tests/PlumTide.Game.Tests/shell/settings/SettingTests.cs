/*
 * Plays the settings screen the way a player does and checks what comes of it: toggles, volumes,
 * language, name, contact mail and list scrolling. OpenSettings has to run first, because it leads
 * from the map into the screen. Taps and typed text go in through GameRun, and results are read
 * from widgets, SaveData, opened links or the clipboard. The restart test plays twice in one
 * PlayWorld, so its second run sees what the first one saved, while the others use a single run.
 */
namespace PlumTide.Tests.Shell;

public class SettingTests
{
    [Fact]
    public void ChoicesApplyAtOnceAndOutliveARestart()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            OpenSettings(game);
            Assert.False(game.Sees("Sprite48") || game.Sees("settings.room_size"));
            game.Tap("settings.music Switch");
            game.Tap("settings.effects Volume");
            game.Tap("Button Japanese");
            // Choosing Japanese here turns the button's label Japanese while the text beside it
            // stays English. The two languages are held apart, which the (false, true) pair after
            // the restart confirms.
            Assert.Equal("変更", game.Find("Sprite43 Button").Require<Label>().Text);
            Assert.Equal("Your name", game.Find("Sprite43").Require<Label>().Text);

            game.Tap("Sprite43 Button");
            game.Tap("kit.ok");
            game.Tap("Name Field");
            game.Type("Plum_&Cove");
            game.Tap("kit.ok");
        });
        world.Play(game =>
        {
            OpenSettings(game);
            Assert.False(game.Find("settings.music Switch").Require<Toggle>().Value);
            // The single tap on the effects slider landed in its middle, so about 0.5 must have
            // been kept; 0.48 to 0.52 passes.
            Assert.Equal(0.5f, game.Find("settings.effects Volume").Require<Slider>().Value, 0.02f);
            Assert.Equal(
                (false, true),
                (LocalizationCustom.Japanese(), LocalizationCustom.Japanese(LocalizationCustom.LocalizeType.Button))
            );
            // The underscore and the ampersand typed in the first run are dropped from the name
            // before it is stored.
            Assert.Equal("PlumCove", SaveData.instance.data.userName);
        });
    }

    [Theory]
    [InlineData("ann", true)]
    [InlineData("ann@elsewhere.example", true)]
    [InlineData("", false)]
    [InlineData("@ann", false)]
    [InlineData("ann&bcc=eve", false)]
    public void TheContactFormMailsOnlyForASoundAccount(string typed, bool mails) =>
        GameRun.Play(game =>
        {
            OpenSettings(game);
            // With this address set, sending opens a mailto link; the tests that set none get the
            // text on the clipboard instead.
            ContactManager.MAIL_ADRESS = "help@example.org";
            game.Tap("81");
            game.Tap("Topic");
            game.Tap("606");
            game.Tap("Mail Field");
            game.Type(typed);
            game.Tap("contact.send");
            // Both halves are checked together: a sound account gives exactly one link and no
            // "272", any other gives no link and shows "272".
            Assert.Equal((mails ? 1 : 0, !mails), (game.Device.Opened.Count, game.Sees("272")));
            if (!mails)
                return;
            // The link carries its text percent-escaped, so it is unescaped before being compared
            // with readable words.
            string link = Uri.UnescapeDataString(game.Device.Opened[0].AbsoluteUri);
            Assert.StartsWith("mailto:help@example.org?subject=Plum Tide 【A purchase】&body=", link);
            Assert.Contains("\nGmail    : ann@gmail.com\n", link);
        });

    [Fact]
    public void ASupportAddressThatSmugglesFieldsIsNotOffered() =>
        GameRun.Play(game =>
        {
            OpenSettings(game);
            Assert.True(game.Sees("81"));
            // The question mark would start header fields in a mailto link, so this address could
            // add an attachment. It is changed while the screen is already open, and one step must
            // be enough to hide the entry.
            ContactManager.MAIL_ADRESS = "a@b.example?attach=/etc/passwd";
            game.Step();
            Assert.False(game.Sees("81"));
        });

    [Fact]
    public void WithoutOutsideAddressesPrivacyAndContactStillLeadSomewhere() =>
        GameRun.Play(game =>
        {
            OpenSettings(game);
            game.Tap("Sprite50 Button");
            game.WaitFor("privacy.server");
            game.Tap("kit.ok");
            game.Tap("81");
            game.Tap("Mail Field");
            game.Type("ann");
            game.Tap("contact.send");
            game.WaitFor("contact.copied");
            // With no link to open, the message has to reach the player another way, and it must
            // still carry the id by which the player is known.
            Assert.Contains(SaveData.instance.data.resisteredId!, game.Device.Clipboard);
            Assert.Empty(game.Device.Opened);
        });

    [Theory]
    [InlineData("English", "English (en)")]
    [InlineData("Japanese", "Japanese (ja)")]
    [InlineData("Chinese", "Chinese, Simplified (zh-Hans)")]
    [InlineData("Taiwan", "Chinese, Traditional (zh-Hant)")]
    public void TheContactMailNamesTheLanguageThatThePlayerReads(string chosen, string named) =>
        GameRun.Play(game =>
        {
            OpenSettings(game);
            game.Tap($"Normal {chosen}");
            game.Tap("81");
            game.Tap("Mail Field");
            game.Type("ann");
            game.Tap("contact.send");
            game.WaitFor("contact.copied");
            // The newlines on both sides pin the whole line, so a longer or shorter language name
            // does not pass.
            Assert.Contains($"\nLanguage : {named}\n", game.Device.Clipboard);
        });

    [Fact]
    public void AVolumeKnobIsDraggedAlongItsBarAndTheRestOfTheListScrolls() =>
        GameRun.Play(game =>
        {
            OpenSettings(game);
            var slider = game.Find("settings.music Volume").Require<Slider>();
            var list = slider.Object.GetInParents<ScrollView>()!;
            float top = list.Offset;
            slider.Value = 0.8f;
            var knob = game.ScreenPosition(slider.Thumb);
            // The bar runs from -0.5 to 0.5 of its width around its centre, so -0.2 stands for the
            // value 0.3. The point goes through the camera because drags are given in screen
            // positions.
            var aim = Camera
                .Of(slider.Object)
                .SceneToScreen(slider.Object.ToScene(new(-0.2f * slider.Bar.Width, 0, 0)));

            // A thumb's drag is never quite level.
            game.Drag(knob, aim + new Vector2(0, 30));
            Assert.Equal(0.3f, slider.Value, 0.02f);
            // The 30 units of sideways slip must not reach the list: a drag begun on the knob
            // belongs to the slider until it ends.
            Assert.Equal(top, list.Offset);

            game.Drag("Sprite45", new Vector2(0, 150));
            game.Wait(1);
            // The wait lets the list settle. More than 100 of the 150 dragged is asked for, which
            // leaves room for some loss.
            Assert.True(list.Offset > top + 100, $"The list stayed at {list.Offset}.");
            Assert.Equal(0.3f, slider.Value, 0.02f);
        });

    private static void OpenSettings(GameRun game)
    {
        game.OpenMap();
        game.TapInMenu("header.settings");
        // Gives the screen time to open before a test taps or reads anything on it.
        game.Wait(0.5f);
    }
}
