/*
 * Starts the same profile twice and checks that the second start reuses the account and the single
 * pet made by the first.
 */
namespace PlumTide.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void ANewPlayerGetsAnAccountAndOneReportedPet()
    {
        using var world = new PlayWorld();
        for (int run = 1; run <= 2; run++)
            world.Play(game =>
            {
                game.WaitForScene("Title");
                var pet = Assert.Single(SaveData.instance.tbl_user_catList);
                Assert.Equal((1, (int)ORMAccess.UseFlagType.Get), (pet.item_id, pet.use_flag));
                Assert.Equal(
                    (1, run, true),
                    (
                        SaveData.instance.data.user_id,
                        SaveData.instance.data.loginTotal,
                        SaveData.instance.data.cageStartFlag
                    )
                );
                // User id 1 and one pet are expected in both runs, while loginTotal follows the
                // run number and only run 1 counts as a first user.
                Assert.Equal(run == 1, MainManager.FirstUserFlag);
                Assert.DoesNotContain(game.LogLines, line => line.Contains(Global.deviceId));
            });
    }
}
