/*
 * Tests visits to another player's room, using worlds that hold two profiles or a forged server
 * reply. WithAHost first plays as the host, so that her room exists on the server side, and
 * VisitTheHost then brings a guest to it. The room under test is read from the static
 * VisitManager.userOuchiInfo, and lives and gift counts from the save.
 */
namespace PlumTide.Tests.Social;

public sealed class VisitTests
{
    /// <summary>A world whose other profile is Marina's, with two pets in her room and whatever else it is given.</summary>
    private static PlayWorld WithAHost(Action<GameRun>? furnish = null)
    {
        var world = new PlayWorld();
        // The world is disposed here only when furnishing it fails; otherwise it passes to the
        // caller, whose using statement disposes it.
        try
        {
            world
                .Profile("host")
                .Play(host =>
                {
                    host.BecomeSociable("Marina");
                    host.PlacePets(3, 4);
                    furnish?.Invoke(host);
                });
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    private static void VisitTheHost(GameRun game)
    {
        game.BecomeSociable();
        game.OpenRoom();
        game.VisitFirstHost();
    }

    [Fact]
    public void AGuestSeesTheHostsRealRoomAndKeepsOneLifeForCaring()
    {
        using var world = WithAHost(host => host.Place(ORMAccess.CategoryType.Bed, 5));
        world.Play(game =>
        {
            VisitTheHost(game);
            var room = VisitManager.userOuchiInfo!;
            Assert.Equal(("Marina", 5), (VisitManager.FriendName, room.house!.id));
            // Superset allows pets beyond the two that were placed.
            Assert.Superset(new HashSet<int> { 3, 4 }, room.cats.Select(pet => pet.id).ToHashSet());
            Assert.True(game.Find<VisitManager>().visitDesWindow.openFlag);

            int lives = SaveData.instance.data.chancePoint;
            game.EarnFriendHeart();
            // The heart has already earned its life, so five more meals must not add to it: the
            // total stays at lives + 1.
            for (int meal = 0; meal < 5; meal++)
                VisitManager.AddFriendStrokeValue(VisitManager.StrokeType.Eat);
            game.Step(2);
            Assert.Equal(lives + 1, SaveData.instance.data.chancePoint);
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenRoom();
            // The crash ends the visit, but the count of one life given was already saved and
            // still limits the guest.
            Assert.Equal((false, 1), (VisitManager.VisitMode, SaveData.instance.data.friendStrokeGetNum));
        });
    }

    [Fact]
    public void AHeartOnTheLargestNumberOfLivesDoesNotWrapThem()
    {
        using var world = WithAHost();
        world.Play(game =>
        {
            VisitTheHost(game);
            // One more than int.MaxValue would wrap to -2147483648, so the heart must leave the
            // number as it is.
            SaveData.instance.data.chancePoint = int.MaxValue;
            game.EarnFriendHeart();
            game.Step(2);
            Assert.Equal(int.MaxValue, SaveData.instance.data.chancePoint);
        });
    }

    [Fact]
    public void AWildRoomIsBoundedAndAFailedRequestKeepsTheVisit() =>
        GameRun.Play(game =>
        {
            game.BecomeSociable();
            game.OpenRoom();
            string Many(string row) => string.Join(',', Enumerable.Repeat(row, 500));
            string wild = $$"""
                {"cats":[null,{"id":999},{{Many("""{"id":2,"s":90000}""")}}],"house":{"id":777},"wall":{"id":-5},
                "bowl":{"id":1,"x":99999,"y":0},"decoration":[null,{{Many("""{"id":3,"x":0,"y":-99999}""")}}]}
                """;
            game.Network.Mutate = (path, body) => path == "/friend/loadUserOuchiInfo" ? wild : body;
            game.VisitFirstHost();
            var room = VisitManager.userOuchiInfo!;
            // The 500 pets are cut to 12 and the 500 decorations to 6, the unknown house 777
            // becomes -1, and the bowl's x of 99999 is held at 720.
            Assert.Equal((12, 6, -1, 720), (room.cats.Length, room.decoration.Length, room.house!.id, room.bowl!.x));

            game.CloseDialogs();
            game.Network.Down = true;
            game.Find<VisitManager>().SetVisitCage(1);
            game.WaitForOpen(game.Find<VisitManager>().visitErrorWindow);
            // Same compares references, so a failed request may not even replace the room with an
            // equal copy.
            Assert.Same(room, VisitManager.userOuchiInfo);
        });
}
