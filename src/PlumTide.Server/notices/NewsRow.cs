using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>news.csv</c>.</summary>
[CsvRecord]
public sealed partial record NewsRow(int On, string TitleJp, string TitleEn, string MessageJp, string MessageEn);
