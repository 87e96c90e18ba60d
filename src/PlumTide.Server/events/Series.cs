namespace PlumTide.Server;

/// <summary>The five kinds of event. One of each is always running.</summary>
public enum Series
{
    Stage,
    Weekly,
    Battle,
    Guild,
    Race,
}
