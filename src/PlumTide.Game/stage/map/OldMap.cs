/*
 * Lays out the current world's stages by repeating one set of icon places upwards, with stepping
 * stones between neighbouring icons. The icons come first, because the position of the last one
 * sets the scroll limit, and that limit sets how many background pages are needed.
 */
namespace PlumTide.Stage;

/// <summary>The map of the events: one bend of stepping stones, repeated up a long meadow.</summary>
[Scene("StageMapOld")]
public sealed class OldMap : StageMapManager
{
    private const float CopyOffsetY = 560;
    private const float UpperOffsetY = 200;
    private const int StonesBetweenIcons = 3;

    private float top;

    protected override (float Bottom, float Top) ScrollRange => (0, top);

    protected override void InitPages()
    {
        OldInitStageIcon();
        mapNum = (int)MathF.Ceiling(top / PageHeight) + 1;

        // One page more at either end, for a drag past the limit.
        for (int page = -1; page <= mapNum; page++)
            AddPage(page).sprite.Name = EventRankingManager.CheckChangeSprite
                ? $"map_event_{EventRankingManager.EventDesignNo}"
                : "map_meadow";
    }

    private void OldInitStageIcon()
    {
        var (map, places) = (CurrentStageMap, IconPlace.Of("Old"));
        // The stages of the worlds before this one; the icons are numbered on from there.
        int before = map.stageMax * WorldManager.GetWorldNumber();
        int count = Math.Min(WorldManager.GetStageTotal() - before, map.stageMax);
        // Changes the frame every imageMax stages and starts over after frameMax: with 120 before,
        // 40 and 2, it is 3 % 2 + 1 = 2.
        int frame = before / map.imageMax % map.frameMax + 1;
        for (int row = 0; row * places.Length < count; row++)
            new StageIconPack(this, places, before + row * places.Length, frame).Init(AddPack(row * CopyOffsetY));

        Vector3[] road =
        [
            .. stageIconManager
                .stageIconList.OfType<StageIcon>()
                .Select(icon => icon.MapPosition * StageIconManager.Scale),
        ];
        foreach (var (from, to) in road.Zip(road.Skip(1)))
            LayStones(from, to);
        // With no icons the last position defaults to zero, and Max keeps the limit at 0.
        top = Math.Max(0, road.LastOrDefault().Y - UpperOffsetY * StageIconManager.Scale);
    }

    private void LayStones(Vector3 from, Vector3 to)
    {
        for (int stone = 1; stone <= StonesBetweenIcons; stone++)
        {
            // The stones lie at 2/6, 3/6 and 4/6 of the way, which leaves a wider gap at both
            // icons.
            var place = Vector3.Lerp(from, to, (stone + 1f) / (StonesBetweenIcons + 3));
            ground.Add(Picture("map_trail", 22, 14).At(place.X, place.Y, -1));
        }
    }
}
