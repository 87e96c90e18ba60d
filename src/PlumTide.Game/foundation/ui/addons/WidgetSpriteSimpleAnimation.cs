namespace Luma;

/// <summary>Steps a sprite through a list of names, each shown for its own time.</summary>
public sealed class WidgetSpriteSimpleAnimation : Component
{
    public bool play;
    public bool roop;
    public bool makePixelPerfect;
    public Sprite? sprite;
    public List<Status?> statusList = [];
    public int currentIndex;

    private Status? Current => statusList.ElementAtOrDefault(currentIndex);

    /// <summary>Shows the current name from the start of its time.</summary>
    public void Reset()
    {
        if (Current is not { } status || sprite is null)
            return;
        status.Init();
        sprite.Name = status.spriteName;
        if (makePixelPerfect)
            sprite.UseNaturalSize();
    }

    protected override void OnEnable() => ShowFrom(0);

    protected override void OnStart() => ShowFrom(0);

    protected override void OnUpdate()
    {
        if (!play || sprite is null || Current?.TimeLimit() != true)
            return;
        if (currentIndex + 1 < statusList.Count)
            ShowFrom(currentIndex + 1);
        else if (roop)
            ShowFrom(0);
    }

    private void ShowFrom(int index)
    {
        currentIndex = index;
        while (currentIndex < statusList.Count && Current is null)
            currentIndex++;
        Reset();
    }

    /// <summary>One name, and the seconds for which it shows.</summary>
    public sealed class Status(string name, float time)
    {
        public readonly string spriteName = name;
        private float _time;

        public void Init() => _time = 0;

        /// <summary>Counts this frame, and tells whether the time is up.</summary>
        public bool TimeLimit() => (_time += Clock.DeltaTime) >= time;
    }
}
