namespace PlumTide.Server;

/// <summary>One row of <c>event-prizes.csv</c>: a prize for a band of ranks, or for one stage of a map.</summary>
[CsvHelper.CsvRecord]
public sealed partial record EventPrize(
    string List,
    int From,
    int To,
    int Category,
    int ItemId,
    int Amount,
    string NameJp,
    string Name
);
