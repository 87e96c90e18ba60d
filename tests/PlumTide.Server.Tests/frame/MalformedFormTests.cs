/*
 * Each path that a public method of the server's assembly declares with AnswersAttribute is sent
 * broken forms, and none may be answered with a status of 500 or more. Reflection finds the paths,
 * so a new one is covered without being listed here. For each path LearnForm builds a form from
 * the server's own refusals, and the test then leaves out or spoils one field at a time. Post
 * checks every answer along the way.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class MalformedFormTests : IDisposable
{
    /// <summary>
    /// Bounds LearnForm, which would otherwise never end if the server kept reporting a field as
    /// missing.
    /// </summary>
    private const int MostFields = 40;

    /// <summary>
    /// Among these are both limits of a 32-bit integer and a number beyond them, lists joined by
    /// underscores with parts left empty, and text that is not a number at all.
    /// </summary>
    private static readonly string[] Nonsense =
    [
        "",
        " ",
        "-1",
        "0",
        "2",
        "2147483647",
        "-2147483648",
        "99999999999",
        "1.5",
        "1_",
        "_&_",
        "{}",
        "[null]",
        "'; DROP TABLE Player; --",
        "%\n\"<ことり🐹",
        new('9', 5000),
    ];

    /// <summary>Fields of backups and logs that no refusal asks for by name.</summary>
    private static readonly string[] Optional =
    [
        "user_name",
        "icon_id",
        "user_level",
        "user_state08",
        "user_state13",
        "user_state14",
        "delete_flg",
        "cat_state",
        "deco_state",
        "effect",
        "house",
        "type",
        "action_state01",
    ];

    private readonly ServerFixture server = new(new SetClock());

    public void Dispose() => server.Dispose();

    // What one path lets in stays in the database, so the second round also shows whether it breaks another's reading.
    [Fact]
    public async Task NoFormOnAnyPathMakesTheServerFail()
    {
        var paths = typeof(Feature)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods())
            .SelectMany(method => method.GetCustomAttributes<AnswersAttribute>())
            .Select(answers => answers.Path)
            .Order(StringComparer.Ordinal)
            .ToList();
        // Without a known path here, a scan that found nothing would let the loops below pass
        // without sending a form.
        Assert.Contains("/user/updateUserStatus", paths);
        // Joins before any nonsense is sent and is looked up at the end, to show that the account
        // outlived all of it.
        string bystander = await server.Join();

        var forms = new List<(string Path, Dictionary<string, string> Form)>();
        foreach (string path in paths)
        {
            await Post(path, []);
            // Each path starts with a new device, so what nonsense did to the account used for an
            // earlier path does not decide how far this one gets.
            var form = await LearnForm(path, await JoinEverything());
            forms.Add((path, form));
            foreach (
                string key in form.Keys.Union(
                    path.Contains("Status") || path.Contains("History") || path.Contains("Action") ? Optional : []
                )
            )
            {
                await Post(path, form.Where(field => field.Key != key).ToDictionary());
                // Each value goes into a copy, so only one field is wrong at a time and the learnt
                // form stays intact for the second round.
                foreach (string value in Nonsense)
                    await Post(path, new(form) { [key] = value });
            }
        }
        foreach (var (path, form) in forms)
            await Post(path, form);

        Assert.NotNull(server.Server.Backend.Get<Players>().ByDevice(bystander));
    }

    private async Task<string> JoinEverything()
    {
        string device = await server.Join();
        await LearnForm("/user/register", device);
        await LearnForm("/guild_2/gen", device);
        return device;
    }

    /// <summary>Adds each field that the server says it misses, so that the nonsense gets past the first check.</summary>
    private async Task<Dictionary<string, string>> LearnForm(string path, string device)
    {
        const string Missing = " is missing.";
        var form = Form(("device_id", device));
        // Stops at a success, at a refusal of another kind, or after 40 posts. "event_id is
        // missing." loses its last 12 characters and leaves "event_id", the field to add before
        // the next try.
        for (int i = 0; i < MostFields && await Post(path, form) is { } refusal && refusal.EndsWith(Missing); i++)
        {
            string key = refusal[..^Missing.Length];
            form[key] = key switch
            {
                "event_id" => $"{server.Server.Backend.Get<EventCalendar>().ThisWeek}",
                "generate_id" or "generateId" or "deviceId" => device,
                _ => "1",
            };
        }
        return form;
    }

    /// <summary>The reason of the refusal, or null for a success. Anything else fails the test.</summary>
    private async Task<string?> Post(string path, Dictionary<string, string> form)
    {
        using var response = await server.Send(path, form);
        // Refusals below 500 are fine. The message holds the whole form, so that a failure can be
        // repeated.
        Assert.True((int)response.StatusCode < 500, $"{path} failed on {string.Join(' ', form)}");
        var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        return response.IsSuccessStatusCode ? null : (string)reply["error"]!;
    }
}
