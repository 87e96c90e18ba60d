namespace PlumTide.Prizes;

/// <summary>One of the birds that a full stamp card can be traded for, each of them once.</summary>
public sealed class StampBirdIconBase(StampManager manager, int id, int birdId) : Component
{
    /// <summary>Its place among the birds, from 1.</summary>
    public readonly int id = id;

    /// <summary>The kind of pet.</summary>
    public readonly int birdId = birdId;

    private Sprite birdIcon = null!;
    private SceneObject lockObject = null!;

    public bool IsTaken => SaveData.instance.StampGetList[id - 1] == 1;

    public void Lock()
    {
        lockObject.SetActive(true);
        birdIcon.Color = new Color(0.1f, 0.1f, 0.1f);
    }

    public void SelectBird()
    {
        if (!IsTaken)
            manager.SelectBird(this);
    }

    protected override void Compose() =>
        Object.Add(
            Card(
                    96,
                    136,
                    Icon(CatManager.GetImageName(birdId, 1), 88).At(0, 20).Keep(out birdIcon),
                    Label($"Hamster{birdId}", 14, 86, lines: 2).At(0, -40),
                    lockObject = Icon("get_stamp", 52).At(0, 16).Hidden()
                )
                .Pressable("Bird", Call(this, nameof(SelectBird)))
        );
}
