namespace PlumTide.Dev;

/// <summary>One of the things that <c>./dev check</c> follows. Every class that implements this is run.</summary>
internal interface ICheck
{
    /// <summary>A line for each thing that is wrong, saying where it is.</summary>
    IEnumerable<string> Problems();
}
