namespace PlumTide.Server;

/// <summary>The lists that travel together in one upload, and are replaced together.</summary>
public enum ListGroup
{
    /// <summary>Stars and the counters of the save record.</summary>
    Progress,

    /// <summary>Pets, furniture, decorations, effects, dress items, stamps and the collection.</summary>
    Belongings,

    /// <summary>The room as a visitor sees it.</summary>
    RoomLayout,
}
