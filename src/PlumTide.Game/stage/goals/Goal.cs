namespace PlumTide.Stage;

/// <summary>One counted goal of a stage, and its icon on the goal panel.</summary>
public sealed class Goal
{
    private readonly Func<(int Done, int Need)> progress;
    private readonly bool countsUp;
    private readonly Counter label;

    private Goal(string picture, bool countsUp, Func<(int, int)> progress)
    {
        (this.progress, this.countsUp, Picture) = (progress, countsUp, picture);
        Icon = Node(
                "Goal",
                Kit.Icon(picture, 40).Named("Sprite").At(-22, 0),
                Text(size: countsUp ? 17 : 21, width: 50)
                    .AlignedLeft()
                    .Named("Label")
                    .At(-1, -2)
                    .Counts(countsUp ? "{0}/{1}" : "x{0}", out label)
            )
            .Hidden();
    }

    public SceneObject Icon { get; }
    public string Picture { get; }

    /// <summary>A goal that shows how many are still to go.</summary>
    public static Goal Remaining(string picture, Func<int> left) => new(picture, countsUp: false, () => (0, left()));

    /// <summary>A goal that shows how many of how many are done.</summary>
    public static Goal Growing(string picture, Func<(int Done, int Need)> progress) =>
        new(picture, countsUp: true, progress);

    /// <summary>Updates the label, and says whether the goal is still open.</summary>
    public bool Refresh()
    {
        var (done, need) = progress();
        label.Show(countsUp ? done : need, need);
        return done < need;
    }
}
