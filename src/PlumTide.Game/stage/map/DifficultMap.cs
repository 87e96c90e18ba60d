/*
 * Creates every page with its pack of 21 stages in one loop, so scrolling never has to load
 * anything.
 */
namespace PlumTide.Stage;

/// <summary>The difficult world's map: one island at dusk, repeated, and built all at once.</summary>
[Scene("StageMapDifficult1")]
public sealed class DifficultMap : StageMapManager
{
    private const int DifficultStageNum = 21;
    private const int DuskFrame = 6;

    protected override (float Bottom, float Top) ScrollRange => (0, (mapNum - 1) * PageHeight);

    protected override void InitPages()
    {
        // Rounds up and keeps at least one page: 0 or 21 stages give 1, and 22 give 2.
        mapNum = Math.Max(0, WorldManager.GetStageTotal() - 1) / DifficultStageNum + 1;
        for (int page = 0; page < mapNum; page++)
        {
            AddPage(page).sprite.Name = CurrentStageMap.bgName + 1;
            new StageIconPack(this, IconPlace.Of("Difficult"), page * DifficultStageNum, DuskFrame).Init(
                AddPack(page * PackHeight)
            );
        }
    }
}
