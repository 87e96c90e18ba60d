/*
 * Builds the settings window: first the helper components and the rename window, then the rows,
 * then the dialogs. Each row is wrapped in a Contents, which carries the conditions for showing
 * it. Controls that show a state are registered in checkMarks with a function that reads the saved
 * value, and the other half of the class polls these while the window is open. A press therefore
 * only changes the data, and the display follows from it.
 */
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Shell;

public partial class Setting
{
    private const float RowWidth = 376;
    private const float RowHeight = 58;
    private const float RowGap = 8;
    private const float RowsHeight = 590;
    private const float Inset = 14;
    /// <summary>
    /// The x of a row's left text edge, measured from the row's centre: 14 - 188 = -174. Its
    /// negative serves for controls on the right.
    /// </summary>
    private const float Left = Inset - RowWidth / 2;

    /// <summary>
    /// The order of the plates in both language rows. Each value is at once the caption key, the
    /// argument of the call and the value compared with the current language.
    /// </summary>
    private static readonly string[] languages =
    [
        LocalizeEnum.Japanese,
        LocalizeEnum.English,
        LocalizeEnum.Chinese,
        LocalizeEnum.Taiwan,
    ];

    public MessageWindow window = null!;
    public ContactManager contactManager = null!;
    public DeviceChangeCode deviceChangeCode = null!;
    public AccountRemovalController accountRemoval = null!;

    /// <summary>
    /// Kept in display order, which InitSetting relies on when it stacks the rows from the top.
    /// </summary>
    private readonly List<Contents> contentsList = [];
    /// <summary>
    /// Filled by Marked while the rows are built, and read in OnLateUpdate.
    /// </summary>
    private readonly List<(Toggle Toggle, Func<bool> IsOn)> checkMarks = [];
    private MessageWindow checkWindow = null!;
    private MessageWindow privacyWindow = null!;
    private NameInputWindow nameInputWindow = null!;
    private ScrollView scroll = null!;
    private Slider bgmVolume = null!;
    private Slider seVolume = null!;
    private Slider ChirpVolume = null!;
    private Label contactIDLabel = null!;

    protected override void Compose()
    {
        // These come before the rows, because AccountRows reads menuWindow and applyWindow from
        // two of them and ContactRow hands the contact form its button.
        Object.Add(
            Node("Contact Form", contactManager = new ContactManager()),
            Node("Transfer", deviceChangeCode = new DeviceChangeCode()),
            Node("Removal", accountRemoval = new AccountRemovalController()),
            NameInputWindow.ForRenaming().Keep(out nameInputWindow)
        );
        // Rows that do not apply are built as well; InitSetting hides them later and closes the
        // gaps.
        contentsList.AddRange([
            .. SoundRows(),
            .. LanguageRows(),
            .. RoomRows(),
            .. NotificationRows(),
            .. SupportRows(),
            .. AccountRows(),
        ]);
        var rows = Scroll(RowWidth + 20, RowsHeight, Column(RowGap, contentsList.Select(row => row.col)))
            .Keep(out scroll);
        Object.Add(
            Dialog("header.settings", rows).Keep(out window),
            CageSizeQuestion().Keep(out checkWindow),
            PrivacyNotice().Keep(out privacyWindow)
        );
        // The handler waits for the release, so the player hears one sample at the new volume and
        // not a burst during the drag. Music needs none, as it is heard while it plays.
        seVolume.Released = () => MainManager.PlaySound(MainManager.SoundType.TouchSound);
        ChirpVolume.Released = () => MainManager.PlayChirp(MainManager.ChirpType.Chirp1);
    }

    private static SceneObject RowCaption(string key, float width = 220) =>
        Label(key, 18, width).AlignedLeft().At(Left, 0);

    /// <summary>
    /// A title between groups of rows. It is a Contents like the others, so it takes its own place
    /// in the stack.
    /// </summary>
    private static SceneObject Heading(string key) =>
        Box(RowWidth, 34, RowCaption(key, RowWidth - 2 * Inset).Tinted(Theme.SoftInk).At(Left, -4));

    /// <summary>A row with a caption on the left and a button on the right.</summary>
    private static SceneObject ButtonRow(string key, string buttonKey, Luma.CallMethod call) =>
        Well(
            RowWidth,
            RowHeight,
            RowCaption(key),
            Button(buttonKey, Tone.Quiet, call, 124, 46).Named($"{key} Button").At(-Left - 56, 0)
        );

