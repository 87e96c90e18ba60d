/*
 * Keeps one flag per kind in the preferences and puts the "new" sticker on icons from them.
 * CheckNewSprite reads the stored flags into newFlagList and raises NotOwned to New for kinds that
 * now have a grown pet. A tap leads to SetNewFlag, which turns New into Seen and stores that one
 * flag.
 */
namespace PlumTide.PetRoom;

// Which kinds are owned and have not been tapped yet.
public partial class CatSelectWindow
{
    public const string SaveNewHamsterKey = "SaveNewHamsterKey_Fix1";

    private const int NotOwned = -1,
        Seen = 0,
        New = 1;
    private const char FlagSeparator = '_';

    /// <summary>One flag for each kind. <see cref="New"/> is never stored.</summary>
    public static List<int> newFlagList = [];

    /// <summary>At its first use, whatever is owned then counts as seen.</summary>
    public string SaveNewHamsterString
    {
        get
        {
            if (!Preferences.HasKey(SaveNewHamsterKey))
                SetDefaultNewFlag();
            return Preferences.GetString(SaveNewHamsterKey);
        }
        set => Preferences.SetString(SaveNewHamsterKey, value);
    }

    public static bool CheckNewHamster() => newFlagList.Contains(New);

    public void CheckNewSprite()
    {
        newFlagList = ReadFlags();
        foreach (var icon in catIconList)
        {
            // Flags are stored in the order of mst_catList but read by number, so kind 1 must come
            // first, kind 2 second and so on.
            int no = icon.catManager.catNo - 1;
            // A kind beyond the stored flags reads as 0, which is Seen, so it gets no sticker and
            // the write below stays in range.
            bool isNew = !icon.HasBabyMark && !icon.IsLocked && newFlagList.ElementAtOrDefault(no) == NotOwned;
            icon.newSprite.SetActive(isNew);
            // Raising the flag at once means that a second pet of the same kind gets no sticker.
            if (isNew)
                newFlagList[no] = New;
        }
    }

    public void SetNewFlag(int no)
    {
        if (newFlagList.ElementAtOrDefault(no) != New)
            return;
        newFlagList[no] = Seen;
        SaveNewFlag(no);
    }

    /// <summary>
    /// Ownership is read from the icons, so they must exist before the flags are first read.
    /// </summary>
    private void SetDefaultNewFlag() =>
        SaveNewHamsterString = string.Join(
            FlagSeparator,
            SaveData.instance.mst_catList.Select(kind => OwnsGrown(kind.id) ? Seen : NotOwned)
        );

    private void SaveNewFlag(int no)
    {
        // The stored flags are read again so that other kinds marked New in memory are not written
        // along with this one.
        var stored = ReadFlags();
        stored[no] = newFlagList[no];
        SaveNewHamsterString = string.Join(FlagSeparator, stored);
    }

    private List<int> ReadFlags() =>
        [
            .. SaveNewHamsterString
                .Split(FlagSeparator)
                .Select(part => int.TryParse(part, out int flag) ? flag : NotOwned),
        ];

    private bool OwnsGrown(int catNo) =>
        catIconList.Exists(icon => icon.catManager.catNo == catNo && !icon.HasBabyMark && !icon.IsLocked);
}
