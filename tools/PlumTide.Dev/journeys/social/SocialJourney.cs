/*
 * Runs the events and then the friends, both on the one world given.
 */
namespace PlumTide.Dev;

/// <summary>Playing with and against others.</summary>
public sealed partial class SocialJourney : Journey
{
    public override string Name => "social";

    public override void Play(PlayWorld world)
    {
        Events(world);
        Friends(world);
    }
}
