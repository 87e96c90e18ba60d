using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace PlumTide.Server.Tests;

/// <summary>A real server on a folder of its own, spoken to over HTTP.</summary>
public sealed class ServerFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("plumtide-server-").FullName;
    private readonly ConcurrentQueue<string> trouble = [];
    private readonly TimeProvider time;

    public ServerFixture()
        : this(TimeProvider.System) { }

    internal ServerFixture(TimeProvider time)
    {
        this.time = time;
        Server = Start();
    }

    public GameServer Server { get; private set; }
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The server's database.</summary>
    public string DatabaseFile => Path.Combine(folder, Backend.DatabaseName);

    /// <summary>The lines that the server has written of trouble from outside, such as a full disk.</summary>
    public IReadOnlyCollection<string> Trouble => trouble;

    /// <summary>A whole status form; the pairs given replace its fields.</summary>
    public static Dictionary<string, string> Status(string deviceId, params (string Key, string Value)[] changes)
    {
        var form = Form(
            ("device_id", deviceId),
            ("app_ver", "74"),
            ("country_code", "US"),
            ("user_achieve", "321"),
            ("user_event", ""),
            ("user_difficult", "1"),
            ("user_items", "4_0_-1"),
            ("push_flag", "1")
        );
        foreach (string state in new[] { "01", "04", "05", "10", "11", "12", "15" })
            form["user_state" + state] = "1";
        foreach (var (key, value) in changes)
            form[key] = value;
        return form;
    }

    public static Dictionary<string, string> Form(params (string Key, string Value)[] fields) => fields.ToDictionary();

    public Task<HttpResponseMessage> Send(string path, Dictionary<string, string> form) =>
        Http.PostAsync(Server.Address + path, new FormUrlEncodedContent(form));

    /// <summary>Posts a form that must succeed, with a reply of the shape that the game accepts.</summary>
    public async Task<JsonNode> Ask(string path, Dictionary<string, string> form)
    {
        using var response = await Send(path, form);
        string body = await response.Content.ReadAsStringAsync();
        Assert.True(
            response.IsSuccessStatusCode && body.StartsWith('{') && body.EndsWith('}'),
            $"{response.StatusCode} {body}"
        );
        return JsonNode.Parse(body)!;
    }

    /// <summary>Makes a player, and gives the device id.</summary>
    public async Task<string> Join() => (string)(await Ask("/user/updateUserStatus", Status("")))["deviceId"]!;

    /// <param name="whileStopped">Done to the server's folder while no server has it open.</param>
    public void Restart(Action? whileStopped = null)
    {
        Server.Dispose();
        whileStopped?.Invoke();
        Server = Start();
    }

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The project's <c>content/server</c> folder.</summary>
    public static string ContentFolder
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (!Directory.Exists(Path.Combine(root.FullName, "content", "server")))
                root = root.Parent!;
            return Path.Combine(root.FullName, "content", "server");
        }
    }

    private GameServer Start()
    {
        return new GameServer(new ServerOptions(folder, ContentFolder) { Time = time, OnTrouble = trouble.Enqueue });
    }
}
