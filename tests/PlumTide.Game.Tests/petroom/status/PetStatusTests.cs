/*
 * Renames one pet, takes off its effect and sells two others, then crashes the game and checks in
 * a second play that all of it was saved. Confirm ends with the room reloading, so OpenProfile
 * starts again from the room's menu for the next pet.
 */
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;

namespace PlumTide.Tests.PetRoom;

public sealed class PetStatusTests
{
    [Fact]
    public void RenamingSellingAndRemovingEffectsAreKept()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1);
            game.GivePet(1);
            game.GivePet(1, scale: 80);
            Wear(game, identityNo: 0, effect: 1);
            Wear(game, identityNo: 1, effect: 2);
            (SaveData.instance.data.coinNum, SaveData.instance.data.diamondPoint) = (0, 0);
            game.OpenRoom();

            OpenProfile(game, "CatIcon1_0");
            // Selling this pet leads to message 326 in place of the usual question, and it is
            // still owned after the restart.
            game.Tap("Sell");
            game.Tap("326");
            game.Wait(0.5f);
            game.Type("Kiwi");
            game.Tap("kit.ok");
            game.WaitUntil(() => game.Cage.catSelectWindow.GetCatIcon(1, 0)!.nameLabel.Text == "Kiwi", 2);
            Confirm(game, "pets.effect.off");

            foreach (string pet in new[] { "CatIcon1_1", "CatIcon1_2" })
            {
                OpenProfile(game, pet);
                Confirm(game, "Sell");
            }
            game.Crash();
        });
        world.Play(game =>
        {
            var list = game.OpenRoom().catSelectWindow;
            var save = SaveData.instance;
            Assert.Equal(
                (save.SearchCat(1)!.sale_price, CatStatusWindow.SellDiamond),
                (save.data.coinNum, save.data.diamondPoint)
            );
            Assert.Equal(["Kiwi"], list.catIconList.Where(icon => !icon.IsLocked).Select(icon => icon.nameLabel.Text));
            // One effect came off through the button and the other was worn by a pet that was
            // sold; both must be free again.
            Assert.Equal(
                [-1, -1],
                save.oRMAccess.GetDataItemList(CategoryType.Effect).Select(effect => effect.use_flag)
            );
            Assert.Equal(0, game.PetRow(1)!.state09);
        });
    }

    /// <summary>
    /// Wearing is kept in two places, the effect's own use_flag and the pet's state, so both are
    /// set here as the game would have them.
    /// </summary>
    private static void Wear(GameRun game, int identityNo, int effect)
    {
        game.Place(CategoryType.Effect, effect);
        SaveData.instance.Atomically(() =>
            SaveData.instance.oRMAccess.UpdateDataState(
                CategoryType.Cat,
                1,
                identityNo,
                ORMAccess.StateType.Effect,
                effect
            )
        );
    }

    private static void OpenProfile(GameRun game, string icon)
    {
        game.Tap("room.pets");
        game.Tap("room.list");
        game.Hold(icon);
    }

    private static void Confirm(GameRun game, string button)
    {
        game.Tap(button);
        game.Tap("kit.yes");
        game.WaitForRoomReload();
    }
}
