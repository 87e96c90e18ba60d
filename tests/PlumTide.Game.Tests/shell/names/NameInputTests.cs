/*
 * Checks the window that asks for a player's or a pet's name: when it opens, which letters it
 * takes and when it may close. The pet tests open it through OpenFirstPetsName and read the same
 * row back through FirstPetsName, so both must name the same pet. One test makes the disk refuse
 * the name and plays a second run to prove what was really saved.
 */
using PlumTide.Tests.Foundation;

namespace PlumTide.Tests.Shell;

public class NameInputTests
{
    [Fact]
    public void APlayerWithoutANameIsAskedUntilOneIsGiven() =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            MainManager.instance.catFlag = false;
            game.Show(NameInputWindow.ForPlayer(null));
            // The field is still empty, so the press is refused: the window stays and the field
            // takes the focus.
            game.Tap("kit.ok");
            game.Wait(1);
            Assert.True(DialogLayer.AnyShown);
            Assert.True(game.Find("Name Field").Require<TextInput>().HasFocus);

            game.Tap("name.random");
            game.Tap("kit.ok");
            // The player has a name by now, so the second window must not stay open.
            game.Show(NameInputWindow.ForPlayer(null));
            game.Wait(1);
            Assert.False(DialogLayer.AnyShown);
            Assert.NotEmpty(SaveData.instance.data.userName);
        });

    [Fact]
    public void APetsNameGoesToItsRow() =>
        GameRun.Play(game =>
        {
            OpenFirstPetsName(game);
            game.Type("Pip");
            game.Press(EditKey.Enter);
            game.Step();
            Assert.Equal("Pip", FirstPetsName());
            Assert.False(NameInputWindow.AlreadyNameInputFlag);
        });

    [Fact]
    public void APetsNameThatTheDiskRefusesStaysInTheOpenWindowUntilItIsKept()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            OpenFirstPetsName(game);
            game.Type("Pip");
            // Writes to the database fail until this block ends. The same press of OK then
            // succeeds, without the name being typed again.
            using (FullDisk.Everything(SaveData.instance.oRMAccess.Database!))
            {
                game.Press(EditKey.Enter);
                game.WaitUntilToldUnsaved();
                Assert.Contains(
                    LocalizationCustom.Get("saving.undone"),
                    game.Find("Dialog saving.title").GetAllInChildren<Label>().Select(label => label.Text)
                );
                game.Tap("kit.ok");
                game.Wait(0.5f);
                Assert.Equal(("Pip", true), (game.Find("Name Field").Require<TextInput>().Value, DialogLayer.AnyShown));
                // Each press that meets the same refusal is answered, though the notice is not shown again.
                for (int press = 0; press < 2; press++)
                {
                    game.Tap("kit.ok");
                    game.AnsweredAgain("Dialog name.title");
                    Assert.True(game.Sees("name.unsaved"));
                    game.Wait(0.5f);
                }
                // None of the refused presses may have changed the row.
                Assert.Equal("", FirstPetsName());
            }

            game.Tap("kit.ok");
            game.Wait(0.5f);
            Assert.Equal(("Pip", false), (FirstPetsName(), DialogLayer.AnyShown));
            // Ends the run without an orderly exit, so the next one finds the name only if OK
            // itself had written it.
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal("Pip", FirstPetsName());
        });
    }

    /// <summary>
    /// Symbols that the fonts lack are removed whole, with their skin tones, joiners and variation
    /// marks, so no stray piece is left behind. Accents, kana and the star stay. A name made only
    /// of such symbols becomes empty.
    /// </summary>
    [Theory]
    [InlineData("Pip", "Pip")]
    [InlineData("Café ことり★", "Café ことり★")]
    [InlineData("Pip🐧", "Pip")]
    [InlineData("😀Sky", "Sky")]
    [InlineData("👍🏽ok", "ok")]
    [InlineData("👨‍👩‍👧Plum", "Plum")]
    [InlineData("❤️", "")]
    public void ANameKeepsOnlyWhatTheGamesFontsDraw(string typed, string kept) =>
        Assert.Equal(kept, NameInputWindow.Drawable(typed));

    [Fact]
    public void TheWindowShowsTheRoomLeftAndWhyALetterWasNotTaken() =>
        GameRun.Play(game =>
        {
            OpenFirstPetsName(game);
            var field = game.Find("Name Field").Require<TextInput>();
            var roomLeft = game.Find("Room left").Require<Label>();
            Assert.Equal(("0/12", false), (roomLeft.Text, game.Sees("name.undrawable")));

            game.Type("Pip🐧");
            game.Step();
            Assert.Equal(("Pip", "3/12", true), (field.Value, roomLeft.Text, game.Sees("name.undrawable")));

            // The field holds "Pip", so 9 of these 13 characters fit and the rest are cut. They
            // are lost for want of room, not for their shape, so the hint about undrawable letters
            // goes and the full counter turns coral.
            game.Type("py bird no 12");
            game.Step();
            Assert.Equal(("Pippy bird n", "12/12", false), (field.Value, roomLeft.Text, game.Sees("name.undrawable")));
            Assert.Equal(Theme.Coral, roomLeft.Color);
        });

    /// <summary>
    /// Gives null if the row does not exist, which differs from the empty name of a pet not yet
    /// named.
    /// </summary>
    private static string? FirstPetsName() =>
        SaveData.instance.oRMAccess.GetDataItemOne(ORMAccess.CategoryType.Cat, 1, 0)?.name;

    private static void OpenFirstPetsName(GameRun game)
    {
        game.WaitForScene(SceneName.Title);
        game.Show(NameInputWindow.ForPet()).Require<NameInputWindow>().OpenCatName("", 1, 0);
        game.Wait(0.5f);
    }
}
