namespace PlumTide.Dev;

/// <summary>Life in the pet room. Each chapter is one launch of the same player's game.</summary>
public sealed partial class RoomJourney : Journey
{
    public override string Name => "room";

    public override void Play(PlayWorld world)
    {
        world.Play(Living);
        world.Play(Wishing);
        world.Play(Enlarging);
        world.Play(StillEnlarged);
        world.Play(PetWindows);
        world.Play(Shopping);
        world.Play(DressingUp);
    }
}
