namespace PlumTide.Dev;

/// <summary>Plays one launch at random. It prefers what it has not tapped yet, and knows how to make a match.</summary>
internal sealed class Monkey(GameRun game, Random random, Dictionary<string, int> tapCounts)
{
    public const string Menu = "Menu";
    private const int DeedsRemembered = 16;
    private const int MostPages = 16;
    private const int FirstTouchRoll = 55;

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
    private readonly Headway headway = new(game);
    private List<Collider> targets = [];
    private HashSet<Collider> earlierTargets = [];
    private BlockManager? board;
    private bool sawMutatedReplies;

    public string LastDeeds => string.Join(" > ", deeds);

    /// <summary>While it looks for a way on, it must not be let off by a restart or the end of its time.</summary>
    public bool IsSearching => headway.IsOverdue;

    /// <summary>Does one thing. False when this launch is over.</summary>
    public bool Act()
    {
        Look();
        int roll = random.Next(1000);
        if (roll < 3 && !IsSearching)
        {
            if (roll == 0)
                game.Crash();
            return false;
        }
        var (name, deed) = IsSearching ? Search(roll) : Choose(roll);
        Remember(name);
        deed();
        game.Step(random.Next(4) == 0 ? random.Next(4) : random.Next(10, 60));
        // Nonsense from the server need not fit its label, nor have a picture.
        sawMutatedReplies |= game.Network.Mutate is not null;
        if (!sawMutatedReplies)
            game.Shot("monkey");
        return !Loop.HasQuit;
    }

    private void Look()
    {
        earlierTargets = [.. targets];
        targets = game.WithinReach().FindAll(target => !forbidden.Contains(target.Object.Name));
        board = game.Scene == SceneName.Stage ? Scenes.Find<BlockManager>() : null;
        headway.Watch(targets, board);
    }

    // A player who wants to get on waits for the server, presses back, and stays with one button.
    private (string Name, Action Deed) Search(int roll) =>
        roll switch
        {
            _ when !Weather.IsClear(game) => ("weather clears", () => Weather.Clear(game)),
            < 100 => ("back", game.Back),
            < 300 when Favourite() is { } target => ($"insist on {target.Object.Name}", () => Insist(target)),
            _ => Choose(random.Next(FirstTouchRoll, 1000)),
        };

    private (string Name, Action Deed) Choose(int roll)
    {
        var (point, jump) = (Anywhere(), Weather.Jump(random));
        return roll switch
        {
            < 60 when !Weather.IsClear(game) => ("weather clears", () => Weather.Clear(game)),
            < 10 => ("trouble", () => Remember(Weather.Worsen(game, random))),
            < 18 => ($"away {jump.TotalHours:0.##} h", () => game.Leave(jump)),
            < 22 => ($"clock {jump.TotalHours:0.##} h", () => game.World.Pass(jump)),
            < FirstTouchRoll => ("back", game.Back),
            < 700 when Keyboard.Focus is not null => ("type", Type),
            < 900 when Move() is var (a, b) => ("swap", () => game.Swap(a, b)),
            < 90 => ($"drag {point:0}", () => Drag(point)),
            < 130 when Favourite() is { } held => ($"drag {held.Object.Name}", () => Drag(GameRun.Middle(held))),
            < 150 => ("wheel", () => game.Wheel(point, random.Next(-6, 7))),
            < 400 when targets.Find(target => target.Object.Name == Menu) is { } menu => ("menu", () => OpenMenu(menu)),
            >= 930 when Favourite() is { } target => ($"double tap {target.Object.Name}", () => Tap(target, times: 2)),
            >= 190 when Favourite() is { } target => ($"tap {target.Object.Name}", () => Tap(target, times: 1)),
            _ => ($"tap {point:0}", () => game.TapAt(point)),
        };
    }

    private void Remember(string deed)
    {
        deeds.Enqueue(deed);
        if (deeds.Count > DeedsRemembered)
            deeds.Dequeue();
    }

    // Things of a kind share a count, or five hundred stages would crowd out every other button.
    private static string KindOf(Collider target) =>
        string.Concat(target.Object.Path.Where(letter => !char.IsDigit(letter)));

    private Collider? Favourite() =>
        targets.MaxBy(target =>
            random.NextDouble()
            * (target.ShowsHand ? 3 : 1)
            * (earlierTargets.Contains(target) ? 1 : 2)
            / Math.Sqrt(1 + tapCounts.GetValueOrDefault(KindOf(target)))
        );

    private (Block, Block)? Move() =>
        !DialogLayer.AnyShown && board is { IsRunning: true, stopFlag: false, IsAtRest: true } && random.Next(6) > 0
            ? new MoveChooser(board, random.Next()).Choose()
            : null;

    private Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private void Tap(Collider target, int times)
    {
        tapCounts[KindOf(target)] = tapCounts.GetValueOrDefault(KindOf(target)) + 1;
        var point = GameRun.Middle(target);
        for (int i = 0; i < times; i++)
            game.TapAt(point);
    }

    private void OpenMenu(Collider menu)
    {
        Tap(menu, times: 1);
        game.Wait(0.4f);
    }

    private void Insist(Collider target)
    {
        for (int i = 0; i < MostPages && target.Exists() && Picking.At(GameRun.Middle(target)) == target; i++)
        {
            Tap(target, times: 1);
            game.Wait(0.5f);
        }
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
