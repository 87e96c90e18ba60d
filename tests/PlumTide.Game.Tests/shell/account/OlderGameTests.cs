/*
 * Checks that a save database of the older game is converted at the first start and left alone at
 * later ones. PutOlderGame plants the database in the profile's folder, so it has to run before
 * the first Play; the test then compares the converted player, pets and bed with the inserted
 * rows.
 */
using SQLite;
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Tests.Shell;

public class OlderGameTests
{
    private static SaveData Store => SaveData.instance;

    [Fact]
    public void ItIsImportedOnceAndOnlyOnce()
    {
        using var world = new PlayWorld();
        PutOlderGame(
            world,
            "INSERT INTO tbl_user (user_name, user_current_cash, user_current_level) VALUES ('Gran', 1500, 9999)",
            "INSERT INTO tbl_user_hamster (hamster_id, cage_id, hamster_name) VALUES (112, 1, 'Chick'), (101, 1, 'First'), (115, 1, 'Lost'), (101, 1, 'Spare'), (103, 0, 'Away')",
            "INSERT INTO tbl_user_item (item_id, cage_id, position_x, position_y) VALUES (305, 1, 650, 900), (1203, 1, 0, 0)"
        );
        world.Play(game =>
        {
            game.WaitForScene("Title");
            // Cash of 1500 comes out as 999 diamonds, and level 9999 ends at the exp of the last
            // training row.
            Assert.Equal(
                ("Gran", 999, Store.trainingList[^1].exp),
                (Store.data.userName, Store.data.diamondPoint, Store.data.trainingExp)
            );
            var named = Store
                .oRMAccess.GetDataItemList(CategoryType.Cat)
                .Where(pet => !string.IsNullOrEmpty(pet.name))
                .OrderBy(pet => pet.item_id);
            // Ids 101, 112 and 103 arrive as pets 1, 2 and 3. 'Spare', a second 101, and 'Lost',
            // id 115, leave no named pet.
            Assert.Equal(
                [("First", 1, 0, 0, false), ("Chick", 2, 1, -1, true), ("Away", 3, 0, -1, false)],
                named.Select(pet => (pet.name, pet.item_id, pet.state03, pet.use_flag, pet.state04 == 75))
            );
            Assert.Equal(Store.data.catCapacityCurrent, CageManager.GetCageCats(0).Count);
            var bed = Store.oRMAccess.GetDataItem(CategoryType.Bed, 5, 0)!;
            Assert.Equal((100, 50, 1, 0), (bed.state01, bed.state02, bed.state05, bed.use_flag));
            // A second import would put 999 back, so finding 5 after the restart shows that none
            // took place.
            Store.data.diamondPoint = 5;
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal(5, Store.data.diamondPoint);
        });
    }

    internal static void PutOlderGame(PlayWorld world, params string[] statements)
    {
        string folder = Directory.CreateDirectory(Path.Combine(world.Profile().Folder, "databases")).FullName;
        string path = Path.Combine(folder, SaveData.OlderDatabaseName);
        File.WriteAllBytes(path, Asset.Embedded("hamster").bytes);
        // The connection is disposed on return, so the file is closed before a game opens it.
        using var older = new SQLiteConnection(path);
        foreach (string statement in statements)
            older.Execute(statement);
    }
}
