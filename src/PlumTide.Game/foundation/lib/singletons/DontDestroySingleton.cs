namespace Lumaris.Singleton;

/// <summary>A component whose first copy outlives scenes; a later copy destroys its whole object.</summary>
public abstract class DontDestroySingleton<T> : ComponentSingleton<T>
    where T : DontDestroySingleton<T>
{
    protected override void Discard() => Object.Destroy();

    protected override void OnCreate()
    {
        if (CheckExistInstance())
            Object.Persist();
    }
}
