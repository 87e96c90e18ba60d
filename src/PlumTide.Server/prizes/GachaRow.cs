using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>gacha.csv</c>, as it is sent.</summary>
[CsvRecord]
public sealed partial record GachaRow(
    int id,
    int gacca_id,
    int piece_id,
    int piece_weight,
    string name,
    int weight,
    int e_cat,
    int e_id,
    int e_vol,
    int rare
);
