namespace PlumTide.Dev;

/// <summary>Plays one launch at random. It prefers what it has not tapped yet, and knows how to make a match.</summary>
internal sealed class Monkey(GameRun game, Random random, Dictionary<string, int> tapCounts)
{
    private const int DeedsRemembered = 12;
    private const float StuckSeconds = 100;

    private static readonly string[] words =
    [
        "Plum",
        "ことり",
        "a_b&c",
        "[FF0000]x",
        "WWWWWWWWWWWWWWWWWWWW",
        "12",
        "-1",
        " ",
        "'\"%<",
    ];

    /// <summary>Buttons that are meant to lose everything.</summary>
    private static readonly string[] forbidden = ["Remove Account", "Take Over Account"];

    private readonly Queue<string> deeds = [];
    private readonly HashSet<string> views = [];
    private float lastProgress;
    private bool sawMutatedReplies;

    public string LastDeeds => string.Join(" > ", deeds);

    /// <summary>Does one thing. False when this launch is over.</summary>
    public bool Act()
    {
        sawMutatedReplies |= game.Network.Mutate is not null;
        var targets = game.WithinReach().FindAll(target => !forbidden.Contains(target.Object.Name));
        WatchProgress(targets);

        int roll = random.Next(1000);
        if (roll < 4)
        {
            if (roll == 0)
                game.Crash();
            return false;
        }
        var (name, deed) = Choose(roll, targets);
        Remember(name);
        deed();
        game.Step(random.Next(4) == 0 ? random.Next(4) : random.Next(10, 70));
        // Nonsense from the server need not fit its label, nor have a picture.
        if (!sawMutatedReplies)
            game.Shot("monkey");
        return !Loop.HasQuit;
    }

    private (string Name, Action Deed) Choose(int roll, List<Collider> targets)
    {
        var (point, jump) = (Anywhere(), Weather.Jump(random));
        return roll switch
        {
            < 60 when !Weather.IsClear(game) => ("server well", () => Weather.Clear(game.World)),
            < 10 => ("trouble", () => Remember(Weather.Worsen(game, random))),
            < 18 => ($"away {jump.TotalHours:0.##} h", () => game.Leave(jump)),
            < 22 => ($"clock {jump.TotalHours:0.##} h", () => game.World.Pass(jump)),
            < 55 => ("back", game.Back),
            < 700 when Keyboard.Focus is not null => ("type", Type),
            < 900 when Move() is var (a, b) => ("swap", () => game.Swap(a, b)),
            < 90 => ($"drag {point:0}", () => Drag(point)),
            < 130 when Favourite(targets) is { } held => ($"drag {held.Object.Name}", () => Drag(GameRun.Middle(held))),
            < 150 => ("wheel", () => game.Wheel(point, random.Next(-6, 7))),
            >= 930 when Favourite(targets) is { } target => (
                $"double tap {target.Object.Name}",
                () => Tap(target, times: 2)
            ),
            >= 190 when Favourite(targets) is { } target => ($"tap {target.Object.Name}", () => Tap(target, times: 1)),
            _ => ($"tap {point:0}", () => game.TapAt(point)),
        };
    }

    private void Remember(string deed)
    {
        deeds.Enqueue(deed);
        if (deeds.Count > DeedsRemembered)
            deeds.Dequeue();
    }

    // There is a way on as long as the view keeps changing. Going to and fro between two views does not count.
    private void WatchProgress(List<Collider> targets)
    {
        string moves = Scenes.Find<BlockManager>() is { } board ? BoardAudit.Fingerprint(board) : "";
        string view = $"{game.Scene} {moves} {string.Join(',', targets.Select(target => target.Object.Name))}";
        if ((views.Add(view) && views.Count > 2) || !Weather.IsClear(game))
        {
            views.Clear();
            lastProgress = Clock.UnscaledTime;
        }
        if (Clock.UnscaledTime - lastProgress > StuckSeconds)
            throw new PlayException(
                $"No way on in {game.Scene} for {StuckSeconds} s. Within reach: {string.Join(", ", targets.Select(target => target.Object.Path))}"
            );
    }

    private Collider? Favourite(List<Collider> targets) =>
        targets.MaxBy(target =>
            random.NextDouble()
            * (target.ShowsHand ? 3 : 1)
            / Math.Sqrt(1 + tapCounts.GetValueOrDefault(target.Object.Path))
        );

    private (Block, Block)? Move() =>
        !DialogLayer.AnyShown
        && Scenes.Find<BlockManager>() is { IsRunning: true, stopFlag: false, IsAtRest: true } board
        && random.Next(6) > 0
            ? new MoveChooser(board, random.Next()).Choose()
            : null;

    private Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private void Tap(Collider target, int times)
    {
        tapCounts[target.Object.Path] = tapCounts.GetValueOrDefault(target.Object.Path) + 1;
        var point = GameRun.Middle(target);
        for (int i = 0; i < times; i++)
            game.TapAt(point);
    }

    // Half the drags begin with a long press, which picks up pets and furniture.
    private void Drag(Vector2 from)
    {
        Pointer.Press(from);
        game.Step(random.Next(2) == 0 ? 1 : random.Next(90));
        game.Drag(from, Anywhere(), random.Next(1, 40));
    }

    private void Type()
    {
        game.Type(words[random.Next(words.Length)]);
        game.Press(EditKey.Backspace, random.Next(4));
        game.Press(EditKey.Enter);
    }
}
