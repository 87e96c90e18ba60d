/*
 * Gathers the problems that each check yields, the exception that stops it and the faults logged
 * meanwhile, and prints them under the check's short name. Build limits --only to those same short
 * names, so that Run's filter on NameOf can find the check it is given. The exit code is 0 only
 * when no problem was found.
 */
using System.CommandLine;

namespace PlumTide.Dev;

/// <summary>Runs every <see cref="ICheck"/> and lists what they find.</summary>
internal sealed class CheckCommand : IDevCommand
{
    public Command Build()
    {
        var only = new Option<string>("--only") { Description = "Run this check alone.", HelpName = "check" };
        only.AcceptOnlyFromAmong([.. Discover.Types<ICheck>().Select(NameOf)]);
        var command = new Command("check", "List every picture, sound, text, character or call that does not resolve.")
        {
            only,
        };
        command.SetAction(given => Run(given.GetValue(only)));
        return command;
    }

    private static string NameOf(Type check) => Discover.ShortName(check, "Check");

    private static int Run(string? only)
    {
        Log.Strict = true;
        Discover.RegisterArtFamilies();
        var checks = Discover.All<ICheck>().FindAll(check => only is null || NameOf(check.GetType()) == only);
        var problems = new List<string>();
        ProgressBar.ForEach(
            "Checking",
            checks,
            check => problems.AddRange(ProblemsOf(check).Select(problem => $"{NameOf(check.GetType())}: {problem}"))
        );

        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> ProblemsOf(ICheck check)
    {
        var found = new List<string>();
        try
        {
            // Added one by one, so that what a check yields before it throws is kept.
            foreach (string problem in check.Problems())
                found.Add(problem);
        }
        catch (Exception error)
        {
            // An ArtException is told by its message alone, another exception with its type and
            // stack trace; neither stops the other checks.
            found.Add(error is ArtException ? error.Message : error.ToString());
        }
        return found.Concat(Log.TakeFaults()).Distinct();
    }
}
