namespace PlumTide.Dev;

/// <summary>Something that <c>./dev bench</c> measures. Each runs in a fresh process that has a display.</summary>
internal interface IMeasure
{
    /// <summary>Lower ones are printed first.</summary>
    int Order => 10;

    IEnumerable<(string Name, double Value)> Take();
}
