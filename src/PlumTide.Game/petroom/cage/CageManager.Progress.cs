namespace PlumTide.PetRoom;

public partial class CageManager
{
    private const string CatTutorialFlagKey = nameof(CatTutorialFlagKey);

    /// <summary>How many pets are out in the room.</summary>
    public static int catNum;

    /// <summary>The room's first lesson is finished. It is never unset.</summary>
    public static bool CatTutorialFlag
    {
        get => Preferences.GetInt(CatTutorialFlagKey) == 1;
        set
        {
            if (value)
                Preferences.SetInt(CatTutorialFlagKey, 1);
        }
    }
}
