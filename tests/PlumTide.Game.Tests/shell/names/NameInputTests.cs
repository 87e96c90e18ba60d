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
            game.Tap("kit.ok");
            game.Wait(1);
            Assert.True(DialogLayer.AnyShown);
            Assert.True(game.Find("Name Field").Require<TextInput>().HasFocus);

            game.Tap("name.random");
            game.Tap("kit.ok");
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
            Assert.Equal("Pip", SaveData.instance.oRMAccess.GetDataItemOne(ORMAccess.CategoryType.Cat, 1, 0)?.name);
            Assert.False(NameInputWindow.AlreadyNameInputFlag);
        });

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

            game.Type("py bird no 12");
            game.Step();
            Assert.Equal(("Pippy bird n", "12/12", false), (field.Value, roomLeft.Text, game.Sees("name.undrawable")));
            Assert.Equal(Theme.Coral, roomLeft.Color);
        });

    private static void OpenFirstPetsName(GameRun game)
    {
        game.WaitForScene(SceneName.Title);
        game.Show(NameInputWindow.ForPet()).Require<NameInputWindow>().OpenCatName("", 1, 0);
        game.Wait(0.5f);
    }
}