    /// <summary>
    /// The saved flags mean muted while the switches mean audible, hence the negation in each
    /// reading function.
    /// </summary>
    private Contents[] SoundRows() =>
        [
            new(
                VolumeRow("settings.music", nameof(ToggleMute), () => !Data.muteFlag, SetBGMVolume).Keep(out bgmVolume)
            ),
            new(
                VolumeRow("settings.effects", nameof(ToggleMuteSE), () => !Data.muteSEFlag, SetSEVolume)
                    .Keep(out seVolume)
            ),
            new(
                VolumeRow("settings.chirps", nameof(ToggleMuteChirp), () => !Data.muteChirpFlag, SetChirpVolume)
                    .Keep(out ChirpVolume)
            )
            {
                catOnly = true,
            },
        ];

    /// <summary>
    /// Text and button captions have separate language settings, so each gets a full row of its
    /// own.
    /// </summary>
    private Contents[] LanguageRows() =>
        [
            new(LanguageRow("Sprite45", nameof(SetNormalLanguage), LocalizeType.Normal)),
            new(LanguageRow("Sprite40", nameof(SetButtonLanguage), LocalizeType.Button)),
        ];

    private Contents[] RoomRows() =>
        [
            new(ButtonRow("Sprite43", "79", Call(this, nameof(OpenNameInputWindow)))),
            new(SwitchRow("Sprite46", nameof(ToggleNameDisp), () => SettingNameDispFlag)) { catOnly = true },
            new(
                OptionRow(
                    "Sprite48",
                    Option("settings.room", Call(this, nameof(CageStart)), () => Data.cageStartFlag),
                    Option("settings.map", Call(this, nameof(StageSelectStart)), () => !Data.cageStartFlag)
                )
            )
            {
                // Shown only once the player has stars for some stage, since the row offers the
                // map as a place to start.
                catOnly = true,
                stageOneClear = true,
            },
            new(
                OptionRow(
                    "settings.room_size",
                    Option(
                        "settings.large",
                        Call(this, nameof(CageSizeChangeClickON)),
                        () => Data.cagesize == LargeCage
                    ),
                    Option(
                        "settings.normal",
                        Call(this, nameof(CageSizeChangeClickOFF)),
                        () => Data.cagesize == NormalCage
                    )
                )
            )
            {
                // Shown only when cageExtension is above zero; the row below carries the same
                // condition.
                catOnly = true,
                cageSize = true,
            },
            new(
                OptionRow(
                    "Sprite84",
                    Option("settings.portrait", Call(this, nameof(Portlate)), () => Data.zoomPortlate),
                    Option("settings.landscape", Call(this, nameof(Landscape)), () => !Data.zoomPortlate)
                )
            )
            {
                catOnly = true,
                cageSize = true,
            },
        ];

    // Two of the four flags are stored the other way round.
    private Contents[] NotificationRows() =>
        [
            new(Heading("Sprite51")),
            new(SwitchRow("Sprite44", nameof(ToggleNotification), () => !Data.notificationFlag)),
            new(SwitchRow("Sprite42", nameof(ToggleBabyNotification), () => Data.babyNotificationFlag))
            {
                catOnly = true,
            },
            new(SwitchRow("Sprite49", nameof(ToggleTrainingNotification), () => !Data.trainingNotificationFlag))
            {
                catOnly = true,
            },
            new(SwitchRow("Sprite41", nameof(TogglePushNotification), () => Data.pushNotificationFlag)),
        ];

    /// <summary>
    /// The help row binds to helpManager as the rows are built, so that has to be set before
    /// Compose runs.
    /// </summary>
    private Contents[] SupportRows() =>
        [
            new(Heading("settings.support")),
            new(ButtonRow("Sprite47", "settings.open", Call(helpManager, nameof(HelpManager.OpenHelp)))),
            new(ContactRow()),
            new(ButtonRow("Sprite50", "settings.open", Call(this, nameof(OpenPlivacyPolicy)))),
        ];

    /// <summary>
    /// The calls go straight to windows owned by the two helper components, without a method of
    /// this class between.
    /// </summary>
    private Contents[] AccountRows() =>
        [
            new(Heading("settings.account")),
            new(ButtonRow("243", "settings.open", Call(deviceChangeCode.menuWindow, nameof(MessageWindow.Open)))),
            new(
                ButtonRow(
                    "removal.title",
                    "settings.open",
                    Call(accountRemoval.applyWindow, nameof(MessageWindow.Open))
                )
            ),
        ];

    /// <summary>
    /// Ten units higher than a plain row, to fit the caption at 13 and the id at -13 above each
    /// other. The id stays empty here, because OnLateUpdate fills it. The button is handed to the
    /// contact form, which hides it while support mail is not on offer.
    /// </summary>
    private SceneObject ContactRow() =>
        Well(
            RowWidth,
            RowHeight + 10,
            RowCaption("settings.id").At(Left, 13),
            PlayerText(16, 220).Tinted(Theme.SoftInk).AlignedLeft().At(Left, -13).Keep(out contactIDLabel),
            Button("81", Tone.Quiet, Call(contactManager, nameof(ContactManager.Open)), 124, 46)
                .At(-Left - 56, 0)
                .Keep(out contactManager.contactButton)
        );

