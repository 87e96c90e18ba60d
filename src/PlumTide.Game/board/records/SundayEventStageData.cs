namespace PlumTide.Board;

/// <summary>The stages of the weekend world.</summary>
public sealed class SundayEventStageData : SideWorldStageData<SundayEventStageData>;
