namespace PlumTide.Foundation;

/// <summary>Remembers the copy that was created last.</summary>
public sealed class EngineObjectSingleton : Component
{
    private static EngineObjectSingleton? instance;

    public static EngineObjectSingleton? GetInstance() => instance.Exists() ? instance : null;

    protected override void OnCreate() => instance = this;
}
