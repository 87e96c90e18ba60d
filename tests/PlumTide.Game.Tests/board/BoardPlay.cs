namespace PlumTide.Tests.Board;

/// <summary>Short ways to set up, play and read a board in tests.</summary>
internal static class BoardPlay
{
    /// <summary>A red move in the bottom right corner, which keeps a sketch from being dealt again for want of one.</summary>
    public const string SpareMove = "//////////.....RR.R";

    public static BareBoard Sketch(this GameRun game, string sketch) => BoardSketch.Open(game, sketch);

    /// <summary>Puts the rows in the top left corner, and walls them off from a free board on the right.</summary>
    public static BareBoard SketchApart(this GameRun game, string corner)
    {
        string[] rows = corner.Split('/');
        int width = rows.Max(row => row.Length) + 1;
        return game.Sketch(
            string.Join(
                '/',
                Enumerable
                    .Range(0, StageData.Rows)
                    .Select(y => (rows.ElementAtOrDefault(y) ?? "").PadRight(width, 'g') + (y == 10 ? "RR.R" : ""))
            )
        );
    }

    public static Block Cell(this GameRun game, int x, int y) => game.Board.blocks[y, x];

    public static void SwapUntilFirstWave(this GameRun game, (int, int) from, (int, int) to)
    {
        var waves = game.Find<BareBoard>().Waves;
        int before = waves.Count;
        game.Swap(from, to);
        game.WaitUntil(() => waves.Count > before, seconds: 2);
    }

    /// <summary>Makes the hinted move and waits for all that follows from it.</summary>
    public static void TakeTurn(this GameRun game)
    {
        game.WaitUntilBoardRests();
        game.Swap(game.Board.hintBlockA!, game.Board.hintBlockB!);
        game.WaitUntilBoardRests();
    }

    /// <summary>Releases one block as a hammer does, and waits for that wave to end.</summary>
    public static void Smash(this GameRun game, int x, int y)
    {
        game.Cell(x, y).ReleaseTweenStart();
        game.Step();
    }

    /// <summary>The board in rows parted by slashes, with # where the test holds, and trailing blanks left out.</summary>
    public static string Map(this GameRun game, Func<Block, bool> test) =>
        string.Join(
                '/',
                game.Board.CellsByRow.Chunk(game.Board.blockTotalX)
                    .Select(row => string.Concat(row.Select(cell => test(cell) ? '#' : '.')).TrimEnd('.'))
            )
            .TrimEnd('/');
}
