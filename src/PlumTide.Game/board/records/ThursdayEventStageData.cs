namespace PlumTide.Board;

/// <summary>The stages of the Thursday world.</summary>
public sealed class ThursdayEventStageData : SideWorldStageData<ThursdayEventStageData>;
