using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>settings.csv</c>. Each id gives the general columns its own meaning, which its name tells.</summary>
[CsvRecord]
public sealed partial record SettingRow(
    int Id,
    bool On,
    int Volume,
    int PriceJp,
    string Price,
    string DescriptionJp,
    string Description,
    string ProductId,
    string SpriteName,
    int DeleteFlg,
    string Name
);
