namespace PlumTide.Board;

/// <summary>The stages of the Monday world.</summary>
public sealed class MondayEventStageData : SideWorldStageData<MondayEventStageData>;