    /// <summary>
    /// The caption is cut to 96 to make room for the slider: it runs from -174 to -78, and a slider
    /// 160 wide centred on 2 covers -78 to 82, which leaves the right end to the switch.
    /// </summary>
    private SceneObject VolumeRow(string key, string method, Func<bool> isOn, Action changed) =>
        SwitchRow(key, method, isOn, captionWidth: 96).Add(Slider($"{key} Volume", 160, _ => changed()).At(2, 0));

    /// <summary>
    /// The method flips the saved value and isOn reads it back. Both must concern the same flag, or
    /// the switch will not answer to a press.
    /// </summary>
    private SceneObject SwitchRow(string key, string method, Func<bool> isOn, float captionWidth = 264) =>
        Well(
            RowWidth,
            RowHeight,
            RowCaption(key, captionWidth),
            Marked(Toggle($"{key} Switch"), isOn).Calls(Call(this, method)).At(-Left - 34, 0)
        );

    /// <summary>
    /// Four plates of 86 with three gaps of 4 take 356 of the row's 376. The slot is part of each
    /// plate's name, because both rows hold the same languages.
    /// </summary>
    private SceneObject LanguageRow(string key, string method, LocalizeType slot) =>
        OptionRow(
            key,
            [
                .. languages.Select(language =>
                    Option(language, Call(this, method, language), () => GetLanguage(slot) == language, 86)
                        .Named($"{slot} {language}")
                ),
            ]
        );

    /// <summary>
    /// Taller than a plain row, as the caption stands above the plates instead of beside them.
    /// </summary>
    private static SceneObject OptionRow(string key, params SceneObject[] options) =>
        Well(RowWidth, 92, RowCaption(key, RowWidth - 2 * Inset).At(Left, 26), Row(4, options).At(0, -15));

    /// <summary>One of several plates, of which the chosen one is lit and ticked.</summary>
    private SceneObject Option(string key, Luma.CallMethod call, Func<bool> isOn, float width = 176)
    {
        // Both faces are built at full size on the same spot, and the Toggle shows one of them.
        // The tick belongs to the lit face and so comes and goes with it; for a width of 176 it
        // sits at x 80, near the corner.
        var lit = Face(Tone.Go).Add(Icon("ui_check", 22).At(width / 2 - 8, 18));
        var unlit = Face(Tone.Off);
        return Marked(
            Box(width, 46, unlit, lit)
                .Pressable(key, call)
                .Sized(width, 46)
                .With(
                    new Toggle
                    {
                        WhenOn = lit,
                        WhenOff = unlit,
                        Value = false,
                    }
                ),
            isOn
        );

        SceneObject Face(Tone tone) =>
            Plate(tone, width, 46, Label(key, 17, width - 18).Outlined(edge: tone.Shade()).At(0, 2));
    }

    /// <summary>
    /// The control must carry a Toggle. Its value is overwritten from isOn on each late update
    /// while the window is open, so a change made elsewhere in the data shows up too.
    /// </summary>
    private SceneObject Marked(SceneObject control, Func<bool> isOn)
    {
        checkMarks.Add((control.Require<Toggle>(), isOn));
        return control;
    }

    /// <summary>
    /// Opened by OpenPlivacyPolicy when the web page could not be opened.
    /// </summary>
    private static SceneObject PrivacyNotice()
    {
        return Dialog(
            "Sprite50",
            Column(
                8,
                Point("header_house", "privacy.device"),
                Point("loading_helm", "privacy.server"),
                Point("header_friends", "privacy.others"),
                Point("ui_lock", "privacy.removal"),
                Button("kit.ok", Tone.Go).ClosesDialog()
            )
        );

        static SceneObject Point(string icon, string key) =>
            Well(
                RowWidth,
                120,
                Icon(icon, 52).At(Left + 24, 0),
                Label(key, 16, 292, lines: 5).AlignedLeft().At(Left + 62, 0)
            );
    }

    /// <summary>
    /// Asked only in the pet room, where a new size reloads the scene. Either button closes the
    /// question, but only yes applies the size held in changesize; after no, the saved size stands.
    /// </summary>
    private SceneObject CageSizeQuestion() =>
        Dialog(
            "settings.room_size",
            Column(
                16,
                Icon("extension", 90),
                Label("settings.resize", lines: 3),
                Row(
                    Button("kit.no", Tone.Quiet).ClosesDialog(),
                    Button("kit.yes", Tone.Go, Call(this, nameof(CageSizeChange))).ClosesDialog()
                )
            )
        );
}
