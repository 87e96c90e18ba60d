using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>campaigns.csv</c>.</summary>
[CsvRecord]
public sealed partial record Campaign(
    int FirstMonth,
    string TitleJp,
    string Title,
    string DescriptionJp,
    string Description
);
