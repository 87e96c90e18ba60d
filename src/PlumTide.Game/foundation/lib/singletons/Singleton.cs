namespace Luma;

/// <summary>A component that registers when it is created; a later copy destroys its object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? instance;

    public static T? Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            Log.Info(typeof(T).Name + " is not exist.");
            return null;
        }
    }

    protected sealed override void OnCreate() => Register();

    /// <summary>The creation step. False when this copy has just become the instance and should set itself up.</summary>
    protected virtual bool Register()
    {
        if (!instance.Exists())
        {
            instance = (T)this;
            return false;
        }
        if (instance != this)
        {
            Enabled = false;
            Object.Destroy();
        }
        return true;
    }
}
