/*
 * Each update adds the elapsed time to a counter and, once it reaches the current pattern's frame
 * time, shows the next frame. After its last frame a pattern repeats if its own roop is set;
 * otherwise, with order set, Leave goes on to the next pattern, begins the list again or ends the
 * run. OnStart picks the first pattern, and nothing steps until play is set.
 */
namespace Luma;

/// <summary>Steps a sprite through named patterns of numbered frames, one pattern or all in order.</summary>
public sealed class WidgetSpriteAnimation : Component
{
    public string initAnimation = "";
    public bool play;
    public bool order;

    /// <summary>The order begins again after its last pattern.</summary>
    public bool roop;
    public List<Pattern?> patternList = [];
    public Sprite? sprite;
    public SceneObject? finishSceneObject;
    public string finishSendMessage = "";
    public Action? finish;

    private int animationCount;
    private float animationSpeed;
    private bool stop;
    private bool pause;
    private Pattern? currentPattern;
    /// <summary>
    /// Moved only by OnStart and Leave: a ChangeAnimation call from elsewhere changes the pattern
    /// but not the place in the order.
    /// </summary>
    private int orderCount;

    public void Play() => (stop, pause, play) = (false, false, true);

    public void Pause() => pause = true;

    public void Stop() => (animationCount, animationSpeed, stop) = (0, 0, true);

    /// <summary>The pattern's index; 0, with nothing changed, for an unknown name.</summary>
    public int ChangeAnimation(string patternName)
    {
        // An unknown name gives -1, which the overload ignores, as it does an index past the end
        // or a null entry.
        int index = patternList.FindIndex(pattern => pattern?.patternName == patternName);
        ChangeAnimation(index);
        return Math.Max(index, 0);
    }

    public void ChangeAnimation(int index)
    {
        if (patternList.ElementAtOrDefault(index) is not { } pattern)
            return;
        (currentPattern, animationSpeed) = (pattern, 0);
        Show(pattern, frame: 0);
    }

    /// <summary>Keeps several copies from stepping together.</summary>
    public void SetRandomAnimationSpeed() => animationSpeed = Dice.Range(0, currentPattern?.animationSpeed ?? 0);

    protected override void OnStart() => orderCount = ChangeAnimation(initAnimation);

    protected override void OnUpdate()
    {
        // The time is added in the last condition, so none builds up while paused, stopped or
        // without a pattern.
        if (
            !play
            || pause
            || stop
            || currentPattern is not { } pattern
            || (animationSpeed += Clock.DeltaTime) < pattern.animationSpeed
        )
            return;
        animationSpeed = 0;
        // In a pattern of 3 frames, frames 0 and 1 step on; at frame 2, 2 + 1 < 3 fails and the
        // pattern is over.
        if (animationCount + 1 < pattern.animationCount)
            Show(pattern, animationCount + 1);
        else if (pattern.roop)
            Show(pattern, frame: 0);
        else if (order)
            Leave(pattern);
    }

    private static void Tell(SceneObject? listener, string message)
    {
        if (message != "")
            listener.SendOptional(message);
    }

    private void Leave(Pattern finished)
    {
        if (orderCount + 1 < patternList.Count)
        {
            orderCount++;
            Tell(finished.finishSceneObject, finished.finishSendMessage);
            ChangeAnimation(orderCount);
        }
        else if (roop)
            ChangeAnimation(orderCount = 0);
        else
        {
            // Cleared before the callbacks, so that one of them may call Play and have it last.
            play = false;
            finish?.Invoke();
            Tell(finishSceneObject, finishSendMessage);
        }
    }

    private void Show(Pattern pattern, int frame)
    {
        animationCount = frame;
        sprite?.Name = pattern.spriteName + (frame + 1);
    }

    /// <param name="spriteName">What the frames' names begin with; their numbers count from 1.</param>
    /// <param name="animationSpeed">Seconds for each frame.</param>
    public sealed record Pattern(
        string patternName,
        string spriteName,
        int animationCount,
        float animationSpeed,
        bool roop = false,
        SceneObject? finishSceneObject = null,
        string finishSendMessage = ""
    );
}
