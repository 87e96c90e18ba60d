namespace PlumTide.PetRoom;

// The way from the free dress draw to a dressed hamster. Nothing opens its gate at present.
public partial class CageManager
{
    private const string DressTutorialFlagKey = "DressTutorialFlagKey";

    /// <summary>The gate: the tutorial acts only while it is set.</summary>
    public static bool DressTutorialFinishFlag;

    /// <summary>The stored step, or -1 once the tutorial is finished.</summary>
    public static int DressUpTutorialFlag
    {
        get => Preferences.GetInt(DressTutorialFlagKey);
        set => Preferences.SetInt(DressTutorialFlagKey, value);
    }

    /// <summary>The type and the place in its list of the dress item that the finger leads to.</summary>
    public int dressUpTabNo,
        dressUpItemNo;

    /// <summary>A dress item of the open tab was tapped.</summary>
    public void EndDressTutorial(int no)
    {
        if (DressTutorialFinishFlag && CatTutorialFlag && no == dressUpItemNo + 1)
            DressUpTutorialFlag = -1;
    }
}
