namespace PlumTide.Server;

/// <summary>The three sections that explain an event: a row of <c>event-texts.csv</c>.</summary>
[CsvHelper.CsvRecord]
public sealed partial record EventText(string Key, string Language, string Information, string Rule, string Notes);
