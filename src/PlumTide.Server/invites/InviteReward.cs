namespace PlumTide.Server;

/// <summary>One row of <c>invite-rewards.csv</c>.</summary>
[CsvHelper.CsvRecord]
public sealed partial record InviteReward(
    int Invites,
    int Category,
    int ItemId,
    int Amount,
    string Japanese,
    string English
);
