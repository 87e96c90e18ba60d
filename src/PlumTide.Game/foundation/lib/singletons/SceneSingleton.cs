namespace PlumTide.Foundation;

/// <summary>A component that is found, or else made, when it is first asked for.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private const string STR_TempInstanceOf = "Temp Instance of ";

    private static T? m_Instance;

    public static T instance
    {
        get
        {
            if (m_Instance.Exists())
                return m_Instance;
            if (Scenes.FindAll<T>().Find(static copy => copy.Object.ActiveInHierarchy) is { } found)
                m_Instance = found;
            else
                new SceneObject(STR_TempInstanceOf + typeof(T)).With(m_Instance = new T()).SetParent(null);
            m_Instance.Init();
            return m_Instance;
        }
    }

    /// <summary>Runs once, when this copy becomes the instance.</summary>
    public virtual void Init() { }

    protected override void OnCreate()
    {
        if (!m_Instance.Exists())
        {
            m_Instance = (T)this;
            Init();
        }
        Log.Info($"Awaking: {Object.Name}");
    }

    protected override void OnQuit() => m_Instance = null;
}
