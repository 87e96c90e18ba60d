namespace PlumTide.Shell;

/// <summary>Folds a drawer out and in, by playing its animation forwards and backwards.</summary>
public sealed class InterchangeButton : Component
{
    private const string Unfold = nameof(Unfold);
    private const float UnfoldTime = 0.22f;
    private const float Spacing = 76;

    public required AnimationPlayer animator;

    /// <summary>Buttons that slide out to the right, folded in at first.</summary>
    public static SceneObject Drawer(params IEnumerable<SceneObject> buttons) =>
        Node(
            "Drawer",
            new AnimationPlayer
            {
                States = [new(Unfold, UnfoldTime, Pose)],
                Initial = Unfold,
                Speed = 0,
            },
            buttons
        );

    /// <summary>A press in the middle of the motion only turns it round.</summary>
    public void OpenInterchange()
    {
        bool opening = animator.Speed < 1;
        animator.Speed = opening ? 1 : -1;
        if (opening ? animator.NormalizedTime <= 0 : animator.NormalizedTime >= 1)
            animator.Play(Unfold, opening ? 0 : 1);
    }

    protected override void OnDisable() => animator.Speed = 0;

    private static void Pose(SceneObject drawer, float time)
    {
        drawer.LocalScale = new Vector3(time, time, 1);
        float x = 0;
        for (int i = 0; i < drawer.Children.Count; i++)
            if (drawer.Children[i].ActiveSelf)
                drawer.Children[i].X = x += Spacing;
    }
}
