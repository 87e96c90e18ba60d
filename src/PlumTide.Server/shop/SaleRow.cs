using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>sales.csv</c>.</summary>
[CsvRecord]
public sealed partial record SaleRow(
    int Id,
    int Scene,
    int Image,
    string Items,
    int Before,
    int After,
    int Condition1,
    int Number1,
    int Condition2,
    int Number2,
    int Forcing,
    int SaleTime,
    DateTime Start,
    DateTime End,
    string TitleJp,
    string TitleEn
);
