using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>campaign-rewards.csv</c>, as it is sent.</summary>
[CsvRecord]
public sealed partial record CampaignReward(int day, int item_type, int item_id, int item_num, int featured);
