using System.Runtime.InteropServices;

namespace PlumTide.Engine;

/// <summary>What the screen shows, as quads from back to front. Built only when someone looks.</summary>
public sealed class DrawList
{
    /// <summary>The most particles a frame draws.</summary>
    public const int MostParticles = 200;

    private const int ShareSteps = 16;

    private readonly List<Quad> quads = [];
    private readonly List<(Widget Widget, Placement Place)> widgets = [];
    private readonly List<Stacking> order = [];
    private Stacking[] spareOrder = [];
    private readonly DrawContext context;
    private int objectsSeen;

    public DrawList() => context = new DrawContext(quads);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Fills the list from the loaded scenes as they stand.</summary>
    public DrawList Build()
    {
        quads.Clear();
        widgets.Clear();
        order.Clear();
        objectsSeen = 0;
        Gather(Scenes.World, Placement.Top);

        if (spareOrder.Length < order.Count)
            spareOrder = new Stacking[order.Capacity];
        Stacking.Sort(CollectionsMarshal.AsSpan(order), spareOrder);
        context.ParticleShare = ParticleShare();
        foreach (var entry in order)
        {
            ref var item = ref CollectionsMarshal.AsSpan(widgets)[entry.Order];
            context.Begin(item.Place, item.Widget.Additive);
            item.Widget.DrawInto(context);
        }
        return this;
    }

    /// <summary>
    /// The share of each effect's particles that is drawn: all of them, unless so many are flying at once that one
    /// could not tell a few hundred from a thousand, which would only slow the frame.
    /// </summary>
    private float ParticleShare()
    {
        int flying = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(widgets))
        {
            if (item.Widget is ParticleEffect effect)
                flying += effect.Flying;
        }
        // In steps, so that the share, and with it the particles left out, changes only now and then as the count moves.
        return flying <= MostParticles
            ? 1
            : Math.Max(1, MathF.Floor(MostParticles / (float)flying * ShareSteps)) / ShareSteps;
    }

    private void Gather(SceneObject node, Placement place)
    {
        place.Enter(node, ++objectsSeen);
        if (place.Alpha <= 0)
            return;
        foreach (var widget in node.WidgetList)
        {
            if (!widget.IsRunning || !(widget.Alpha > 0) || widget.ShowsNothing)
                continue;
            order.Add(new Stacking(place, widget.Depth, widgets.Count));
            widgets.Add((widget, place));
        }
        foreach (var child in node.ChildList)
            if (child.ActiveSelf)
                Gather(child, place);
    }
}
