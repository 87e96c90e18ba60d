using FingerIndex = PlumTide.PetRoom.CageManager.FingerIndex;

namespace PlumTide.Dev;

/// <summary>Plays a new player's first minutes in the pet room by taps, wherever the finger points.</summary>
internal sealed class LessonAct : KillAct
{
    private const float Pause = 0.5f;

    /// <summary>What a new player is asked to tap besides the finger's steps, in the order asked.</summary>
    private static readonly string[] asked = ["Take Bonus", "Welcome", "help.skip", "buy.yes"];

    private static CageManager? Cage => Scenes.ActiveName == SceneName.Cage ? Scenes.Find<CageManager>() : null;

    private static int Strokes =>
        SaveData.instance.oRMAccess.GetDataItem(ORMAccess.CategoryType.Cat, 1, 0)?.state01 ?? 0;

    protected override Ledger Holding()
    {
        var step = Cage?.fingerIndex ?? FingerIndex.Default;
        Ledger.Entry strokes = new("strokes", Strokes, Ledger.Way.Up);
        Ledger.Entry points = new("points", Data.trainingExp, Ledger.Way.Up);
        // The dust is laid anew when the room opens, and only its sweeping must stay done.
        Ledger.Entry dust = new(
            "dust",
            Data.dustNum,
            step == FingerIndex.ClickDust ? Ledger.Way.Down : Ledger.Way.Free
        );
        Ledger.Entry taught = new("taught", CageManager.CatTutorialFlag ? 1 : 0, Ledger.Way.Up);
        return step switch
        {
            FingerIndex.StrokeCat => new([new(strokes, points), new(dust), new(taught)]),
            FingerIndex.ClickDust => new([new(dust, points), new(strokes), new(taught)]),
            _ => new([new(strokes), new(points), new(dust), new(taught)]),
        };
    }

    protected override IEnumerable<Wait> Act()
    {
        while (!CageManager.CatTutorialFlag || Cage is null)
        {
            yield return Wait.Seconds(Pause);
            yield return Settled();
            foreach (var wait in Step())
                yield return wait;
        }
    }

    private static IEnumerable<Wait> Step()
    {
        if (SceneManager2.instance.IsChanging)
            return [];
        if (Scenes.ActiveName == SceneName.Title && CanTap("Start"))
            return Tap("Start");
        // As a player taps where the finger points, whatever stands in front.
        if (Cage?.finger.Target is { } target)
            return TapAt(Camera.Of(target).SceneToScreen(target.ScenePosition));
        if (asked.FirstOrDefault(CanTap) is { } thing)
            return Tap(thing);
        if (CanTap("name.random"))
            return Name();
        if (DialogLayer.AnyShown)
            Keyboard.PressBack();
        return [];
    }

    private static IEnumerable<Wait> Name()
    {
        foreach (var wait in Tap("name.random"))
            yield return wait;
        foreach (var wait in Tap("kit.ok"))
            yield return wait;
    }
}
