namespace PlumTide.Harness;

// The stage editor and the list of posted stages, by taps.
public sealed partial class GameRun
{
    public CreateStageModeManager OpenEditor()
    {
        OpenMap();
        TapInMenu("header.editor");
        WaitForScene(SceneName.CreateStage);
        return Find<CreateStageModeManager>();
    }

    /// <summary>Chooses the piece with this layout character and taps cells. Rows count from 1, columns from 0.</summary>
    public void Paint(char piece, params (int Row, int Column)[] cells)
    {
        Tap($"Palette {CreateBlock.CodeOf(piece)}");
        foreach (var (row, column) in cells)
            Tap($"Bubble{row}_{column}");
    }

    /// <summary>Types over the move limit, and confirms.</summary>
    public void TypeMoveLimit(string moves)
    {
        Tap("Moves");
        Tap("Move Limit");
        Press(EditKey.Backspace, 3);
        Type(moves);
        Tap("kit.ok");
    }

    public UserStageManager OpenPostedStages()
    {
        OpenMap();
        TapInMenu("posted.button");
        Wait(1);
        return Find<UserStageManager>();
    }

    /// <summary>Starts a stage from the open list.</summary>
    public void StartPostedStage(int id)
    {
        Tap(Find($"Posted {id}").Tree().Single(part => part.Name == "Play Posted"));
        Wait(1);
        StartStage();
    }
}
