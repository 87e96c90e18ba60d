using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>packages.csv</c>.</summary>
[CsvRecord]
public sealed partial record PackageRow(
    int Id,
    int GroupId,
    string ProductId,
    string SpriteName,
    int PriceJp,
    int Diamond,
    int Coin,
    int SaleTime,
    int BrankTime
);
