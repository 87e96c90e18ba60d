namespace PlumTide.Foundation;

// Lists that are stored, and sent to the server, as one text.
public partial class SaveData
{
    private const char ListSeparator = '_';
    private const int StampCardPets = 7;

    public List<Mst_Collection> mst_collectionList = [];

    /// <summary>The copies owned of each collection piece.</summary>
    public List<int> collectionNumList = [];

    /// <summary>The pets taken from each stamp card.</summary>
    public List<int> StampGetList = [];

    public string JoinNormalStageStars() => string.Concat(data.stageStars);

    public string JoinEventStageStars() => string.Concat(stageStarsData.eventStage1);

    public string JoinDifficultStageStars() => string.Concat(stageStarsData.difficult);

    /// <summary>The part of the record that the server keeps.</summary>
    public string JoinUserItems() => JoinList(StoredField.Uploaded.Select(stored => stored.GetNumber(data)));

    /// <summary>Takes back one value of <see cref="JoinUserItems"/>. An unknown position is ignored.</summary>
    public void SetUserItems(int index, int itemNum)
    {
        if (StoredField.Uploaded.ElementAtOrDefault(index) is not { } stored)
            return;
        stored.SetNumber(data, itemNum);
        if (stored.Name == nameof(Data.muteFlag) && data.muteFlag)
            MainManager.bgm?.Stop();
        if (stored.Name == nameof(Data.muteSEFlag) && data.muteSEFlag)
            MainManager.StopSoundAll();
    }

    /// <summary>How many different collection pieces are owned.</summary>
    public int GetHaveCollection() => collectionNumList.Count(copies => copies > 0);

    public void SaveCollectionNumList()
    {
        if (collectionNumList.Count > 0)
            data.collectionNum = JoinList(collectionNumList);
    }

    public void LoadCollectionNumList() =>
        collectionNumList = SplitList(data.collectionNum, CollectionManager.Collection_Type_Num);

    public void SaveStampGetList()
    {
        if (StampGetList.Count == 0)
            return;
        data.stampGetBirdNum = JoinList(StampGetList);
        Save();
    }

    public void LoadStampGetList()
    {
        StampGetList = SplitList(data.stampGetBirdNum, StampCardPets);
        if (SplitList(data.stampGetBirdNum, 0).Count < StampCardPets)
            SaveStampGetList();
    }

    private static string JoinList(IEnumerable<int> values) => string.Join(ListSeparator, values);

    /// <summary>The numbers of a list text, padded with zeros. What is no number counts as 0.</summary>
    private static List<int> SplitList(string? text, int leastCount)
    {
        List<int> values = string.IsNullOrEmpty(text)
            ? []
            : [.. text.Split(ListSeparator).Select(part => int.TryParse(part, out int value) ? value : 0)];
        values.AddRange(Enumerable.Repeat(0, Math.Max(0, leastCount - values.Count)));
        return values;
    }

    /// <summary>The stars of each stage, for the worlds other than the normal one.</summary>
    public sealed class StageStarsData
    {
        public List<int> difficult = [];
        public List<int> eventStage1 = [];
        public List<int> eventStage2 = [];
        public List<int> eventStage3 = [];
        public List<int> eventStage4 = [];
        public List<int> eventStage5 = [];
        public List<int> saturday_sunday = [];
        public List<int> monday = [];
        public List<int> tuesday = [];
        public List<int> wednesday = [];
        public List<int> thursday = [];
        public List<int> friday = [];

        /// <summary>A copy whose lists are its own.</summary>
        public StageStarsData Copy() =>
            new()
            {
                difficult = [.. difficult],
                eventStage1 = [.. eventStage1],
                eventStage2 = [.. eventStage2],
                eventStage3 = [.. eventStage3],
                eventStage4 = [.. eventStage4],
                eventStage5 = [.. eventStage5],
                saturday_sunday = [.. saturday_sunday],
                monday = [.. monday],
                tuesday = [.. tuesday],
                wednesday = [.. wednesday],
                thursday = [.. thursday],
                friday = [.. friday],
            };
    }
}
