namespace PlumTide.Harness;

/// <summary>A named walk through the game by taps, with a picture at each stop.</summary>
public abstract class Journey
{
    public abstract string Name { get; }

    public abstract void Play(PlayWorld world);
}
