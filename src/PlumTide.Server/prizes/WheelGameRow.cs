using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>wheel-game.csv</c>, as it is sent.</summary>
[CsvRecord]
public sealed partial record WheelGameRow(int id, int category, string data, string time);
