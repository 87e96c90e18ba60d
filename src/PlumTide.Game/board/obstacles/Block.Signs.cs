namespace PlumTide.Board;

// Signs of what will happen after the next move: the arrows of moving lines, and the alarm of a bomb about to go off.
public partial class Block
{
    private const float ArrowBeatsPerSecond = 0.8f;
    private const float AlarmBeatsPerSecond = 2;

    private SceneObject? lineMarks;
    private bool lineDispFlag;
    private bool alarmShown;

    /// <summary>The cell lies on a moving line or square.</summary>
    public bool lineFlag => lineMarks is not null;

    /// <summary>Marks the cell as part of a line that carries its content towards (dx, dy).</summary>
    internal void MarkLine(int dx, int dy, bool isRing)
    {
        if (lineMarks is null)
            Object.Add(
                lineMarks = BoardArt.Piece("Line", isRing ? "block_32_1" : "board_current", BoardDepth.Underpass)
            );
        if (Neighbor(dx, dy) is not null)
            lineMarks.Add(
                BoardArt
                    .Piece("Arrow", isRing ? "direction_2" : "direction_1", BoardDepth.Cover)
                    .At(dx * blockManager.blockOffsetX / 2, -dy * blockManager.blockOffsetY / 2)
                    .Turned(float.RadiansToDegrees(MathF.Atan2(-dy, dx)))
            );
        SetLineSprite();
    }

    private static float Beat(float perSecond) => 0.5f + 0.5f * float.SinPi(2 * perSecond * Clock.Time);

    private void SetLineSprite() => lineMarks?.SetActive(lineDispFlag = !BlockManager.CheckNotLineMoveType(this));

    private void UpdateArrows() => lineMarks?.Opacity = float.Lerp(0.75f, 1, Beat(ArrowBeatsPerSecond));

    private void UpdateBomb()
    {
        bool imminent = timeBombCount == 1 && Kind.restTouchTimeBombFlag;
        if (!imminent && !alarmShown)
            return;
        float beat = imminent ? Beat(AlarmBeatsPerSecond) : 0;
        alarm.Object.SetActive(alarmShown = imminent);
        alarm.Alpha = beat;
        hideSprite.Object.Scaled(1 + 0.15f * beat);
    }
}
