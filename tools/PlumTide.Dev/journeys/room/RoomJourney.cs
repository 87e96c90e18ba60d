namespace PlumTide.Dev;

/// <summary>Life in the pet room. Each chapter has a player of its own, and a second launch shows what was kept.</summary>
public sealed partial class RoomJourney : Journey
{
    public override string Name => "room";

    public override void Play(PlayWorld world)
    {
        Chapter(Living);
        Chapter(AtTheWalls);
        Chapter(Wishing);
        Chapter(Enlarging, StillEnlarged);
        Chapter(PetWindows, StillAFamily);
        Chapter(Shopping, StillDecorated);
        Chapter(DressingUp, StillDressed);

        void Chapter(params Action<GameRun>[] launches)
        {
            var player = world.Profile(launches[0].Method.Name);
            foreach (var launch in launches)
                player.Play(launch);
        }
    }

    private static void TapAndSee(GameRun game, string button, string picture, float seconds = 0.7f)
    {
        game.Tap(button);
        game.Wait(seconds);
        game.Shot(picture);
    }

    /// <summary>Gives a player who is past the lessons these pets, and no level-up to interrupt.</summary>
    private static void MoveIn(GameRun game, params int[] pets)
    {
        game.SettleIn();
        game.FinishTraining();
        game.PlacePets(pets);
    }
}
