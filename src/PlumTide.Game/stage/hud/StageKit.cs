namespace PlumTide.Stage;

/// <summary>The parts that the stage screen adds to the kit.</summary>
public static class StageKit
{
    public static SceneObject Counts(this SceneObject text, string format, out Counter counter)
    {
        counter = new Counter(text.Require<Label>(), format);
        return text;
    }

    /// <summary>Big lettering across the board, by key. An empty key leaves the words to code.</summary>
    public static SceneObject Logo(string key, Color color, float size = 56) =>
        (key.Length > 0 ? Label(key, size, 440) : Text("", size, 440))
            .Outlined(color)
            .Set<Label>(label => label.OutlineWidth = size * 0.15f);

    /// <summary>A burst of stars, each time it is shown or played.</summary>
    public static SceneObject StarBurst(float reach = 260) =>
        Node(
                "Burst",
                new ParticleEffect
                {
                    Sprites = ["ui_sparkle", "ui_star"],
                    Burst = 16,
                    PlayOnEnable = true,
                    Lifetime = 0.7f,
                    Speed = (reach * 0.4f, reach),
                    Drag = 2.5f,
                    Spin = 240,
                    StartSize = (14, 26),
                }
            )
            .Sized(0, 0)
            .Hidden();

    /// <summary>Keeps a pet in one motion, so that it does not doze off in the middle of an announcement.</summary>
    public static SceneObject Posed(this SceneObject pet, CatManager.MotionType motion) =>
        pet.Set<CatManager>(actor =>
        {
            actor.moveIconFlag = true;
            actor.motionType = actor.RowOf(motion).nextMotionType = motion;
        });

    public static SceneObject Cheering(this SceneObject pet) => pet.Posed(CatManager.MotionType.Stroke);

    public static void Replay(this ParticleEffect burst)
    {
        burst.Object.SetActive(true);
        burst.Play();
    }

    /// <summary>A window that takes no touches and dims nothing.</summary>
    public static SceneObject Sign(string name, SceneObject face, MessageWindow.TweenType motion) =>
        Node(
            name,
            new MessageWindow
            {
                window = face.Hidden(),
                openTweenType = motion,
                closeTweenType = motion,
                tweenTime = 0.3f,
                displayFillterActveFlag = false,
            },
            face
        );
}
