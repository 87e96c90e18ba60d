namespace PlumTide.Shell;

/// <summary>Plays one effect when an animation asks for it.</summary>
public sealed class PlaySound : Component
{
    /// <summary>The name of a <see cref="MainManager.SoundType"/>. With any other, requests stay silent.</summary>
    public string soundName = "";

    /// <summary>Leaves the effect alone while it is still playing.</summary>
    public bool checkIsPlay;

    /// <summary>A request to play, which the next frame takes up.</summary>
    public bool play;

    private MainManager.SoundType soundType;
    private bool exist;

    public void Play()
    {
        if (exist)
            MainManager.PlaySound(soundType, checkIsPlay);
    }

    protected override void OnEnable()
    {
        if (exist || !Enum.IsDefined(typeof(MainManager.SoundType), soundName))
            return;
        soundType = Enum.Parse<MainManager.SoundType>(soundName);
        exist = true;
    }

    protected override void OnUpdate()
    {
        if (!exist || !play)
            return;
        play = false;
        Play();
    }
}
