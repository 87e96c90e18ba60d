namespace PlumTide.Board;

/// <summary>The stages of the Friday world.</summary>
public sealed class FridayEventStageData : SideWorldStageData<FridayEventStageData>;
