namespace PlumTide.Social;

/// <summary>Lets the static half of a manager, which posts from other scenes, know its event.</summary>
public interface IEventKind
{
    static abstract EventTraits Traits { get; }
}
