/*
 * Keeps the item number worn for each dress type and puts it on the figure's parts. Init groups
 * the DressUp parts by type once Compose has built the poses, and SetDress later dresses the
 * runner from the rival's row or, without one, from the save. Choosing and showing are separate
 * steps: ChangeDressItemNo only writes dressList, and ChangeDress copies the number to the parts.
 */
namespace PlumTide.Social;

// What a runner wears, and a picker for trying outfits on, which no screen shows.
public sealed partial class RootHumSter
{
    private const int DressTypes = (int)DressUp.Type.Max;

    /// <summary>The item worn of each <see cref="DressUp.Type"/>; 0 is none.</summary>
    public readonly int[] dressList = new int[DressTypes];

    /// <summary>The picker's slider for each type.</summary>
    public readonly List<Slider> volumeList = [];

    public bool debug = true;

    private ILookup<int, DressUp> dressUpListList = null!;

    /// <summary>
    /// The type is tested first because it indexes TypeItemMax. The item's upper bound is
    /// inclusive, so a type with maximum 4 has five choices, 0 to 4.
    /// </summary>
    public static bool CheckDress(int type, int item) =>
        type is >= 0 and < DressTypes && item >= 0 && item <= DressUp.TypeItemMax[type];

    /// <summary>Chooses an item. It is shown by the next <see cref="ChangeDress"/>.</summary>
    public bool ChangeDressItemNo(int type, int item)
    {
        if (!CheckDress(type, item))
            return false;
        dressList[type] = item;
        return true;
    }

    public void ChangeDress(int type)
    {
        // A lookup gives an empty sequence for a type without parts, so such a type is passed
        // over.
        foreach (var part in dressUpListList[type])
            part.ItemNo = dressList[type];
    }

    public void Up(string slot) => StepDress(slot, 1);

    public void Down(string slot) => StepDress(slot, -1);

    public void ChangeVolume(int type)
    {
        if (debug && volumeList.ElementAtOrDefault(type) is { } slider)
            ChangeDressItemNo(type, (int)(slider.Value * DressUp.GetTypeMaxNum(type)));
    }

    public void ChangeStep(int slot, int item) =>
        volumeList.ElementAtOrDefault(slot)?.Value = (float)item / DressUp.GetTypeMaxNum(slot);

    private void Init() => dressUpListList = Object.GetAllInChildren<DressUp>().ToLookup(part => (int)part.type);

    private void SetDress()
    {
        // Indexed by type below, so the order head, clothes, face must match the numeric values of
        // DressUp.Type.
        int[]? outfit = rivalData is { } row ? [row.head_item, row.clothes_item, row.face_item] : null;
        for (int type = 0; type < DressTypes; type++)
        {
            ChangeDressItemNo(type, outfit?[type] ?? SaveData.instance.GetUseDress(type));
            ChangeDress(type);
        }
    }

    private void StepDress(string slot, int by)
    {
        if (!debug || !int.TryParse(slot, out int type) || !CheckDress(type, 0))
            return;
        int choices = DressUp.TypeItemMax[type] + 1;
        // Adding choices keeps the remainder from going negative. With five choices, down from 0
        // gives (0 - 1 + 5) % 5 = 4, and up from 4 gives 0.
        dressList[type] = (dressList[type] + by + choices) % choices;
        ChangeStep(type, dressList[type]);
    }
}
