namespace PlumTide.Engine;

/// <summary>Where each line of a label stands between its sides.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
