/*
 * Follows a skill pet from being offered to being used: stages cleared and love filled make it
 * available, coins unlock it, and the choice is still there in a second play of the same world.
 * The second play depends on the unlock made in the first.
 */
using PlumTide.Tests.Shop;

namespace PlumTide.Tests.PetRoom;

public sealed class SkillPetTests
{
    [Fact]
    public void ALovingPetIsUnlockedChosenAndRemembered()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1, 2, 3);
            game.FillLove(2);
            game.FillLove(3);
            game.ClearStages(9);
            game.OpenMap();
            Assert.Null(CatSkillSelectWindow.UseCat);

            game.ClearStages(10);
            game.OpenMap();
            // Pets 2 and 3 are equally loving, and at ten cleared stages 2 is picked without being
            // asked for.
            Assert.Equal(2, CatSkillSelectWindow.UseCat?.item_id);
            var data = SaveData.instance.data;
            data.coinNum = SaveData.instance.SearchCat(3)!.skill_value - 1;
            game.Tap("Stage 11");
            game.Tap("Skill Pet");
            game.Tap("CatIcon3_0");
            // Pet 1 was never filled with love, so it is not among those to choose.
            Assert.False(game.Sees("CatIcon1_0"));
            game.Tap("Unlock Skill");
            Assert.True(ShopDialogs.Current.coinShop.window.openFlag);
            Assert.Equal((0, 2), (game.PetRow(3)!.state07, CatSkillSelectWindow.UseCat?.item_id));

            // One coin short opened the coin shop; this coin makes the exact price, so the unlock
            // leaves 0.
            data.coinNum++;
            game.Tap("Close");
            game.Tap("Unlock Skill");
            game.Tap("CatIcon3_0");
            Assert.Equal(0, data.coinNum);
            var kind = SaveData.instance.SearchCat(3)!;
            Assert.Equal(
                [$"0 0 {kind.skill_value} {kind.skill_value} 0 3 {kind.skill_id} {kind.skill_score_id}"],
                game.ItemLog(BuyDiamondWindow.Category.SkillUnlock)
            );
        });
        world.Play(game =>
        {
            game.OpenMap();
            Assert.Equal((3, 1), (CatSkillSelectWindow.UseCat?.item_id, CatSkillSelectWindow.UseCat?.state07));
            game.Tap("Stage 11");
            SaveData.instance.Atomically(() => SaveData.instance.UseSkill(3, 0, 3727));
            // 3727 seconds is 01:02:07, so the clock has to run down two seconds to show this.
            game.WaitFor("01:02:05");
        });
    }
}
