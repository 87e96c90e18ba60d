namespace PlumTide.Engine;

/// <summary>A scene on its way. It takes over at the start of the first frame in which its gate is open.</summary>
[Shared]
public sealed class SceneLoad(string name, bool onTop)
{
    public string Name { get; } = name;

    /// <summary>The scene joins the loaded ones instead of replacing them.</summary>
    public bool OnTop { get; } = onTop;

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
