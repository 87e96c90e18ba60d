using static PlumTide.Board.BoardArt;

namespace PlumTide.Board;

public partial class BlockManager
{
    /// <summary>Over all eleven rows the boss gauges sit on the frame, since the score is right above it.</summary>
    private const float HighestGaugeY = 282;

    public Sprite hintMark = null!;

    /// <summary>Holds the boss gauges, just above the frame.</summary>
    public SceneObject bossGaugeRow = null!;

    /// <summary>The parent of the cells, which is scaled to fit an endless board.</summary>
    public SceneObject blockScale = null!;

    internal ReleaseEffect releaseEffect = null!;
    internal TypeChangeEffect typeChangeEffect = null!;
    internal EnemyExplosion enemyExplosion = null!;
    internal DamageEffect damageEffect = null!;
    internal LineReleaseEffect lineXReleaseEffect = null!;
    internal LineReleaseEffect lineYReleaseEffect = null!;
    internal NineReleaseEffect nineReleaseEffect = null!;
    internal RainbowBlockEffect rainbowBlockEffect = null!;
    internal TimeBombBlockEffect timeBombBlockEffect = null!;
    internal FireEffect fireEffect = null!;

    private Block blockBase = null!;
    private BlackHole blackHoleSpriteBase = null!;
    private SceneObject Moves5Left = null!;
    private SceneObject slowUI = null!;
    private Sprite slowTimeLogo = null!;
    private Sprite slowGauge = null!;
    private float[] columnTops = [];

    /// <summary>The whole board, centred on its own origin, for a scene to place. It deals the current stage when it starts.</summary>
    public static SceneObject Build(out BlockManager board) =>
        new SceneObject("Board").With(board = new BlockManager());

    /// <summary>The height of the highest cell of a column that is not a wall.</summary>
    internal float ColumnTop(int x) => columnTops[x];

    protected override void Compose() =>
        Object.Add(
            new SceneObject("Cells")
                .Keep(out blockScale)
                .Add(
                    new SceneObject("Block").With(blockBase = new Block()).At(-208, 260).Hidden(),
                    new SceneObject("Black hole").With(blackHoleSpriteBase = new BlackHole()).Hidden(),
                    Piece("Hint", "board_hint", BoardDepth.Gauge).At(0, 0, -10).Hidden().Keep(out hintMark),
                    Effects()
                ),
            new SceneObject("Boss gauges").At(-188, 0).Keep(out bossGaugeRow),
            Piece("Slow", "board_boss_back", BoardDepth.Cover)
                .At(188, 258)
                .Hidden()
                .Keep(out slowUI)
                .Add(
                    Piece("Time", "board_boss_life", BoardDepth.Gauge).At(11, 0).Keep(out slowGauge),
                    Piece("Logo", "block_21_1", BoardDepth.Gauge).At(-29, 2).Scaled(0.6f).Keep(out slowTimeLogo)
                ),
            Piece("Five moves", "board_banner", BoardDepth.Flare)
                .At(0, 0, -50)
                .Hidden()
                .Keep(out Moves5Left)
                .Add(Caption(LocalizationCustom.Get("board.five_moves"), size: 34).At(0, 7))
        );

    private static SceneObject Template<T>(T effect, out T kept)
        where T : Component => new SceneObject(typeof(T).Name).With(kept = effect).Hidden();

    private SceneObject Effects() =>
        new SceneObject("Effects")
            .With(new BlockEffectManager { blockManager = this })
            .Add(
                Template(new ReleaseEffect(), out releaseEffect),
                Template(new TypeChangeEffect(), out typeChangeEffect),
                Template(new EnemyExplosion(), out enemyExplosion),
                Template(new DamageEffect(), out damageEffect),
                Template(new LineReleaseEffect(), out lineXReleaseEffect),
                Template(new LineReleaseEffect(), out lineYReleaseEffect).Turned(90),
                Template(new NineReleaseEffect(), out nineReleaseEffect),
                Template(new RainbowBlockEffect(), out rainbowBlockEffect),
                Template(new TimeBombBlockEffect(), out timeBombBlockEffect),
                Template(new FireEffect(), out fireEffect)
            );

    /// <summary>
    /// Lays two rounded rims under every unbroken row and column of floor; together they outline any shape. Rows that
    /// start and end in the same columns share one rim, as do such columns: the outline is the same, and a plain
    /// rectangle of a board needs one rim of each colour where it would need one for each row and column.
    /// </summary>
    private void DrawFrame()
    {
        columnTops =
        [
            .. CellsByColumn
                .Chunk(blockTotalY)
                .Select(column => (column.FirstOrDefault(IsFloor) ?? column[0]).Object.Y),
        ];
        var frame = new SceneObject("Frame");
        var blocks = new HashSet<(Block First, Block Last)>();
        foreach (var (dx, dy) in ((int, int)[])[(1, 0), (0, 1)])
        {
            var runs = CellsByRow
                .Where(cell => IsFloor(cell) && !IsFloor(cell.Neighbor(-dx, -dy)))
                .Select(first => (First: first, Last: RunEnd(first, dx, dy)))
                .ToList();
            foreach (var run in runs.Where(run => Beside(runs, run, -dy, -dx) is null))
            {
                var last = run;
                while (Beside(runs, last, dy, dx) is { } next)
                    last = next;
                blocks.Add((run.First, last.Last));
            }
        }
        foreach (var (first, last) in blocks)
        {
            frame.Add(
                Rim(first, last, width: 6, Theme.Ink, BoardDepth.Frame),
                Rim(first, last, width: 3.5f, Theme.Cream, BoardDepth.Frame + 1)
            );
        }
        blockScale.Add(frame);
        bossGaugeRow.Y = Math.Min(columnTops.Max() + blockOffsetY - 4, HighestGaugeY);

        static bool IsFloor(Block? cell) => cell is { Kind.backgroundUse: true };

        static Block RunEnd(Block first, int dx, int dy)
        {
            var last = first;
            while (last.Neighbor(dx, dy) is { } next && IsFloor(next))
                last = next;
            return last;
        }

        // The run of the next row, or column, over just the same span, if there is one.
        static (Block First, Block Last)? Beside(
            List<(Block First, Block Last)> runs,
            (Block First, Block Last) run,
            int dx,
            int dy
        ) =>
            run.First.Neighbor(dx, dy) is { } first
            && run.Last.Neighbor(dx, dy) is { } last
            && runs.Contains((first, last))
                ? (first, last)
                : null;
    }

    private SceneObject Rim(Block first, Block last, float width, Color color, int depth)
    {
        var middle = (first.Object.XY + last.Object.XY) / 2;
        var size =
            Vector2.Abs(first.Object.XY - last.Object.XY)
            + new Vector2(blockOffsetX, blockOffsetY)
            + new Vector2(2 * width);
        // The middle lies under the run's own floor, whose squares are opaque, and drawing it would cost the most.
        return Piece("Rim", "board_rim", depth)
            .At(middle.X, middle.Y)
            .Set<Sprite>(rim => (rim.Size, rim.Color, rim.Hollow) = (size, color, true));
    }
}
