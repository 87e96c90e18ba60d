using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>products.csv</c>.</summary>
[CsvRecord]
public sealed partial record ProductRow(
    int Id,
    string ProductId,
    int NeedVer,
    int Diamonds,
    int PriceJp,
    string Price,
    string Bonus,
    string SpriteName,
    int DeleteFlg
);
