/*
 * Ties each WorldManager.Mode to the static fields, star list and stage table of its world, so
 * that WorldManager can treat all worlds alike. Of uses the mode's number as an index into All:
 * Monday is 4 and finds the fifth row, so a row out of enum order would show and overwrite another
 * world's progress. A negative mode becomes a huge uint and yields null, as one past the end does.
 * The Field members return references, so assigning to world.Stars() replaces the owner's list
 * itself. ServerOffset is added to the stage number: Monday's stage 5 is 3005 to the server.
 */
namespace PlumTide.Stage;

/// <summary>Where one world keeps its numbers, stars and stages, and how the server names it.</summary>
internal sealed record World(
    string Name,
    int ServerOffset,
    World.Field<int> StageNumber,
    World.Field<int> WorldNumber,
    World.Field<List<int>> Stars,
    Func<string[]> Table
)
{
    /// <summary>Reaches a field that another class owns, for reading and writing.</summary>
    internal delegate ref T Field<T>();

    // In the order of WorldManager.Mode.
    private static readonly World[] All =
    [
        new(
            "Stage",
            0,
            () => ref StageData.stageNumber,
            () => ref StageData.worldNumber,
            () => ref SaveData.instance.data.stageStars,
            () => StageData.data
        ),
        new(
            "DifficultStage",
            2000,
            () => ref DifficultStageData.stageNumber,
            () => ref DifficultStageData.worldNumber,
            () => ref Saved.difficult,
            () => DifficultStageData.data
        ),
        new(
            "EventStage",
            10000,
            () => ref Event1StageData.stageNumber,
            () => ref Event1StageData.worldNumber,
            () => ref Saved.eventStage1,
            () => Event1StageData.GetEventData
        ),
        new(
            "SundayEventStage",
            8000,
            () => ref SundayEventStageData.stageNumber,
            () => ref SundayEventStageData.worldNumber,
            () => ref Saved.saturday_sunday,
            () => SundayEventStageData.data
        ),
        new(
            "MondayEventStage",
            3000,
            () => ref MondayEventStageData.stageNumber,
            () => ref MondayEventStageData.worldNumber,
            () => ref Saved.monday,
            () => MondayEventStageData.data
        ),
        new(
            "TuesdayEventStage",
            4000,
            () => ref TuesdayEventStageData.stageNumber,
            () => ref TuesdayEventStageData.worldNumber,
            () => ref Saved.tuesday,
            () => TuesdayEventStageData.data
        ),
        new(
            "WednesdayEventStage",
            5000,
            () => ref WednesdayEventStageData.stageNumber,
            () => ref WednesdayEventStageData.worldNumber,
            () => ref Saved.wednesday,
            () => WednesdayEventStageData.data
        ),
        new(
            "ThursdayEventStage",
            6000,
            () => ref ThursdayEventStageData.stageNumber,
            () => ref ThursdayEventStageData.worldNumber,
            () => ref Saved.thursday,
            () => ThursdayEventStageData.data
        ),
        new(
            "FridayEventStage",
            7000,
            () => ref FridayEventStageData.stageNumber,
            () => ref FridayEventStageData.worldNumber,
            () => ref Saved.friday,
            () => FridayEventStageData.data
        ),
    ];

    /// <summary>
    /// Looked up again at every call, because the lambdas above run only when a member such as
    /// Stars() is invoked. All can therefore be built before a save exists, and a replaced save
    /// object is followed at once. Holding the result in a field would leave stars going to the old
    /// object.
    /// </summary>
    private static SaveData.StageStarsData Saved => SaveData.instance.stageStarsData;

    /// <summary>The world of a mode, or null for a number that names none.</summary>
    public static World? Of(WorldManager.Mode mode) => (uint)mode < All.Length ? All[(int)mode] : null;
}
