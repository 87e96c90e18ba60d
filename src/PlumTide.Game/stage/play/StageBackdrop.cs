namespace PlumTide.Stage;

/// <summary>Chooses the view behind the board, to match the island that the stage lies on.</summary>
public static class StageBackdrop
{
    private const int StagesPerIsland = 25;

    private static readonly string[] islands = ["stage_orchard", "stage_cove", "stage_grove", "stage_frost"];

    public static string NameFor(int stageNo) =>
        WorldManager.worldMode == WorldManager.Mode.Difficult || StageModeManager.CheckEvent()
            ? "stage_dusk"
            : islands[(stageNo - 1) / StagesPerIsland % islands.Length];
}
