namespace PlumTide.Tests.Social;

public sealed class VisitTests
{
    [Fact]
    public void AGuestSeesTheHostsRealRoomAndKeepsOneLifeForCaring()
    {
        using var world = new PlayWorld();
        world
            .Profile("host")
            .Play(game =>
            {
                game.BecomeSociable("Marina");
                game.PlacePets(3, 4);
                game.Place(ORMAccess.CategoryType.Bed, 5);
            });
        world.Play(game =>
        {
            game.BecomeSociable();
            game.OpenRoom();
            game.VisitFirstHost();
            var room = VisitManager.userOuchiInfo!;
            Assert.Equal(("Marina", 5), (VisitManager.FriendName, room.house!.id));
            Assert.Superset(new HashSet<int> { 3, 4 }, room.cats.Select(pet => pet.id).ToHashSet());
            Assert.True(game.Find<VisitManager>().visitDesWindow.openFlag);

            int lives = SaveData.instance.data.chancePoint;
            game.EarnFriendHeart();
            for (int meal = 0; meal < 5; meal++)
                VisitManager.AddFriendStrokeValue(VisitManager.StrokeType.Eat);
            game.Step(2);
            Assert.Equal(lives + 1, SaveData.instance.data.chancePoint);
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenRoom();
            Assert.Equal((false, 1), (VisitManager.VisitMode, SaveData.instance.data.friendStrokeGetNum));
        });
    }

    [Fact]
    public void AHeartOnTheLargestNumberOfLivesDoesNotWrapThem()
    {
        using var world = new PlayWorld();
        world
            .Profile("host")
            .Play(game =>
            {
                game.BecomeSociable("Marina");
                game.PlacePets(3, 4);
            });
        world.Play(game =>
        {
            game.BecomeSociable();
            game.OpenRoom();
            game.VisitFirstHost();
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
            Assert.Equal((12, 6, -1, 720), (room.cats.Length, room.decoration.Length, room.house!.id, room.bowl!.x));

            game.CloseDialogs();
            game.Network.Down = true;
            game.Find<VisitManager>().SetVisitCage(1);
            game.WaitForOpen(game.Find<VisitManager>().visitErrorWindow);
            Assert.Same(room, VisitManager.userOuchiInfo);
        });
}
