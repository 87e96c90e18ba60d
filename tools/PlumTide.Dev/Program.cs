/*
 * Builds the command line from the discovered commands, runs the one asked for and returns its
 * exit code, turning expected failures into a message and code 1.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;
using PlumTide.Dev;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new Command("dev", "Tools for working on Plum Tide.") { new HelpOption() };
foreach (var command in Discover.All<IDevCommand>())
    root.Add(command.Build());

try
{
    // The library's own handler would swallow exceptions before the catch below saw them.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is DevException or ArtException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
