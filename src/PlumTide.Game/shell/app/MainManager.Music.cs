namespace PlumTide.Shell;

public partial class MainManager
{
    private const string AllBGMVolumeSaveKey = "AllBGMVolumeSaveKey";

    /// <summary>The part of its volume that the music keeps while something else has the ear.</summary>
    private const float LoweredMusic = 0.25f;

    private static readonly Voice[] bgmList =
    [
        .. Enum.GetNames<BgmType>().Select(name => new Voice(name) { Loop = true }),
    ];

    /// <summary>The music chosen last, which is silent while music is muted.</summary>
    public static Voice? bgm { get; private set; }

    /// <summary>The stored volume. Setting it is not heard until the volume is next applied.</summary>
    public static float BGMVolume
    {
        get => Preferences.GetFloat(AllBGMVolumeSaveKey, 1);
        set => Preferences.SetFloat(AllBGMVolumeSaveKey, value);
    }

    private static bool MusicMuted => SoundSettings is { muteFlag: true };

    /// <summary>Restores the three volumes and starts the music of the player's home screen.</summary>
    public static void InitBGM()
    {
        SetBGMVolume(BGMVolume);
        SetSEVolume(SEVolume);
        SetChirpVolume(ChirpVolume);
        SetBGM(SoundSettings is { cageStartFlag: true } ? BgmType.BgmCage : BgmType.BgmMap);
    }

    /// <summary>Switches the music. Choosing the one that already runs only restores its volume.</summary>
    public static void SetBGM(BgmType bgmType)
    {
        if (bgmList.ElementAtOrDefault((int)bgmType) is not { } chosen)
            return;
        if (bgm != chosen)
        {
            bgm?.Stop();
            bgm = chosen;
            if (!MusicMuted)
                bgm.Play();
        }
        SetNormalVolumeBGM();
    }

    public static void PauseBGM(bool pause)
    {
        if (bgm is null || pause != bgm.IsPlaying)
            return;
        if (pause)
            bgm.Pause();
        else if (!MusicMuted)
            bgm.Play();
    }

    public static void SetBGMVolume(float volume)
    {
        BGMVolume = volume;
        ApplyVolume(bgmList, volume);
    }

    public static void SetNormalVolumeBGM() => SetPlayingMusicVolume(BGMVolume);

    /// <summary>Lowers the playing music to a quarter.</summary>
    public static void SetHalfVolumeBGM() => SetPlayingMusicVolume(BGMVolume * LoweredMusic);

    private static void SetPlayingMusicVolume(float volume)
    {
        if (bgm is { IsPlaying: true })
            bgm.Volume = volume;
    }
}
