/*
 * Runs the coupling mode of the pet list, from choosing two parents to sending them off. Chosen
 * icons fill the two sides of couplingCatList, and Pair exists once both are taken.
 * OpenCouplingDes shows the pair for confirmation, and StartCoupling saves it, takes the parents
 * out of the room and has the coupling opened again. From then on CheckCoupling finds the parents
 * by their icons' state, so OpenCoupling shows the waiting pair instead of the list.
 */
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.PetRoom;

// The list's second mode, in which two parents are chosen and sent off.
public partial class CatSelectWindow
{
    public const int MixOkLevel = 3;

    private const int MostBabies = 30;
    private const int CouplingAction = 100;

    public bool couplingFlag;

    /// <summary>The left and the right parent.</summary>
    private readonly CatIcon?[] couplingCatList = new CatIcon?[2];

    /// <summary>The parents, once both are chosen.</summary>
    public (CatIcon Left, CatIcon Right)? Pair => couplingCatList is [{ } left, { } right] ? (left, right) : null;

    public void CloseNormalAndOpenCoupling()
    {
        // Both checks come before the list closes, so a refusal leaves it open under the message.
        if (header.CheckLevel(MixOkLevel, window: true) && !CheckBabyCapacity())
            CloseAndThen(nameof(OpenCouplingReserve));
    }

    /// <summary>Shows the pair that is waiting, or else the list to choose one from.</summary>
    public void OpenCoupling()
    {
        if (!header.CheckLevel(MixOkLevel, window: true))
            return;
        PrepareMode(coupling: true);
        if (CheckCoupling() && Pair is var (left, right))
            couplingCheckWindow.Open(left, right, selectFlag: false);
        else if (!CheckBabyCapacity())
            ShowList(coupling: true, "312", "317");
        // Redirect turns this into SpeedUp or Finished when a pair is already waiting or done.
        cageManager.SetMixFinger(CageManager.MixStep.ChooseParents);
    }

    /// <summary>True when there is no room for another baby, and then says so or offers more.</summary>
    public bool CheckBabyCapacity()
    {
        int babies = SaveData.instance.GetBabyCatNum();
        if (babies < SaveData.instance.data.babyCatCapacityCurrent)
            return false;
        // At the limit of 30 there is nothing more to offer, so only a message appears. With 10
        // babies and a capacity of 10, the purchase window opens instead.
        if (babies >= MostBabies)
            cageManager.BabyCatMaxOpenDescription(LocalizationCustom.Get("318"));
        else
            button.OpenBuyWindow();
        return true;
    }

    public void SetCouplingFlag(bool flag)
    {
        couplingFlag = flag;
        // Each removal empties a side during the loop. That works because an array may change
        // while it is walked, and the side has already been read.
        foreach (var parent in couplingCatList.OfType<CatIcon>())
        {
            parent.heartSprite.SetActive(false);
            RemoveCouplingCatArray(parent);
        }
    }

    public void AddCouplingCatArray(CatIcon catIcon)
    {
        // Takes the first free side, left before right. With both taken the search gives -1 and
        // the icon is ignored, so a full pair is never overwritten.
        if (Array.IndexOf(couplingCatList, null) is >= 0 and var side)
            pairPortraits[side].Show(couplingCatList[side] = catIcon);
    }

    public void RemoveCouplingCatArray(CatIcon catIcon)
    {
        if (Array.IndexOf(couplingCatList, catIcon) is not (>= 0 and var side))
            return;
        couplingCatList[side] = null;
        pairPortraits[side].Object.SetActive(false);
    }

    /// <summary>Whether two parents are waiting or have finished. They become the pair.</summary>
    public bool CheckCoupling()
    {
        bool any = false;
        foreach (var icon in catIconList)
        {
            if (!icon.IsCoupling)
                continue;
            AddCouplingCatArray(icon);
            any = true;
        }
        // The flag tells a pair that was sent off from one merely picked in the list, which also
        // fills Pair. A single waiting parent with no partner gives false.
        return any && Pair is not null;
    }

    public void OpenCouplingDes()
    {
        if (Pair is not var (left, right))
            return;
        // Here selectFlag is true because the pair is still a choice; OpenCoupling passes false
        // for one already sent off.
        couplingCheckWindow.Open(left, right, selectFlag: true);
        cageManager.SetMixFinger(CageManager.MixStep.Start);
    }

    public void StartCoupling()
    {
        if (Pair is not var (left, right))
            return;
        var save = SaveData.instance;
        // The options and both parents are saved in one piece, and before the room changes, so a
        // save that throws leaves the pets in their slots.
        save.Atomically(() =>
        {
            couplingCheckWindow.SaveMagni();
            SetParents(UseFlagType.Coupling, SaveData.CouplingTime);
        });
        TakeFromRoom(left);
        TakeFromRoom(right);

        // Added before Close, so that the call is in place when the window has finished closing.
        couplingCheckWindow.window.closeFinishMethodList.Add(Call(this, nameof(OpenCouplingReserve)));
        couplingCheckWindow.window.Close();
        catSelectWindow.Close();
        GameApi.LogAction(
            URL.InsertUserAction,
            CouplingAction,
            (Post.ActionState01, left.catManager.catNo),
            (Post.ActionState02, right.catManager.catNo),
            (Post.UserState1, save.data.couplingTime),
            (Post.UserState2, save.data.bornPercent)
        );
    }

    public void BuySuccessCoupling() => SaveData.instance.InitCouplingCat(SaveData.CouplingTime, zeroFlag: true);

    private void TakeFromRoom(CatIcon parent)
    {
        // A parent may be chosen from the list without being out in the room, and catNum must then
        // stay as it is. FindSlot matches shown slots only, so a pet cannot be counted off twice.
        if (cageManager.FindSlot(parent.catManager.catNo, parent.catManager.identityNo) is not { } slot)
            return;
        // Off any furniture first, since a rider belongs to the swing.
        slot.ChangeMotion(CatManager.MotionType.None);
        slot.Object.SetActive(false);
        CageManager.catNum--;
    }

    /// <summary>
    /// Serves both ends of a coupling: StartCoupling passes Coupling with the waiting time,
    /// FinishCoupling passes Get with 0. Both call it inside Atomically, together with what must be
    /// saved along with it.
    /// </summary>
    private void SetParents(UseFlagType state, int restSeconds)
    {
        var save = SaveData.instance;
        foreach (var parent in couplingCatList.OfType<CatIcon>())
        {
            save.oRMAccess.UpdateRestTime(
                CategoryType.Cat,
                parent.catManager.catNo,
                parent.catManager.identityNo,
                restSeconds,
                state
            );
            parent.useFlag = state;
        }
        // The lists in memory are loaded again only after both parents are stored, so they see the
        // two in the same state.
        save.LoadUserCat();
        save.LoadCouplingCat();
    }

    private void UpdateCouplingButton()
    {
        bool ready = couplingFlag && Pair is not null;
        // Sets the button only on a change. The lesson reads the same Available to tell whether a
        // pair is chosen.
        if (couplingButton.Available != ready)
            couplingButton.Available = ready;
    }
}
