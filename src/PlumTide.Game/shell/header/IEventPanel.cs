namespace PlumTide.Shell;

/// <summary>What the header needs of an event's manager.</summary>
public interface IEventPanel
{
    MessageWindow eventWindow { get; }

    MessageWindow? rankingWindow { get; }

    /// <summary>The event can be entered.</summary>
    bool eventButtonCollider { get; }

    void SetHowToLabel();

    void SetGiftLabel();
}
