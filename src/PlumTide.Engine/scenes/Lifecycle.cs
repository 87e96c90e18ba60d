/*
 * Holds the created components in static lists, and queues starts and removals until a set point
 * in the frame. Component.Create registers a component and Sync queues its start. Run visits only
 * components that have started, so StartPending has to come first for a new one to take part.
 * DestroyPending carries out the queued removals and then clears the lists.
 */
using System.Reflection;

namespace PlumTide.Engine;

/// <summary>Keeps the created components in order and takes them through their steps.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> all = [];
    private static readonly List<Component> updating = [];
    private static readonly List<Component> stepping = [];
    private static readonly List<Component> lateUpdating = [];
    private static readonly Dictionary<Type, List<Component>[]> listsByType = [];
    private static readonly Queue<Component> toStart = [];
    private static readonly Queue<SceneObject> doomedObjects = [];
    private static readonly Queue<Component> doomedComponents = [];

    public static void Register(Component component)
    {
        var type = component.GetType();
        if (!listsByType.TryGetValue(type, out var lists))
            listsByType[type] = lists = [.. ListsFor(type)];
        foreach (var list in lists)
            list.Add(component);
    }

    public static void StartLater(Component component) => toStart.Enqueue(component);

    public static void DestroyLater(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public static void DestroyLater(Component doomed) => doomedComponents.Enqueue(doomed);

    public static void StartPending()
    {
        // A component switched off since it was queued isn't started; StartNow clears its mark, so
        // that its next enabling queues it again. Starts that an OnStart queues are taken in the
        // same call.
        while (toStart.TryDequeue(out var component))
            component.StartNow();
    }

    public static void Run(Phase phase)
    {
        var list = phase switch
        {
            Phase.Update => updating,
            Phase.FixedStep => stepping,
            Phase.LateUpdate => lateUpdating,
            _ => all,
        };
        // Goes by index and reads Count each time, since a step may register components and
        // lengthen the list, which would make a foreach throw.
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning && component.HasStarted)
                component.Perform(phase);
        }
    }

    public static void DestroyPending()
    {
        if (doomedObjects.Count + doomedComponents.Count == 0)
            return;
        // Each round takes at most one object and one component. It goes on until both queues are
        // empty, as an OnDestroy may queue more.
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            if (doomedObjects.TryDequeue(out var doomed))
                doomed.DestroyNow();
            if (!doomedComponents.TryDequeue(out var component))
                continue;
            component.DestroyNow();
            component.Object.Drop(component);
        }
        foreach (var list in (ReadOnlySpan<List<Component>>)[all, updating, stepping, lateUpdating])
            list.RemoveAll(static component => component.IsDestroyed);
    }

    // Only components that override a per-frame step are visited for it.
    private static IEnumerable<List<Component>> ListsFor(Type type)
    {
        yield return all;
        if (Overrides("OnUpdate"))
            yield return updating;
        if (Overrides("OnFixedStep"))
            yield return stepping;
        if (Overrides("OnLateUpdate"))
            yield return lateUpdating;

        // PositionTween, for one, gets its OnUpdate from Tweener, so the declaring type isn't
        // Component and it joins the updating list.
        bool Overrides(string step) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
    }
}
