namespace PlumTide.Board;

/// <summary>The stages of the Wednesday world.</summary>
public sealed class WednesdayEventStageData : SideWorldStageData<WednesdayEventStageData>;
