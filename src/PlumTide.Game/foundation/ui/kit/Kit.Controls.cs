/*
 * Builds the kit's controls as trees of pictures and captions, and attaches to each the component
 * that holds its state. Clickable faces go through Pressable, which wraps them in a new outer node
 * with the collider and the touch message, so whatever is chained after that call lands on the
 * outer node and not on the face. Slider and Input bring their own colliders instead. Parts are
 * made before the component that refers to them; in Choice and TabRow the component also comes
 * before its buttons, because their click actions capture it.
 */
namespace PlumTide.Foundation;

public static partial class Kit
{
    /// <summary>A row of tabs captioned by key; see <see cref="TabBar"/>.</summary>
    public static SceneObject Tabs(string[] keys, Action<int>? changed = null, float width = BodyWidth) =>
        TabRow(keys, (key, room) => Caption(key, Tone.Title, 18, room - 14), changed, width);

    /// <summary>A row of tabs that show pictures, each named after its picture.</summary>
    public static SceneObject IconTabs(string[] icons, Action<int>? changed = null, float width = BodyWidth) =>
        TabRow(icons, (icon, room) => Icon(icon, Math.Min(36, room - 8)), changed, width);

    /// <summary>An on-off switch; see <see cref="Engine.Toggle"/>.</summary>
    public static SceneObject Toggle(string name, Action<bool>? changed = null)
    {
        // Each state is a whole picture with its own knob, 19 right or left of the centre, and the
        // two lie on the same spot. The Toggle gets both, so no knob has to move.
        var on = Picture(Tone.Go.Sprite("dot"), 72, 34).Add(Picture("ui_knob").At(19, 0));
        var off = Picture(Tone.Off.Sprite("dot"), 72, 34).Add(Picture("ui_knob").At(-19, 0));
        // Pressable raises the 40 of height to MinTouchSize, which makes the touch area 76 by 44.
        // In the initializer Value comes before Changed, so the starting value is set while no
        // callback is attached.
        return Box(76, 40, off, on)
            .Pressable(name)
            .With(
                new Toggle
                {
                    WhenOn = on,
                    WhenOff = off,
                    Value = false,
                    Changed = changed,
                }
            );
    }

    /// <summary>A box to tick; see <see cref="Engine.Toggle"/>.</summary>
    public static SceneObject Checkbox(string name, Action<bool>? changed = null)
    {
        // Only the tick is handed to the Toggle; the field behind it belongs to both states, so
        // there is no WhenOff.
        var tick = Icon("ui_check", 36).At(2, 3);
        return Picture("ui_field", 40, 40)
            .Add(tick)
            .Pressable(name)
            .With(
                new Toggle
                {
                    WhenOn = tick,
                    Value = false,
                    Changed = changed,
                }
            );
    }

    public static SceneObject Slider(string name, float width, Action<float>? changed = null)
    {
        // The track is 24 narrower than the touch area, which leaves 12 at each end. Keep hands
        // out the Gauge component, whose Bar sprite the Slider needs below.
        var gauge = Gauge(width - 24, Tone.Go, 22).Keep(out Gauge bar);
        var thumb = Picture("ui_knob");
        return Node(name, gauge, thumb)
            .Sized(width, MinTouchSize)
            .With(
                new Collider { Size = new(width, MinTouchSize), ShowsHand = true },
                new Slider
                {
                    Bar = bar.Bar,
                    Thumb = thumb,
                    Value = 0,
                    Changed = changed,
                }
            );
    }

    /// <summary>A field for one line of text; see <see cref="TextInput"/>.</summary>
    public static SceneObject Input(string name, string placeholderKey = "", int maxLength = 0, float width = BodyWidth)
    {
        // AlignedLeft turns the position into the left edge, so the text starts 16 inside the
        // field and ends 16 before its right side: at width 352 it runs from -160 to 160 between
        // edges at -176 and 176.
        var text = PlayerText(22, width - 32).AlignedLeft().At(16 - width / 2, -1).Keep(out Label label);
        var caret = Node("Caret", new Solid { Size = new(2.5f, 26), Color = Theme.Violet }).Hidden();
        // The placeholder is a localized text on the very label that TextInput is given. An empty
        // key adds no such component.
        if (placeholderKey.Length > 0)
            text.With(new UILocalizeCustom { key = placeholderKey });
        return Picture("ui_field", width, 54)
            .Named(name)
            .Add(text, caret)
            .With(
                new Collider { ShowsHand = true },
                new TextInput
                {
                    Label = label,
                    Caret = caret,
                    MaxLength = maxLength,
                }
            );
    }

