/*
 * Draws stages as a grid of captioned board pictures, one PNG to a page. Paginate splits the
 * stages by table, and Save has Photograph open each board in an offline world and capture it,
 * then places the pictures by index. Photograph keeps the order of its input, which is what
 * matches a picture to its caption.
 */
using SkiaSharp;

namespace PlumTide.Dev;

/// <summary>One page of a table's stages, each as the board deals it, over its limit.</summary>
internal sealed class LayoutSheet(TableStage[] stages)
{
    /// <summary>What <c>--only</c> calls these sheets.</summary>
    public const string Atlas = "stages";

    private const int Columns = 8;
    private const int Rows = 5;
    private const int Gap = 8;
    private const int CaptionHeight = 20;
    private const float PixelsPerUnit = 0.5f;

    private static readonly Rect boardArea = new(0, 108, 480, 584);

    /// <summary>
    /// Named after the page's first stage, so a page needs at least one; the chunks from Paginate
    /// are never empty.
    /// </summary>
    public string FileName => $"{Atlas}-{stages[0].Name}.png";

    /// <summary>
    /// Grouping comes first so that no page mixes tables: one of 95 stages gives pages of 40, 40
    /// and 15.
    /// </summary>
    public static IEnumerable<LayoutSheet> Paginate(IEnumerable<TableStage> stages) =>
        stages
            .GroupBy(stage => stage.Table)
            .SelectMany(table => table.Chunk(Columns * Rows))
            .Select(page => new LayoutSheet(page));

    public void Save(string folder)
    {
        // The gap and the caption's strip belong to the cell, to the right of and below the
        // picture.
        var cell = boardArea.Size * PixelsPerUnit + new Vector2(Gap, CaptionHeight);
        // Rounds up, so that a part-filled row gets its space: 9 stages make (9 + 7) / 8 = 2 rows.
        int rows = (stages.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo((int)cell.X * Columns, (int)cell.Y * rows));
        using var font = new SKFont(SKTypeface.FromFamilyName("M PLUS 1"), 13);
        using var ink = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, picture) in Photograph([.. stages.Select(stage => (stage.Table, stage.Number))]).Index())
        {
            // Fills row by row: index 10 goes to column 2 of row 1, both counted from 0.
            var corner = cell * new Vector2(index % Columns, index / Columns);
            using var image = SKImage.FromEncodedData(picture);
            surface.Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
            surface.Canvas.DrawText(
                Caption(stages[index]),
                corner.X + cell.X / 2,
                corner.Y + cell.Y - 6,
                SKTextAlign.Center,
                font,
                ink
            );
        }
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(Path.Combine(folder, FileName), png.AsSpan());
    }

    /// <summary>
    /// A stage with a time above zero shows its seconds, and any other its moves.
    /// </summary>
    private static string Caption(TableStage stage) =>
        $"{stage.Name}: {(stage.Record.Seconds > 0 ? $"{stage.Record.Seconds} s" : $"{stage.Record.Moves} moves")}";

    private static byte[][] Photograph((string Table, int Number)[] stages)
    {
        var pictures = new byte[stages.Length][];
        // One world serves the whole page, and the boards are opened in it one after another.
        using var world = new PlayWorld(online: false);
        world.Play(
            game =>
            {
                foreach (var (index, stage) in stages.Index())
                {
                    BareBoard.Open(game, new BotPlay(stage.Table, stage.Number, 0).Record());
                    game.Step();
                    pictures[index] = ScreenCapture.Png(boardArea, PixelsPerUnit);
                }
            },
            firstScene: null
        );
        return pictures;
    }
}
