using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>presents.csv</c>.</summary>
[CsvRecord]
public sealed partial record OperatorPresent(string Occasion, int Category, int ItemId, int Amount, string Message);
