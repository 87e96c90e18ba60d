using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>login-packages.csv</c>, as it is sent.</summary>
[CsvRecord]
public sealed partial record LoginPackage(
    int id,
    string product_id,
    int time,
    string title_jp,
    string title_en,
    int coin,
    int diamond,
    string percent_text,
    int price,
    string price_jp,
    string price_en
);
