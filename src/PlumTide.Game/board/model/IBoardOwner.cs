namespace PlumTide.Board;

/// <summary>The little that a board asks of whoever runs it. All other news goes out through the board's hook lists.</summary>
public interface IBoardOwner
{
    /// <summary>The play has been won or lost.</summary>
    bool IsOver { get; }

    /// <summary>Pauses the board and the clock.</summary>
    void Stop();

    void StopFinish();

    /// <summary>Grants the moves of one extra-moves booster.</summary>
    void AddBoosterMoves();

    /// <summary>Offers the clock the seconds of a released time block.</summary>
    void AddBonusTime(float seconds);
}
