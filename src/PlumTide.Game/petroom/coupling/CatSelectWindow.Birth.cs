using static PlumTide.Foundation.ORMAccess;
using static PlumTide.Foundation.ORMAccessMst;

namespace PlumTide.PetRoom;

// Whether a coupling gives a baby, and which.
public partial class CatSelectWindow
{
    private const int PerCent = 100,
        PerMille = 1000;
    private const int NoKind = -1,
        FirstKind = 1;

    /// <summary>The least size of a baby of the small kinds, in per cent.</summary>
    private const int SpecialBabyCatScaleMin = 80;

    private static readonly int[] smallCatNoList = [5, 10, 22, 25, 26, 31, 33, 36, 39, 42, 43, 44, 51, 52];

    /// <summary>Draws in turn for each kind that only coupling gives and that the player lacks; -1 when none wins.</summary>
    public static int CheckNewCat() =>
        SaveData
            .instance.oRMAccessMst.GetMstCatStageConditionAll((int)SpecialStageNo.Mix)
            .ConvertAll(kind => new MixCat(kind.id, kind.condition_patterns1))
            .Find(kind => !EverOwnedGrown(kind.catNo) && Dice.Range(0, PerMille) < kind.percentage)
            ?.catNo
        ?? NoKind;

    /// <summary>
    /// What a pair's birth drew, kept until the birth is saved: a disk that refuses it is tried again, and the try must
    /// bring the same baby, or none, rather than a new draw. It outlives the room, which the player may leave meanwhile.
    /// </summary>
    private static Drawn? drawn;

    public void FinishCoupling()
    {
        if (Pair is not var (left, right))
            return;
        var parents = (Parent(left), Parent(right));
        if (drawn is not { } draw || draw.Parents != parents)
            drawn = draw = new Drawn(
                parents,
                Dice.Range(0, PerCent) < SaveData.instance.data.bornPercent ? DrawBaby(left, right) : null
            );
        var baby = draw.Baby;
        // In one piece, so that a crash can neither lose the baby nor let the parents have a second.
        SaveData.instance.Atomically(() =>
        {
            if (baby is not null)
                BuyDiamondWindow.GetItem(
                    BuyDiamondWindow.Category.Cat,
                    baby.item_id,
                    1,
                    baby.state04,
                    reloadScene: false
                );
            SetParents(UseFlagType.Get, restSeconds: 0);
        });
        drawn = null;
        couplingCheckWindow.StartBabyAnimation(baby, left, right);
    }

    private static (int, int) Parent(CatIcon parent) => (parent.catManager.catNo, parent.catManager.identityNo);

    private static bool EverOwnedGrown(int catNo) =>
        SaveData.instance.tbl_user_catList.Exists(pet =>
            pet.item_id == catNo && pet.state04 is 0 or >= CatIcon.GrownPercent
        );

    private static Tbl_User_Item DrawBaby(CatIcon left, CatIcon right)
    {
        int catNo = CheckNewCat();
        if (catNo == NoKind)
            catNo = (Dice.Range(0, 2) == 0 ? left : right).catManager.catNo;
        var master = SaveData.instance.oRMAccessMst;
        var kind = master.GetMstCat(catNo) ?? master.GetMstCat(FirstKind)!;

        // The first pet of a kind is born grown.
        int identityNo = MainManager.instance.GetIdentityNo(CategoryType.Cat, kind.id);
        int scale = identityNo == 0 ? PerCent : MainManager.NewHamsterBabyScale(kind.size);
        if (smallCatNoList.Contains(kind.id))
            scale = Math.Max(scale, SpecialBabyCatScaleMin);
        return new Tbl_User_Item
        {
            item_id = kind.id,
            state03 = identityNo,
            state04 = scale,
        };
    }

    /// <summary>A pair, and the baby that its birth drew; none when the draw gave no baby.</summary>
    private sealed record Drawn(((int, int), (int, int)) Parents, Tbl_User_Item? Baby);

    /// <summary>A kind that only coupling gives, with its chance in a thousand.</summary>
    private sealed record MixCat(int catNo, int percentage);
}
