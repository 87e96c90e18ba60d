namespace PlumTide.PetRoom;

// The way from the free dress draw to a dressed hamster. Nothing opens its gate at present.
public partial class CageManager
{
    private const string DressTutorialFlagKey = "DressTutorialFlagKey";

    private static readonly string[] dressTutorialMessageList = ["659", "660", "", "661", "662", "663", "664", "665"];

    /// <summary>The gate: the tutorial acts only while it is set.</summary>
    public static bool DressTutorialFinishFlag;

    /// <summary>The button of the free draw, while the capsule machine has one.</summary>
    public SceneObject? dressDrawButton;

    /// <summary>The step on show, which outlasts the stored one by the last two pointers.</summary>
    public DressStep dressStep = DressStep.Finished;

    // The type of the item that the finger leads to, and its place in that type's list.
    private int dressUpTabNo;
    private int dressUpItemNo;

    public enum DressStep
    {
        Finished = -1,
        OpenGacha,
        Draw,
        CloseGacha,
        GoToPlayground,
        OpenWardrobe,
        ChooseTab,
        ChooseItem,
        CloseWardrobe,
    }

    /// <summary>The stored <see cref="DressStep"/>.</summary>
    public static int DressUpTutorialFlag
    {
        get => Preferences.GetInt(DressTutorialFlagKey);
        set => Preferences.SetInt(DressTutorialFlagKey, value);
    }

    private static bool FreeDrawUsed => Data.gachaFree == 1;

    private bool IsAtDressTab => (int?)dressWindow?.baseCategory == dressUpTabNo;

    public void SetDressFinger(DressStep step)
    {
        if (step < 0 || !DressTutorialFinishFlag || DressUpTutorialFlag < 0 || !CatTutorialFlag)
            return;
        dressStep = RedirectDress(step);
        DressUpTutorialFlag = (int)dressStep;
    }

    /// <summary>An item of the wardrobe's open tab was tapped.</summary>
    public void EndDressTutorial(int no)
    {
        if (
            !DressTutorialFinishFlag
            || !CatTutorialFlag
            || !IsAtDressTab
            || dressWindow?.dressUpItemList.ElementAtOrDefault(dressUpItemNo)?.itemNo != no
        )
            return;
        DressUpTutorialFlag = (int)DressStep.Finished;
        SetDressFingerTransform(DressStep.CloseWardrobe);
    }

    /// <summary>Points on after the tutorial's end. The way out of the playground closes the gate.</summary>
    public void SetDressFingerTransform(DressStep step)
    {
        if (DressUpTutorialFlag != (int)DressStep.Finished || !DressTutorialFinishFlag)
            return;
        dressStep = step;
        DressTutorialFinishFlag = step != DressStep.GoToPlayground;
    }

    public void DressFingerActiveFalse()
    {
        dressStep = DressStep.Finished;
        finger.Hide();
    }

    /// <summary>Takes up the stored step, since the way to the wardrobe leads through a change of scene.</summary>
    private void InitDressUpTutorial()
    {
        if (!VisitManager.VisitMode)
            SetDressFinger((DressStep)DressUpTutorialFlag);
    }

    private DressStep RedirectDress(DressStep step) =>
        step switch
        {
            DressStep.OpenGacha when FreeDrawUsed => SaveData.instance.GetDressUseNum() > 0
                ? DressStep.CloseWardrobe
                : DressStep.OpenWardrobe,
            DressStep.Draw when FreeDrawUsed => DressStep.CloseGacha,
            DressStep.GoToPlayground when DressUpTutorialFlag == (int)DressStep.Draw && !FreeDrawUsed =>
                DressStep.OpenGacha,
            DressStep.GoToPlayground when DressUpScene => DressStep.OpenWardrobe,
            DressStep.ChooseTab or DressStep.ChooseItem when !FindFirstDress() => DressStep.CloseWardrobe,
            DressStep.ChooseItem when !IsAtDressTab => DressStep.ChooseTab,
            _ => step,
        };

    private bool FindFirstDress()
    {
        foreach (var type in (ReadOnlySpan<DressUp.Type>)[DressUp.Type.head, DressUp.Type.clothes, DressUp.Type.face])
        {
            (dressUpTabNo, dressUpItemNo) = (
                (int)type,
                SaveData.instance.GetDressList((int)type).FindIndex(static entry => entry != 0)
            );
            if (dressUpItemNo >= 0)
                return true;
        }
        return false;
    }

    private void UpdateDressTutorial()
    {
        if (dressStep == DressStep.Finished || tutorialFlag)
            return;
        bool inWardrobe = dressWindow is { IsRunning: true };
        if (inWardrobe && dressStep is DressStep.OpenWardrobe or DressStep.ChooseTab or DressStep.ChooseItem)
            SetDressFinger(DressStep.ChooseItem);
        else if (
            !CheckWindowOpen()
            && dressStep is DressStep.Draw or DressStep.CloseGacha or DressStep.ChooseTab or DressStep.ChooseItem
        )
            SetDressFinger(DressStep.GoToPlayground);
        else if (!inWardrobe && dressStep == DressStep.CloseWardrobe)
        {
            SetDressFingerTransform(DressStep.GoToPlayground);
            DressFingerActiveFalse();
        }

        if (DressTarget() is { ActiveInHierarchy: true } target)
            SetDressUpMessage(target);
        else
            finger.Hide();
    }

    private void SetDressUpMessage(SceneObject target) =>
        finger.Point(
            target,
            dressStep == DressStep.CloseWardrobe && !FreeDrawUsed ? "" : dressTutorialMessageList[(int)dressStep]
        );

    private SceneObject? DressTarget() =>
        dressStep switch
        {
            DressStep.Draw => dressDrawButton,
            DressStep.CloseGacha or DressStep.CloseWardrobe => DialogLayer.Front?.BackButton,
            DressStep.ChooseTab => dressWindow?.TabOf((DressUp.Type)dressUpTabNo),
            DressStep.ChooseItem => dressWindow?.dressUpItemList[dressUpItemNo].Object,
            _ when CheckWindowOpen() => null,
            DressStep.OpenGacha => header.gear.openFlag ? header.capsuleButton : header.gearButton,
            DressStep.GoToPlayground => header.dressUpSceneButton,
            DressStep.OpenWardrobe => header.dressUpButton,
            _ => null,
        };
}
