using System.Reflection;

namespace PlumTide.Engine;

/// <summary>The scenes that exist, and those that are loaded.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Type> known = [];
    private static readonly List<SceneLoad> loads = [];
    private static readonly List<SceneObject> started = [];

    static Scenes()
    {
        World = SceneObject.NewWorld().Add(Persistent = new SceneObject("Persistent"), ActiveRoot = new SceneObject());
    }

    /// <summary>The parent of every loaded scene's root.</summary>
    public static SceneObject World { get; }

    /// <summary>The parent of the objects that outlive scenes.</summary>
    public static SceneObject Persistent { get; }

    public static SceneObject ActiveRoot { get; private set; }

    /// <summary>The name of the scene loaded last, not counting those added on top.</summary>
    public static string ActiveName { get; private set; } = "";

    public static IEnumerable<string> Names => known.Keys;

    /// <summary>Raised when a scene has been built and created, before any of it starts.</summary>
    public static event Action<SceneObject>? Loaded;

    public static void Register(Assembly assembly)
    {
        LoadTypes(assembly);
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))))
        foreach (var scene in type.GetCustomAttributes<SceneAttribute>())
            known[scene.Name] = type;
    }

    /// <summary>
    /// Loads every type of the assembly, on several threads at once: asking for all of them from one thread, as the
    /// search for scenes does, takes a good part of the start.
    /// </summary>
    private static void LoadTypes(Assembly assembly)
    {
        const int TypeDefinition = 0x02000000;
        var module = assembly.ManifestModule;
        int threads = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        Parallel.For(
            0,
            threads,
            first =>
            {
                try
                {
                    // The first row of the table is the module's own. A row past the end stops the thread.
                    for (int row = 2 + first; ; row += threads)
                        module.ResolveType(TypeDefinition | row);
                }
                catch (ArgumentException) { }
            }
        );
    }

    /// <summary>Replaces the loaded scenes with the named one.</summary>
    public static SceneLoad Load(string name) => Queue(new SceneLoad(name, onTop: false));

    /// <summary>Adds the named scene to the loaded ones.</summary>
    public static SceneLoad LoadOnTop(string name) => Queue(new SceneLoad(name, onTop: true));

    /// <summary>Builds a scene's tree without loading it.</summary>
    public static SceneObject Build(string name) =>
        new SceneObject(name).With((Component)Activator.CreateInstance(known[name])!);

    /// <summary>The first active object of this name.</summary>
    public static SceneObject? Find(string name) =>
        World.Tree().Find(node => node.ActiveInHierarchy && node.Name == name);

    /// <summary>The first such component in any loaded scene, hidden or not.</summary>
    public static T? Find<T>()
        where T : class => World.GetInChildren<T>();

    /// <summary>Every such component in the loaded scenes, hidden or not.</summary>
    public static List<T> FindAll<T>()
        where T : class => World.GetAllInChildren<T>();

    internal static void FinishLoads()
    {
        // Loads asked for by the scenes created here wait for the next frame.
        for (int i = 0, count = loads.Count; i < count; i++)
        {
            if (loads[i] is { IsDone: false, AllowActivation: true } load)
                Activate(load);
        }
        loads.RemoveAll(static load => load.IsDone);
    }

    /// <summary>
    /// Has the pictures of the scenes that have just started read on spare cores, hidden ones included: the fade that
    /// covers a new scene is the time for it.
    /// </summary>
    internal static void ReadAheadStarted()
    {
        foreach (var root in started)
            root.GetAllInChildren<Sprite>().ForEach(static sprite => sprite.ReadAhead());
        started.Clear();
    }

    internal static void UnloadAll()
    {
        World.DestroyChildren();
        Lifecycle.DestroyPending();
    }

    private static SceneLoad Queue(SceneLoad load)
    {
        if (!known.ContainsKey(load.Name))
            throw new ArgumentException($"There is no scene named \"{load.Name}\".");
        loads.Add(load);
        return load;
    }

    private static void Activate(SceneLoad load)
    {
        load.IsDone = true;
        if (!load.OnTop)
            Vacate(load);
        try
        {
            var root = Build(load.Name);
            if (!load.OnTop)
            {
                ActiveRoot.Destroy();
                ActiveRoot = root;
            }
            root.SetParent(World);
            Loaded?.Invoke(root);
            started.Add(root);
        }
        catch (Exception e)
        {
            Escapes.Report(e, $"Scene {load.Name} could not be built");
        }
    }

    private static void Vacate(SceneLoad next)
    {
        foreach (var root in World.ChildList)
            if (root != Persistent)
                root.Destroy();
        Lifecycle.DestroyPending();

        // What the old scene wanted on top of itself has no place in the new one. What was asked for after the new
        // scene goes on top of it.
        foreach (var pending in loads)
        {
            if (pending == next)
                break;
            pending.IsDone |= pending.OnTop;
        }
        ActiveName = next.Name;
        World.Add(ActiveRoot = new SceneObject());
    }
}
