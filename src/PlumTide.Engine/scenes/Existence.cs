using System.Diagnostics.CodeAnalysis;

namespace PlumTide.Engine;

/// <summary>The one way to ask whether a reference is still good: a destroyed thing reads as missing.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };
}