    /// <summary>A button that offers a menu of choices by key; see <see cref="PopupList"/>.</summary>
    public static SceneObject Choice(string name, string[] keys, Action<int>? changed = null, float width = 200)
    {
        const float RowHeight = 46;
        // One caption per key, all on the same spot, for the PopupList to pick from. At width 200
        // they span -86 to 54, clear of the arrow's dot, which starts at 61.
        SceneObject[] captions = [.. keys.Select(key => Label(key, 18, width - 60).At(-16, 1))];
        var menu = Layer("Menu", Layers.Popup).Sized(0, 0).Hidden();
        // The list needs the menu and the menu's buttons need the list, so the menu is made empty,
        // then the list, and the menu is filled last.
        var list = new PopupList
        {
            Menu = menu,
            Captions = captions,
            Selected = 0,
            Changed = changed,
        };
        // Rows plus 8 above and below: three keys give 154. The menu's card is then centred at
        // -103, so its top is at -26, just under the closed control, whose lower edge is at -24.
        float height = keys.Length * RowHeight + 16;
        menu.Add(
            Blocker().With(new TouchMessage { Clicked = list.Close }),
            Card(
                    width,
                    height,
                    Column(
                        0,
                        keys.Select(
                            (key, i) =>
                                Box(width, RowHeight, Label(key, 18, width - 24))
                                    .Pressable(key)
                                    .OnClick(() => list.Choose(i))
                        )
                    )
                )
                .At(0, -26 - height / 2)
        );
        // The menu is added after Pressable, so it stays out of the measured touch area and does
        // not sink with the face. It also has to follow the face, which PushButton takes to be the
        // first child.
        return Card(
                width,
                48,
                [.. captions, Picture(Tone.Quiet.Sprite("dot"), 30, 30).At(width / 2 - 24, 2).Add(Icon("ui_down", 18))]
            )
            .Pressable(name)
            .Add(menu)
            .With(list);
    }

    /// <summary>A count in a bubble; see <see cref="Foundation.Badge"/>.</summary>
    public static SceneObject Badge(Tone tone = Tone.Warn) =>
        Picture(tone.Sprite("dot"), 28, 28).Named("Badge").Add(Caption("", tone, 15, 0)).With(new Badge());

    /// <summary>A currency's picture beside an amount; see <see cref="Foundation.PriceTag"/>.</summary>
    public static SceneObject PriceTag(string icon = "ui_diamond", int amount = 0, float size = 22) =>
        Node("Price", Icon(icon, size * 1.4f), Text("", size, 0).AlignedLeft())
            .Sized(size * 5, size * 1.5f)
            .With(new PriceTag())
            .Set<PriceTag>(tag => tag.Show(icon, amount));

    /// <summary>A button whose caption is a <see cref="Foundation.PriceTag"/>.</summary>
    public static SceneObject PriceButton(
        string name,
        Luma.CallMethod? call = null,
        float width = 164,
        float height = 58,
        Tone tone = Tone.Go
    ) =>
        Picture(tone.Sprite("button"), width, height)
            .Sized(width, height)
            .Add(PriceTag(size: Math.Max(14, height * 0.38f)).Outlined(edge: tone.Shade()).At(0, height * 0.05f))
            .Pressable(name, call);

    /// <summary>A bar that fills from the left; see <see cref="Foundation.Gauge"/>.</summary>
    public static SceneObject Gauge(float width, Tone tone = Tone.Go, float height = 24)
    {
        // Taken off both width and height, so the rim is equally thick all round: a height of 24
        // gives 6.48, or 3.24 on each side.
        float rim = height * 0.27f;
        var bar = Picture(tone.Sprite("bar"), width - rim, height - rim).Keep(out Sprite sprite);
        // Bar must stand before Value in this initializer, since the setter of Value writes
        // straight to Bar.FillAmount.
        return Picture("ui_track", width, height).Named("Gauge").Add(bar).With(new Gauge { Bar = sprite, Value = 0 });
    }

    /// <summary>A window onto content of any height, which starts at its top.</summary>
    public static SceneObject Scroll(float width, float height, SceneObject? content = null)
    {
        var view = new ScrollView { ViewSize = new(width, height) };
        view.Content.Add(content);
        var scroll = Node("Scroll", view)
            .Sized(width, height)
            .Add(Picture("ui_thumb", 6, 40).Tinted(Theme.SoftInk.WithAlpha(0.55f)).With(new ScrollThumb()));
        // Comes after the content is added, because where the top lies depends on it.
        view.ScrollToStart();
        return scroll;
    }

    /// <summary>A list of any length that clones only the cells in view; see <see cref="RecyclingList"/>.</summary>
    /// <param name="step">The distance from one row to the next.</param>
    public static SceneObject List(float width, float height, float step, SceneObject cell, int columns = 1) =>
        Scroll(width, height, cell.Hidden())
            .Named("List")
            .With(
                new RecyclingList
                {
                    Template = cell,
                    Step = step,
                    Columns = columns,
                }
            );

    /// <summary>
    /// Each name serves twice: the face callback turns it into a caption or picture for the given
    /// room, and it names the tab's button.
    /// </summary>
    private static SceneObject TabRow(
        string[] names,
        Func<string, float, SceneObject> face,
        Action<int>? changed,
        float width
    )
    {
        const float Gap = 4;
        // Shares the width among n tabs and n - 1 gaps. Four tabs in 352 get 85 each: 4 * 85 + 3 *
        // 4 = 352.
        float room = (width + Gap) / names.Length - Gap;
        var bar = new TabBar { Changed = changed };
        var row = Row(
            Gap,
            names.Select(
                (name, i) =>
                    Plate(Tone.Off, room, 48, face(name, room).At(0, 2)).Pressable(name).OnClick(() => bar.Choose(i))
            )
        );
        row.Named("Tabs").With(bar);
        // Selected last, once the bar is attached to a row that already holds its tabs; the bar is
        // given no list of them.
        bar.Selected = 0;
        return row;
    }
}
