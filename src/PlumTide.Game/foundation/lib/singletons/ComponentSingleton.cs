namespace Lumaris.Singleton;

/// <summary>A component of which one copy lives; a later copy removes itself.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>
{
    private static T? instance;

    /// <summary>The one copy, looked for in the loaded scenes when none has registered yet.</summary>
    public static T? Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            instance = Scenes.FindAll<T>().Find(static copy => copy.Object.ActiveInHierarchy);
            if (instance is null)
                Log.Info(typeof(T).Name + "は存在しません。");
            return instance;
        }
    }

    /// <summary>Whether this is the one copy. Any other is removed.</summary>
    protected bool CheckExistInstance()
    {
        if (Instance == this)
            return true;
        Discard();
        return false;
    }

    protected virtual void Discard() => Remove();

    protected override void OnCreate() => CheckExistInstance();
}
