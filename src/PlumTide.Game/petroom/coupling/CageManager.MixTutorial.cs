/*
 * Guides the player through a first coupling with a pointing finger. InitMixTutorial decides
 * whether the lesson is needed and lists the control for each step. Buttons and dialogs then
 * report steps through SetMixFinger, where Redirect swaps a step that does not fit the state of
 * the room. UpdateMixTutorial corrects the step on each frame and points the finger, or hides it
 * when the control is out of reach.
 */
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.PetRoom;

// The lesson that leads through the first coupling.
public partial class CageManager
{
    private const string MixTutorialFlagKey = nameof(MixTutorialFlagKey);

    public static bool MixTutorialStart;
    public static MixStep MixTutorialIndex;

    public TutorialFinger mixFinger = null!;

    private readonly Dictionary<MixStep, TutorialState> mixTutorialStateList = [];

    public enum MixStep
    {
        OpenMenu,
        ChooseCoupling,
        ChooseParents,
        ConfirmPair,
        Start,
        SpeedUp,
        ConfirmSpeedUp,
        Finished,
        Hatched,
        Naming,
    }

    /// <summary>The lesson is over, or not needed.</summary>
    public static bool MixTutorialFlag
    {
        get => Preferences.GetInt(MixTutorialFlagKey) == 1;
        set => Preferences.SetInt(MixTutorialFlagKey, value ? 1 : 0);
    }

    /// <summary>
    /// The list of steps doubles as the switch of the lesson: while it is empty, SetMixFinger and
    /// UpdateMixTutorial do nothing.
    /// </summary>
    private bool IsTeachingMix => mixTutorialStateList.Count > 0;

    private void InitMixTutorial()
    {
        if (VisitManager.VisitMode || DressUpScene)
            return;
        var save = SaveData.instance;
        var pets = save.oRMAccess.GetDataItemList(CategoryType.Cat);
        // A non-zero state03 is the identity number of a further pet of a kind, so such a player
        // needs no lesson. Both marks are then set, whichever of them was missing. With fewer than
        // two pets or too low a level nothing is stored, and the question is asked again at the
        // next start of the room.
        if (MixTutorialFlag || save.data.couplingFree == 1 || pets.Exists(pet => pet.state03 != 0))
            (MixTutorialFlag, save.data.couplingFree) = (true, 1);
        else if (pets.Count >= 2 && header.CheckLevel(CatSelectWindow.MixOkLevel, window: false))
        {
            MixTutorialStart = true;
            // Has to come before SetMixFinger, which ignores steps while the list is empty.
            ListMixSteps();
            SetMagniBoxCollider();
            SetMixFinger(MixStep.OpenMenu);
        }
    }

    /// <summary>A call that moves the lesson on, for a button or a dialog.</summary>
    public Luma.CallMethod MixCall(MixStep step) => Call(this, nameof(SetMixFinger), step.ToString());

    /// <summary>
    /// The target of MixCall, which passes the step by name. A text that names no step throws.
    /// </summary>
    public void SetMixFinger(string step) => SetMixFinger(Enum.Parse<MixStep>(step));

    public void SetMixFinger(MixStep step)
    {
        if (IsTeachingMix)
            MixTutorialIndex = Redirect(step);
    }

    private void UpdateMixTutorial()
    {
        if (!IsTeachingMix)
            return;
        bool pairChosen = catSelectWindow.couplingButton.Available;
        // With no dialog left open the player has to begin again from the menu. A list that is
        // just reopening is excepted, or the lesson would jump back between the two windows.
        if (MixTutorialIndex != MixStep.OpenMenu && !DialogLayer.AnyShown && !catSelectWindow.IsReopening)
            SetMixFinger(MixStep.OpenMenu);
        else if (
            MixTutorialIndex == MixStep.ConfirmSpeedUp
            && !mixTutorialStateList[MixStep.ConfirmSpeedUp].IsReachable
        )
            SetMixFinger(SaveData.instance.couplingFinish ? MixStep.Hatched : MixStep.SpeedUp);
        else if (MixTutorialIndex == (pairChosen ? MixStep.ChooseParents : MixStep.ConfirmPair))
            SetMixFinger(pairChosen ? MixStep.ConfirmPair : MixStep.ChooseParents);

        // Steps without an entry, such as ChooseParents and Naming, hide the finger and leave the
        // player free to choose.
        if (mixTutorialStateList.GetValueOrDefault(MixTutorialIndex) is { IsReachable: true } state && !tutorialFlag)
            mixFinger.Point(state.Control, state.Message, dim: false, state.MessageY);
        else
            mixFinger.Hide();
    }

    /// <summary>
    /// CheckCoupling does more than ask: it also puts waiting parents into the pair. A finished
    /// coupling is tested first, so opening the list then leads to Finished and not to SpeedUp.
    /// </summary>
    private MixStep Redirect(MixStep step) =>
        step switch
        {
            MixStep.ChooseCoupling when !menuWindow.openFlag => MixStep.OpenMenu,
            MixStep.ChooseParents when SaveData.instance.couplingFinish => MixStep.Finished,
            MixStep.ChooseParents when catSelectWindow.CheckCoupling() => MixStep.SpeedUp,
            MixStep.ConfirmPair when catSelectWindow.CheckCoupling() => Redirect(MixStep.ChooseCoupling),
            _ => step,
        };

    /// <summary>The lesson keeps to the first option, which is sure to give a baby.</summary>
    private void SetMagniBoxCollider()
    {
        foreach (var option in catSelectWindow.couplingCheckWindow.magniTimeList.Skip(1))
            option.frameSprite.Require<PushButton>().Available = false;
    }

    private void ListMixSteps()
    {
        var coupling = catSelectWindow.couplingCheckWindow;
        // Found by its name in the purchase dialog, which must already be built: First throws when
        // there is no such part.
        var confirm = coupling.buyShortButton.buyDiamondWindow.Object.Tree().First(part => part.Name == "buy.yes");
        var steps = mixTutorialStateList;
        steps[MixStep.OpenMenu] = new(menuButton, "120", 180);
        steps[MixStep.ChooseCoupling] = new(couplingTile);
        steps[MixStep.ConfirmPair] = new(catSelectWindow.couplingButton.Object);
        steps[MixStep.Start] = new(coupling.startButton, "121");
        steps[MixStep.SpeedUp] = new(coupling.buyShortButton.Object, "122");
        steps[MixStep.ConfirmSpeedUp] = new(confirm);
        steps[MixStep.Finished] = new(coupling.finishButtonObject);
        steps[MixStep.Hatched] = new(coupling.finishButtonObject, "123");
    }

    /// <summary>What a step points at, and what it says at which height.</summary>
    private sealed record TutorialState(SceneObject Control, string Message = "", float MessageY = 340)
    {
        /// <summary>The control is shown, and no other dialog lies over it.</summary>
        public bool IsReachable =>
            Control.ActiveInHierarchy && Control.GetInParents<DialogLayer>() == DialogLayer.Front;
    }
}
