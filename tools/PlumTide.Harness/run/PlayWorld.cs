using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using PlumTide.Server;

namespace PlumTide.Harness;

/// <summary>What outlasts a run: the wall clock, the server, and the players' profiles in a temporary folder.</summary>
public sealed partial class PlayWorld : IDisposable
{
    // A Wednesday noon, so that a short play crosses neither a day nor a week.
    private static readonly DateTimeOffset firstDay = new(2027, 2, 3, 12, 0, 0, TimeSpan.Zero);

    private GameServer? server;
    private readonly ConcurrentQueue<Exception> serverFaults = [];
    private readonly ConcurrentQueue<string> serverTrouble = [];
    private int runs;

    /// <param name="online">False starts no server: every request fails.</param>
    public PlayWorld(int seed = 1, bool online = true)
    {
        Seed = seed;
        if (online)
            server = StartServer();
    }

    public int Seed { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("plumtide-").FullName;

    /// <summary>The wall clock of the games and the server. It moves with the frames.</summary>
    public FakeTimeProvider Time { get; } = new(firstDay);

    public GameServer Server => server ?? throw new InvalidOperationException("This world is offline.");

    public TestNetwork Network { get; } = new();

    /// <summary>The lines that the server has written of trouble from outside, such as a disk that refused a write.</summary>
    public IReadOnlyCollection<string> ServerTrouble => serverTrouble;

    /// <summary>The country of the players' devices, which picks their language.</summary>
    public string Country { get; set; } = "US";

    /// <summary>Lets the news open over the title by itself. Otherwise every player has read it already.</summary>
    public bool NewsIsUnread { get; set; }

    /// <summary>Lets the login bonus and the notice of a full stamp card come up. Otherwise every player has had them already.</summary>
    public bool GreetsWithPrizes { get; set; }

    /// <summary>
    /// Plays with the process's own copy of the game rather than a fresh one, so that the run uses the code compiled
    /// ahead for the program, as a player's game does; a fresh copy is compiled as it goes. It is for a process that
    /// plays a single run.
    /// </summary>
    public bool PlaysInPlace { get; init; }

    /// <summary>The disk as the checks at each launch meet it; a stand-in is full or read-only without mounting a disk.</summary>
    public Unwritable.ProbeDisk? Disk { get; set; }

    /// <summary>A check of a profile's folder that each launch makes before the game's own, as a program adds its own.</summary>
    public Action<string>? CheckAtLaunch { get; set; }

    /// <summary>Runs inside each run before its first scene, to provide services or watch frames.</summary>
    public Action<GameRun>? OnLaunch { get; set; }

    internal string ServerAddress => server?.Address ?? "http://127.0.0.1:9";

    /// <summary>Where the world's server keeps its database; none while the world is offline.</summary>
    internal string? OwnServerFolder => server is null ? null : ServerFolder;

    /// <summary>The profile of this name, empty until it has been played.</summary>
    public PlayProfile Profile(string name = "player") => new(this, Path.Combine(Folder, name));

    /// <summary>Launches the game on the first player's profile. Each further call is a restart.</summary>
    public void Play(Action<GameRun> script, string? firstScene = GameRun.StartScene) =>
        Profile().Play(script, firstScene);

    /// <summary>Moves the wall clock, backwards too.</summary>
    public void Pass(TimeSpan time) => Time.AdjustTime(Time.GetUtcNow() + time);

    public void Dispose()
    {
        server?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Stops the server, does something to its folder meanwhile, and starts it again for the next run.</summary>
    public void RestartServer(Action<string> whileStopped)
    {
        Server.Dispose();
        whileStopped(ServerFolder);
        server = StartServer();
    }

    internal int NextRunSeed() => Seed + 7919 * runs++;

    private string ServerFolder => Path.Combine(Folder, "server");

    private GameServer StartServer() =>
        new(
            new ServerOptions(ServerFolder, Content.PathOf("server"))
            {
                Time = Time,
                Seed = Seed,
                OnFault = serverFaults.Enqueue,
                OnTrouble = serverTrouble.Enqueue,
            }
        );

    internal void ThrowServerFault()
    {
        if (serverFaults.TryDequeue(out var fault))
            throw new PlayException($"The server failed: {fault}");
    }
}
