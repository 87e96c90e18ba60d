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
            game.WaitForScene(SceneName.Title);
            game.Show(NameInputWindow.ForPet()).Require<NameInputWindow>().OpenCatName("", 1, 0);
            game.Wait(0.5f);
            game.Type("Pip");
            game.Press(EditKey.Enter);
            game.Step();
            Assert.Equal("Pip", SaveData.instance.oRMAccess.GetDataItemOne(ORMAccess.CategoryType.Cat, 1, 0)?.name);
            Assert.False(NameInputWindow.AlreadyNameInputFlag);
        });
}
