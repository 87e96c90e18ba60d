using System.CommandLine;

namespace PlumTide.Dev;

/// <summary>A subcommand of <c>./dev</c>. Every class that implements this is offered.</summary>
internal interface IDevCommand
{
    Command Build();
}
