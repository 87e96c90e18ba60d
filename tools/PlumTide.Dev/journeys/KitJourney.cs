/*
 * Sets out the interface kit in three dialogs and works it as a player would, taking pictures on
 * the way. Controls, Prize and Shelf each build one dialog; Play places them all in one scene and
 * opens them one after another. The names given to the pieces in the builders are the ones Play
 * taps, so a name must be changed in both places. The controls are pictured in four languages, the
 * prize and the list only in the last of them.
 */
namespace PlumTide.Dev;

/// <summary>Every piece of the kit, in each of the four scripts.</summary>
public sealed class KitJourney : Journey
{
    private static readonly string[] words = ["kit.yes", "kit.no", "kit.next"];

    public override string Name => "kit";

    public override void Play(PlayWorld world) =>
        world.Play(
            game =>
            {
                // Keep hands out each dialog's window, so it can be opened later. One is closed
                // before the next opens, because names such as "kit.next" occur in more than one
                // dialog.
                game.Show(
                    Node(
                        "Kit",
                        Node("Sea", new Solid { Size = WholeScreen, Color = Theme.Sea }),
                        Controls().Keep(out MessageWindow controls),
                        Prize().Keep(out MessageWindow prize),
                        Shelf().Keep(out MessageWindow shelf)
                    )
                );

                controls.Open();
                game.Tap("Switch");
                game.Tap("Tick");
                game.Drag("Volume", new(70, 0));
                game.Tap("Name");
                // Mixes Latin, Japanese and both Chinese scripts in one field, so each language's
                // picture also shows whether the typed text has all its glyphs.
                game.Type("Plum ことり 小鸟 鸚鵡");
                // English comes last, so the pictures after the loop are in English.
                foreach (string language in (string[])["Japanese", "Chinese", "Taiwan", "English"])
                {
                    // Plain text and button text have separate language settings; with only one
                    // set, the other would stay in the language before.
                    LocalizationCustom.SetLanguage(language, LocalizationCustom.LocalizeType.Normal);
                    LocalizationCustom.SetLanguage(language, LocalizationCustom.LocalizeType.Button);
                    game.Wait(0.3f);
                    game.Shot($"controls-{language}");
                }
                game.Tap("Choice");
                game.Shot("choice");
                // A tap near the corner, away from the choice's own list, puts that list away
                // before the dialog is closed.
                game.TapAt(new(5, 5));
                game.Tap("Close");

                prize.Open();
                game.Wait(0.7f);
                game.Shot("dialog");
                game.Tap("kit.next");

                // Rows are reused as the list scrolls, so the callback must set the picture, label
                // and price each time, or a row would keep those of an earlier item.
                shelf
                    .Object.Require<RecyclingList>()
                    .Show(
                        40,
                        (row, item) =>
                        {
                            // Items count from 0 and names from 1: item 0 shows bird_1_1, Hamster1
                            // and 250 coins, and item 39 shows bird_40_1, Hamster40 and 10,000.
                            row.Require<Sprite>().Object.Find("Pet")!.Require<Sprite>().Name = $"bird_{item + 1}_1";
                            row.Require<UILocalizeCustom>().key = $"Hamster{item + 1}";
                            // Has the label look up its text again, now that its key has changed.
                            row.Require<UILocalizeCustom>().OnLocalize();
                            row.Require<PriceTag>().Show("ui_coin", 250 * (item + 1));
                        }
                    );
                shelf.Open();
                game.Wait(0.5f);
                game.Drag(new Vector2(200, 250), new(200, 500));
                // Lets the list come to rest after the drag, so the picture shows rows filled in
                // anew and standing still.
                game.Wait(2);
                game.Shot("list");
            },
            firstScene: null
        );

    /// <summary>
    /// The badges count 3 and 120 to show both a short and a long number, and the gauge stands part
    /// full at 0.65.
    /// </summary>
    private static SceneObject Controls() =>
        Dialog(
            "kit.next",
            Column(
                10,
                Tabs(words),
                Row(
                    Button("kit.yes", Tone.Go, width: 110),
                    Button("kit.no", Tone.Quiet, width: 110),
                    Button("kit.close", Tone.Warn, width: 110)
                ),
                Row(Button("kit.next", Tone.Title), Button("kit.back", Tone.Shop, icon: "ui_coin")),
                Row(Toggle("Switch"), Checkbox("Tick"), Choice("Choice", words)),
                Slider("Volume", BodyWidth),
                Input("Name", "kit.ok"),
                Row(
                    Gauge(190, Tone.Shop).Set<Gauge>(gauge => gauge.Value = 0.65f),
                    Badge().Set<Badge>(badge => badge.Count = 3),
                    Badge(Tone.Title).Set<Badge>(badge => badge.Count = 120),
                    IconButton("More", "ui_plus", Tone.Go, size: 44)
                ),
                Well(
                    BodyWidth,
                    70,
                    Row(
                        PriceTag("ui_diamond", 120),
                        PriceTag("ui_coin", 8450),
                        Icon("ui_heart", 36),
                        Icon("ui_lock", 36)
                    )
                )
            )
        );

    /// <summary>
    /// Only "kit.next" is set to close the dialog, which is why Play leaves through it and not
    /// through "kit.back".
    /// </summary>
    private static SceneObject Prize() =>
        Dialog(
            "kit.ok",
            Column(
                14,
                Box(
                    BodyWidth,
                    130,
                    Radiance(260),
                    Icon("ui_star", 92).At(-98, -12),
                    Icon("ui_star", 116),
                    Icon("ui_star_empty", 92).At(98, -12),
                    Confetti()
                ),
                Row(
                    Icon("bird_1_4", 110),
                    Well(230, 130, Column(0, Text("24,960", 44, 210).Outlined(Theme.Gold), PriceTag("ui_coin", 120)))
                ),
                Row(Button("kit.back", Tone.Quiet), Button("kit.next", Tone.Go).ClosesDialog())
            )
        );

    /// <summary>
    /// The card is the pattern for each row, and Play's callback fills it in. It must keep a child
    /// named "Pet" with a sprite, one localized label and one price, since the callback looks these
    /// up on the row.
    /// </summary>
    private static SceneObject Shelf() =>
        Dialog(
            "kit.next",
            List(
                372,
                480,
                88,
                Card(
                    352,
                    82,
                    Icon("", 70).Named("Pet").At(-134, 3),
                    Label("kit.ok", 18, 140, lines: 2).AlignedLeft().At(-94, 2),
                    PriceButton("Buy", width: 118, height: 48).At(108, 2)
                )
            )
        );
}
