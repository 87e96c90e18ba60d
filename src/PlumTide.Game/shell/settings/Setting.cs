/*
 * Holds what the settings window does: its buttons call these methods, which write to the save
 * data, the preferences or the sound volumes. At the start the rows are filtered and stacked and
 * the sliders take the current volumes. While the window is open, each late update copies the
 * saved state back to the switches and plates, so the methods need not touch the controls.
 */
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Shell;

/// <summary>The settings window of the home scenes.</summary>
public sealed partial class Setting : Component
{
    public const string SettingNameDispKey = nameof(SettingNameDispKey);
    private const int NormalCage = 0;
    private const int LargeCage = 1;

    public required HelpManager helpManager;

    /// <summary>
    /// The size last picked, held here while the question is open and written to the save data by
    /// CageSizeChange.
    /// </summary>
    private int changesize;

    /// <summary>The pet room shows its pets' names.</summary>
    public static bool SettingNameDispFlag
    {
        // Names are shown until the player turns them off, as a missing preference reads as 1.
        get => Preferences.GetInt(SettingNameDispKey, 1) == 1;
        set => Preferences.SetInt(SettingNameDispKey, value ? 1 : 0);
    }

    private static SaveData.Data Data => SaveData.instance.data;

    public void Open() => window.Open();

    public void Close() => window.Close();

    /// <summary>
    /// Music is one running track, so it is stopped or started along with the flag.
    /// </summary>
    public void ToggleMute()
    {
        Data.muteFlag = !Data.muteFlag;
        if (Data.muteFlag)
            MainManager.bgm?.Stop();
        else
            MainManager.bgm?.Play();
    }

    /// <summary>
    /// Sounds already playing are cut off when muting; unmuting has nothing to resume.
    /// </summary>
    public void ToggleMuteSE()
    {
        Data.muteSEFlag = !Data.muteSEFlag;
        if (Data.muteSEFlag)
            MainManager.StopSoundAll();
    }

    public void ToggleMuteChirp() => Data.muteChirpFlag = !Data.muteChirpFlag;

    public void ToggleNotification() => Data.notificationFlag = !Data.notificationFlag;

    public void ToggleBabyNotification() => Data.babyNotificationFlag = !Data.babyNotificationFlag;

    public void TogglePushNotification() => Data.pushNotificationFlag = !Data.pushNotificationFlag;

    public void ToggleTrainingNotification() => Data.trainingNotificationFlag = !Data.trainingNotificationFlag;

    public void ToggleNameDisp() => SettingNameDispFlag = !SettingNameDispFlag;

    public void SetNormalLanguage(string language) => SetLanguage(language, LocalizeType.Normal);

    public void SetButtonLanguage(string language) => SetLanguage(language, LocalizeType.Button);

    public void SetBGMVolume() => MainManager.SetBGMVolume(bgmVolume.Value);

    public void SetSEVolume() => MainManager.SetSEVolume(seVolume.Value);

    public void SetChirpVolume() => MainManager.SetChirpVolume(ChirpVolume.Value);

    public void ToggleCageStartFlag() => Data.cageStartFlag = !Data.cageStartFlag;

    public void CageStart() => Data.cageStartFlag = true;

    public void StageSelectStart() => Data.cageStartFlag = false;

    public void Portlate() => Data.zoomPortlate = true;

    public void Landscape() => Data.zoomPortlate = false;

    public void CageSizeChangeClickON() => ChooseCageSize(LargeCage);

    public void CageSizeChangeClickOFF() => ChooseCageSize(NormalCage);

    /// <summary>
    /// Loads the pet room again if the player is in it, so that the scene starts with the new size.
    /// </summary>
    public void CageSizeChange()
    {
        Data.cagesize = changesize;
        if (Scenes.ActiveName == SceneName.Cage)
            SceneManager2.instance.Load(SceneName.Cage);
    }

    public void OpenPlivacyPolicy()
    {
        // Falls back to the game's own notice when the link does not open.
        if (!Links.Open(SupportAddresses.Instance.privacyPolicy))
            privacyWindow.Open();
    }

    public void OpenNameInputWindow() => nameInputWindow.Open();

    protected override void OnStart()
    {
        InitSetting();
        InitVolume();
    }

    private void InitVolume()
    {
        (bgmVolume.Value, seVolume.Value, ChirpVolume.Value) = (
            MainManager.BGMVolume,
            MainManager.SEVolume,
            MainManager.ChirpVolume
        );
    }

    protected override void OnLateUpdate()
    {
        // Nothing is read while the window is hidden; the controls catch up in the first late
        // update after it opens.
        if (!window.window.ActiveSelf)
            return;
        foreach (var (toggle, isOn) in checkMarks)
            toggle.Value = isOn();
        contactIDLabel.Text = Data.resisteredId ?? "";
    }

    /// <summary>Hides the rows that do not apply to this player, and moves the others up.</summary>
    private void InitSetting()
    {
        // Starts at the top edge, 295. A row 58 high has a distance of 66 with its gap, so its
        // centre goes to 262 and the next row begins at 229. This runs once, from OnStart, so a
        // condition met later does not bring a row back by itself.
        float foot = RowsHeight / 2;
        foreach (var row in contentsList)
        {
            row.col.SetActive(!row.delete && (!row.catOnly || MainManager.instance.catFlag));
            // A hidden row takes no height, so the next one moves into its place.
            if (!row.col.ActiveSelf)
                continue;
            row.col.Y = foot - row.distance / 2;
            foot -= row.distance;
        }
        scroll.ScrollToStart();
    }

    private void ChooseCageSize(int size)
    {
        changesize = size;
        // Picking the present size asks nothing and reloads nothing.
        if (Data.cagesize == size)
            return;
        // Only the pet room has to be reloaded, so elsewhere the size is saved without a question.
        if (Scenes.ActiveName == SceneName.Cage)
            checkWindow.Open();
        else
            CageSizeChange();
    }

    /// <summary>One row of the window, and what a player needs to be shown it.</summary>
    public sealed class Contents(SceneObject col)
    {
        public readonly SceneObject col = col;

        /// <summary>The height that the row takes.</summary>
        public readonly float distance = col.Bounds(includeHidden: true).Height + RowGap;

        public bool catOnly;
        public bool stageOneClear;
        public bool cageSize;

        /// <summary>
        /// Read from the save data at each call. A row with neither flag set is never dropped here;
        /// catOnly is tested separately in InitSetting.
        /// </summary>
        public bool delete => (stageOneClear && Data.stageStars.Count == 0) || (cageSize && Data.cageExtension <= 0);
    }
}
