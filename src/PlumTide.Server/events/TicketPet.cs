namespace PlumTide.Server;

/// <summary>A pet that the weekly event sells for tickets: a row of <c>event-pets.csv</c>.</summary>
[CsvHelper.CsvRecord]
public sealed partial record TicketPet(int Kind, int Price);
