using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>roulette.csv</c>, as it is sent.</summary>
[CsvRecord]
public sealed partial record RouletteRow(int id, int r_id, string name, int weight, int e_cat, int e_id, int e_vol);
