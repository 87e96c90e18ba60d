namespace PlumTide.Stage;

/// <summary>The plan of one page's icons: which stages they are, how they look and where they stand.</summary>
/// <param name="startStageNo">The number of stages before the first of this pack.</param>
/// <param name="imageNo">The frame picture of its icons.</param>
public sealed record StageIconPack(StageMapManager stageMapManager, Vector2[] places, int startStageNo, int imageNo)
{
    /// <summary>Makes all the icons at once.</summary>
    public void Init(SceneObject parent)
    {
        for (int i = 0; i < places.Length; i++)
            CreateIcon(i, parent);
    }

    /// <summary>Makes one icon, unless the world ends before it.</summary>
    public void CreateIcon(int index, SceneObject parent)
    {
        var icons = stageMapManager.stageIconManager.stageIconList;
        int stage = startStageNo + index + 1;
        if (stage > icons.Length)
            return;
        var icon = new StageIcon
        {
            stageIndex = stage,
            imageIndex = imageNo,
            stageMapManager = stageMapManager,
        };
        parent.Add(Node("Icon", icon).At(places[index].X, places[index].Y));
        icon.Init();
        icons[stage - 1] = icon;
    }
}
