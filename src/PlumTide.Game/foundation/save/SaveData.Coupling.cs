using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Foundation;

// Coupling: the parents' wait, and the tables of outcomes.
public partial class SaveData
{
    private const int SecondsPerHour = 3600;
    private const int DefaultCouplingHours = 8;

    public readonly List<CouplingCat> couplingCatList = [];

    /// <summary>A baby waits to be collected.</summary>
    public bool couplingFinish;
    public List<Mst_Mix> mstMixList = [];
    public List<Mix> mixList = [];

    /// <summary>Seconds that a coupling takes.</summary>
    public static int CouplingTime =>
        (instance.Exists() ? instance.data.couplingTime : DefaultCouplingHours) * SecondsPerHour;

    public void LoadCouplingCat()
    {
        couplingCatList.Clear();
        foreach (var pet in tbl_user_catList.Where(pet => pet.use_flag == (int)UseFlagType.Coupling))
            couplingCatList.Add(
                new CouplingCat
                {
                    catNo = pet.item_id,
                    identityNo = pet.state03,
                    restTime = pet.state05,
                }
            );
        couplingFinish = tbl_user_catList.Exists(pet => pet.use_flag == (int)UseFlagType.CouplingEnd);
    }

    /// <summary>Lets seconds pass for every coupling, or with the flag ends them all.</summary>
    public void InitCouplingCat(double minusTime, bool zeroFlag)
    {
        for (int i = couplingCatList.Count - 1; i >= 0; i--)
        {
            var parent = couplingCatList[i];
            // A wait that is over stays at nought while the disk refuses to end it.
            parent.restTime = zeroFlag ? 0 : Math.Max(0, parent.restTime - minusTime);
            if (parent.restTime > 0 || !Settled(parent))
                continue;
            couplingCatList.RemoveAt(i);
            couplingFinish |= couplingCatList.Count == 0;
        }
    }

    public void SaveCouplingCat() => couplingCatList.ForEach(Store);

    // Apart, so that the frames in which nothing runs out make no closure.
    private bool Settled(CouplingCat parent) => Settled(() => Store(parent));

    /// <summary>Seconds until both parents are done.</summary>
    public float CalcCouplingRestTime() =>
        (float)(
            couplingCatList switch
            {
                [] => 0,
                [var only] => only.restTime,
                [var first, var second, ..] => Math.Max(first.restTime, second.restTime),
            }
        );

    public void LoadMix()
    {
        mstMixList = oRMAccessMst.GetMstMixAll();
        mixList = mstMixList.ConvertAll(m => new Mix([
            m.probability1,
            m.born_id1,
            m.probability2,
            m.born_id2,
            m.probability3,
            m.born_id3,
            m.probability4,
            m.born_id4,
            m.probability5,
            m.born_id5,
        ]));
    }

    private void Store(CouplingCat parent)
    {
        int rest = Math.Max(0, (int)parent.restTime);
        var state = rest > 0 ? UseFlagType.Coupling : UseFlagType.CouplingEnd;
        oRMAccess.UpdateRestTime(CategoryType.Cat, parent.catNo, parent.identityNo, rest, state);
    }

    /// <summary>The seconds that one parent still waits.</summary>
    public sealed class CouplingCat : PetTimer
    {
        public double restTime;
    }

    /// <summary>The outcomes of a coupling, from values that alternate chance and kind.</summary>
    public sealed class Mix(int[] values)
    {
        public readonly List<Born> born =
        [
            .. values.Chunk(2).Where(pair => pair.Length == 2).Select(pair => new Born(pair[0], pair[1])),
        ];

        public void Add(Mix mix) => born.AddRange(mix.born);

        public sealed record Born(int probability, int born_id);
    }
}
