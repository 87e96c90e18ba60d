namespace PlumTide.Dev;

/// <summary>Something that <c>./dev bench</c> measures. Each runs in a fresh process that has a display.</summary>
internal interface IMeasure
{
    /// <summary>Lower ones are printed first.</summary>
    int Order => 10;

    /// <summary>
    /// How many fresh processes take this measure, in turns with the other measures taken more than once. A time is
    /// then the lowest that any of them gave, and a speed the highest, as other work on the machine can slow a launch
    /// but never speed it. Every other figure, and the longest of anything, is the highest: the worst that any launch
    /// saw. A measure whose figures are set against another's in a ratio is taken as often as that one.
    /// </summary>
    int Launches => 1;

    IEnumerable<(string Name, double Value)> Take();
}
