// The engine keeps one world in statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace PlumTide.Engine.Tests;

/// <summary>Gives a test an empty scene, and fails it on any fault that it did not expect.</summary>
public abstract class EmptyStage : IDisposable
{
    protected EmptyStage()
    {
        Log.Strict = true;
        Log.TakeFaults();
    }

    public void Dispose()
    {
        Clock.TimeScale = 1;
        Scenes.ActiveRoot.DestroyChildren();
        Scenes.Persistent.DestroyChildren();
        Step();
        Assert.Empty(Log.TakeFaults());
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Stage(SceneObject tree)
    {
        tree.SetParent(null);
        return tree;
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Loop.Step();
    }
}
