/*
 * Keeps the choice of world and page in WorldManager and, when the scene starts, turns it into a
 * map scene and page arrows. The button methods only write that state; InitStageMap reads it back
 * after the reload, settles the page and loads the map on top. InitFirstVisit then picks the stage
 * to show.
 */
using System.Globalization;
using Mode = PlumTide.Stage.WorldManager.Mode;

namespace PlumTide.Stage;

// Which world and which of its pages is shown. A button that changes either also reloads the scene.
public partial class StageSelectManager
{
    public void SetNextWorld() => TurnPage(1);

    public void SetPrevWorld() => TurnPage(-1);

    /// <summary>
    /// A toggle: from any world but the normal one, it leads back to normal.
    /// </summary>
    public void SetDifficultWorld() => EnterWorld(World == Mode.Normal ? Mode.Difficult : Mode.Normal);

    public void SetEvent1World() => EnterWorld(Mode.Event1);

    public void SetSundayWorld() => EnterWorld(Mode.Saturday_Sunday);

    public void SetMondayWorld() => EnterWorld(Mode.Monday);

    public void SetTuesdayWorld() => EnterWorld(Mode.Tuesday);

    public void SetWednesdayWorld() => EnterWorld(Mode.Wednesday);

    public void SetThursdayWorld() => EnterWorld(Mode.Thursday);

    public void SetFridayWorld() => EnterWorld(Mode.Friday);

    public void SetEventMap() => WorldManager.SetWorld(Mode.Event1);

    public void SetNormalMap() => WorldManager.SetPrevWorld();

    /// <summary>
    /// Throws when the text is not a whole number.
    /// </summary>
    public void SetCameraTargetIcon(string index) =>
        WorldManager.SetStageNumber(int.Parse(index, CultureInfo.InvariantCulture));

    private static void InitFirstVisit()
    {
        if (World == Mode.Normal)
            Visit(ref firstFlag);
        else if (World == Mode.Event1)
            Visit(ref eventFirstFlag);
        else if (World == Mode.Difficult)
            Visit(ref difficultFirstFlag);

        static void Visit(ref bool first)
        {
            // With 12 stages cleared, stage 13 is chosen; later visits keep the player's own
            // choice.
            if (first)
                WorldManager.SetStageNumber(WorldManager.GetStageStarsCount() + 1);
            first = false;
        }
    }

    /// <summary>
    /// The old map takes precedence over the world; null means that no map is loaded.
    /// </summary>
    private static string? MapScene(int page)
    {
        if (!MainManager.instance.catFlag || StageData.OldMapFlag)
            return "StageMapOld";
        return World switch
        {
            Mode.Normal => $"StageMap{page % StageMapManager.CurrentStageMap.mapMax + 1}",
            Mode.Difficult => "StageMapDifficult1",
            _ => null,
        };
    }

    /// <summary>
    /// Does not check the range: InitStageMap shows an arrow only where its page exists, which also
    /// keeps the number from falling below 0, the sign for an automatic choice.
    /// </summary>
    private void TurnPage(int step)
    {
        animeFilter.SetActive(true);
        WorldManager.SetWorldNumber(WorldManager.GetWorldNumber() + step);
        MainManager.PlaySound(MainManager.SoundType.BookFlip);
    }

    private void EnterWorld(Mode mode)
    {
        animeFilter.SetActive(true);
        WorldManager.worldMode = mode;
        firstFlag = true;
    }

    private void InitStageMap()
    {
        // The cast goes by number, so both enums must agree on these two modes. It comes first
        // because CurrentStageMap depends on it.
        if (World is Mode.Normal or Mode.Difficult)
            StageMapManager.CurrentMode = (StageMapManager.Mode)World;
        int cleared = WorldManager.GetStageStarsCount();
        int perPage = StageMapManager.CurrentStageMap.stageMax;
        // With 100 to a page, 200 stages end on page 1 and 201 on page 2; an empty world gives
        // page 0.
        int lastPage = Math.Max(0, WorldManager.GetStageTotal() - 1) / perPage;
        if (WorldManager.GetWorldNumber() < 0)
            WorldManager.SetWorldNumber(Math.Min(cleared / perPage, lastPage));

        int page = WorldManager.GetWorldNumber();
        prevWorldButton.SetActive(page > 0);
        // From page 0, with 100 to a page, the next page needs 100 cleared stages.
        nextWorldButton.SetActive(page < lastPage && cleared >= perPage * (page + 1));
        // Set before loading, since the map's OnStart uses it.
        StageMapManager.stageSelectManager = this;
        if (MapScene(page) is { } scene)
            Scenes.LoadOnTop(scene);
    }
}
