namespace PlumTide.Board;

/// <summary>The stages of the Tuesday world.</summary>
public sealed class TuesdayEventStageData : SideWorldStageData<TuesdayEventStageData>;
