namespace PlumTide.Shell;

public partial class MainManager
{
    private const string AllSEVolumeSaveKey = "AllSEVolumeSaveKey";
    private const string AllChirpVolumeSaveKey = "AllChirpVolumeSaveKey";

    private static readonly Voice[] soundList = VoicesBelow(SoundType.Max);
    private static readonly Voice[] chirpList = VoicesBelow(ChirpType.Max);

    /// <summary>The stored volume of effects; <see cref="SetSEVolume"/> also applies it.</summary>
    public static float SEVolume
    {
        get => Preferences.GetFloat(AllSEVolumeSaveKey, 1);
        set => Preferences.SetFloat(AllSEVolumeSaveKey, value);
    }

    /// <summary>The stored volume of chirps; <see cref="SetChirpVolume"/> also applies it.</summary>
    public static float ChirpVolume
    {
        get => Preferences.GetFloat(AllChirpVolumeSaveKey, 1);
        set => Preferences.SetFloat(AllChirpVolumeSaveKey, value);
    }

    /// <summary>The record that holds the mute switches. Until there is one, nothing is muted.</summary>
    private static SaveData.Data? SoundSettings => SaveData.instance.Exists() ? SaveData.instance.data : null;

    /// <summary>Plays an effect. One that is still playing starts again only when <paramref name="checkIsPlay"/> is false.</summary>
    public static void PlaySound(SoundType soundType, bool checkIsPlay = true)
    {
        if (AudibleEffect(soundType) is { } voice && !(checkIsPlay && voice.IsPlaying))
            voice.Play();
    }

    /// <summary>Plays an effect after <paramref name="delay"/> seconds. The effect keeps the pitch for later plays.</summary>
    public static void PlayDelaydSound(SoundType soundType, float pitch, float delay)
    {
        if (AudibleEffect(soundType) is not { } voice)
            return;
        voice.Pitch = pitch;
        voice.PlayDelayed(delay);
    }

    public static void StopSound(SoundType soundType)
    {
        if (CheckSoundExist((int)soundType))
            soundList[(int)soundType].Stop();
    }

    public static void StopSoundAll()
    {
        foreach (var voice in soundList)
            voice.Stop();
    }

    public static void PlayChirp(ChirpType chirpType)
    {
        int index = (int)chirpType;
        if (CheckChirpExist(index) && SoundSettings is not { muteChirpFlag: true } && !chirpList[index].IsPlaying)
            chirpList[index].Play();
    }

    public static bool CheckSoundExist(int index) => index >= 0 && index < soundList.Length;

    public static bool CheckChirpExist(int index) => index >= 0 && index < chirpList.Length;

    public static void SetSEVolume(float volume)
    {
        SEVolume = volume;
        ApplyVolume(soundList, volume);
    }

    public static void SetChirpVolume(float volume)
    {
        ChirpVolume = volume;
        ApplyVolume(chirpList, volume);
    }

    private static Voice? AudibleEffect(SoundType soundType) =>
        CheckSoundExist((int)soundType) && SoundSettings is not { muteSEFlag: true } ? soundList[(int)soundType] : null;

    private static Voice[] VoicesBelow<T>(T max)
        where T : struct, Enum =>
        [.. Enum.GetNames<T>().TakeWhile(name => name != max.ToString()).Select(name => new Voice(name))];

    private static void ApplyVolume(Voice[] voices, float volume)
    {
        foreach (var voice in voices)
            voice.Volume = volume;
    }
}
