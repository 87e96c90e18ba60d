using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>dialogs.csv</c>: a version check, a piece of news or an offer, for one country or ("") for all others.</summary>
[CsvRecord]
public sealed partial record DialogRow(
    int Id,
    string Country,
    int ActiveFlg,
    int DispType,
    int IntervalType,
    int IntervalVolume,
    int TextCode,
    int IsOneTimeOnly,
    int IncentiveType,
    int IncentiveVolume,
    string Title,
    string Message,
    string TextOk,
    string TextNg,
    string Url
);
