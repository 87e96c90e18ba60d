/*
 * Derives the level from the stored points by walking the ascending thresholds, stopping at the
 * last row; without a save it is 1.
 */
namespace PlumTide.PetRoom;

public partial class TrainingLevelManager
{
    /// <summary>The training level, counted from 1.</summary>
    public static int ChangeLevelNum()
    {
        if (!SaveData.instance.Exists())
            return 1;
        var rows = SaveData.instance.trainingList;
        int level = 1;
        while (level < rows.Count && rows[level - 1].exp <= SaveData.instance.data.trainingExp)
            level++;
        return level;
    }
}
