namespace PlumTide.Foundation;

/// <summary>The themed parts that every screen is declared from. Each returns a tree centred on its origin.</summary>
public static partial class Kit
{
    /// <summary>Wide enough to cover the screen in either orientation.</summary>
    public static readonly Vector2 WholeScreen = new(1400);

    public static SceneObject Node(string name, params IEnumerable<SceneObject?> children) =>
        new SceneObject(name).Add(children);

    public static SceneObject Node(string name, Component component, params IEnumerable<SceneObject?> children) =>
        Node(name, children).With(component);

    /// <summary>Children drawn in a layer of their own; see <see cref="Layers"/>.</summary>
    public static SceneObject Layer(string name, int depth, params IEnumerable<SceneObject?> children) =>
        Node(name, new Panel { Depth = depth }, children);

    /// <summary>Children placed by hand, that count as one block of this size in a row or a column.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<SceneObject?> children) =>
        Node("Box", children).Sized(width, height);

    public static SceneObject Row(params IEnumerable<SceneObject?> children) => Row(12, children);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject?> children) =>
        LineUp(Node("Row", children), Vector2.UnitX, gap);

    public static SceneObject Column(params IEnumerable<SceneObject?> children) => Column(12, children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject?> children) =>
        LineUp(Node("Column", children), -Vector2.UnitY, gap);

    /// <summary>Cells of equal size, row by row from the top left.</summary>
    public static SceneObject Grid(
        int columns,
        float cellWidth,
        float cellHeight,
        params IEnumerable<SceneObject> cells
    )
    {
        var grid = Node("Grid", cells);
        int rows = (grid.Children.Count + columns - 1) / columns;
        for (int i = 0; i < grid.Children.Count; i++)
            grid.Children[i].XY = new(
                (i % columns - (columns - 1) / 2f) * cellWidth,
                ((rows - 1) / 2f - i / columns) * cellHeight
            );
        return grid.Sized(columns * cellWidth, rows * cellHeight);
    }

    /// <summary>A sprite at its own size.</summary>
    public static SceneObject Picture(string sprite) => Node(sprite, new Sprite { Name = sprite });

    /// <summary>A sprite stretched, or nine-sliced, to a size.</summary>
    public static SceneObject Picture(string sprite, float width, float height) =>
        Node(sprite, new Sprite { Name = sprite, Size = new(width, height) });

    /// <summary>A sprite fitted into a square, whichever picture it is given later.</summary>
    public static SceneObject Icon(string sprite, float size) =>
        Node(
            sprite,
            new Sprite
            {
                Name = sprite,
                Size = new(size),
                KeepAspect = true,
            }
        );

    /// <summary>A sunken sand area inside a dialog.</summary>
    public static SceneObject Well(float width, float height, params IEnumerable<SceneObject?> children) =>
        Picture("ui_well", width, height).Sized(width, height).Add(children);

    /// <summary>A raised cream tile, such as a row of a list.</summary>
    public static SceneObject Card(float width, float height, params IEnumerable<SceneObject?> children) =>
        Picture("ui_card", width, height).Sized(width, height).Add(children);

    /// <summary>A glossy tile in a tone.</summary>
    public static SceneObject Plate(Tone tone, float width, float height, params IEnumerable<SceneObject?> children) =>
        Picture(tone.Sprite("plate"), width, height).Sized(width, height).Add(children);

    /// <summary>An invisible sheet that takes every touch.</summary>
    public static SceneObject Blocker(string name = "Blocker") =>
        Node(name, new Collider { Size = WholeScreen }).Sized(0, 0);

    /// <summary>Darkens everything behind it, and takes its touches.</summary>
    public static SceneObject Dimmer() =>
        Blocker("Dimmer").With(new Solid { Size = WholeScreen, Color = Theme.Dimmer });

    /// <summary>Slowly turning rays and twinkles, to stand behind a prize.</summary>
    public static SceneObject Radiance(float size) =>
        Box(
            0,
            0,
            Picture("ui_rays", size, size)
                .Tinted(Theme.Gold)
                .With(
                    new RotationTween
                    {
                        To = -360,
                        Duration = 18,
                        Repeat = Repeat.Loop,
                    }
                ),
            Node(
                "Twinkles",
                new ParticleEffect
                {
                    Sprites = ["ui_sparkle"],
                    Colors = [Color.White, Theme.Gold],
                    Size = new(size * 0.7f),
                    Rate = 7,
                    Loop = true,
                    PlayOnEnable = true,
                    Lifetime = 1,
                    Speed = (4, 16),
                }
            )
        );

    /// <summary>A burst of confetti, each time it is shown or played.</summary>
    public static SceneObject Confetti() =>
        Node(
            "Confetti",
            new ParticleEffect
            {
                Sprites = ["ui_confetti", "ui_confetti", "ui_sparkle"],
                Colors = [Theme.Gold, Theme.Coral, Theme.Sea, Theme.Grass, Theme.Violet],
                Burst = 70,
                PlayOnEnable = true,
                Lifetime = 1.9f,
                Speed = (300, 900),
                Spread = 170,
                Drag = 2.6f,
                Gravity = 260,
                Spin = 420,
                EndScale = 0.9f,
                Depth = 10,
            }
        );

    public static Luma.CallMethod Call(Component receiver, string method, string argument = "") =>
        new(receiver.Object, method, argument);

    /// <summary>Sets the room that a part takes in a row or a column.</summary>
    public static SceneObject Sized(this SceneObject part, float width, float height)
    {
        part.LayoutSize = new Vector2(width, height);
        return part;
    }

    public static SceneObject Tinted(this SceneObject part, Color color) =>
        part.Set<Widget>(widget => widget.Color = color);

    // Loops rather than queries: a query over areas, which are values, is compiled as the game runs, and the start lines
    // up rows while it builds its first screens.
    private static SceneObject LineUp(SceneObject line, Vector2 direction, float gap)
    {
        var parts = line.Children;
        var bounds = new Rect[parts.Count];
        var along = Vector2.Abs(direction);
        float total = gap * (parts.Count - 1);
        for (int i = 0; i < parts.Count; i++)
        {
            bounds[i] = parts[i].Bounds(includeHidden: true).Transform(parts[i].LocalMatrix);
            total += Vector2.Dot(bounds[i].Size, along);
        }
        float edge = -total / 2;
        for (int i = 0; i < parts.Count; i++)
        {
            float length = Vector2.Dot(bounds[i].Size, along);
            parts[i].XY += direction * (edge + length / 2) - bounds[i].Center;
            edge += length + gap;
        }
        return line;
    }
}
