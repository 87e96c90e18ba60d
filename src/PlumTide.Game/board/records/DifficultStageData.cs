namespace PlumTide.Board;

/// <summary>The stages of the difficult world.</summary>
public sealed class DifficultStageData : SideWorldStageData<DifficultStageData>;
