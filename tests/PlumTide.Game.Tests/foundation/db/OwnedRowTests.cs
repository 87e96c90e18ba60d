/*
 * Checks the rows of what the player owns, such as pets, decorations and stage results, and a few
 * sums and lists from the master database. Writes go through Saved.Atomically, which the first
 * test shows to be required: a write outside it is logged as a fault. The results are then read
 * back through Owned, so the tests see what was stored and not what was passed in. Apart from the
 * first, which needs the full game and its dialogs, they run on the save store alone.
 */
using static PlumTide.Foundation.ORMAccess;
using static PlumTide.Foundation.ORMAccess.CategoryType;
using static PlumTide.Tests.Foundation.Store;

namespace PlumTide.Tests.Foundation;

public class OwnedRowTests
{
    [Fact]
    public void ARowWrittenOutsideASaveOrAChangeIsAFaultAndIsNeverToldAsKept() =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Saved.Atomically(() => Owned.UpdateName(Cat, 1, 0, "Pip"));
            Assert.Empty(Log.TakeFaults());

            Exception? refused;
            // The refusal covers this one write only; the disk accepts writes again before the
            // notice is shown.
            using (FullDisk.Everything(Owned.Database!))
                refused = Record.Exception(() => Owned.UpdateName(Cat, 1, 0, "Sky"));
            Assert.Contains(Log.TakeFaults(), fault => fault.Contains("outside a save or a change"));
            // Meet takes the exception as a refused save, and the notice must then say that the
            // change was undone. The name read at the end is still Pip, which bears that out.
            Assert.True(UnsavedNotice.Meet(refused!));
            game.WaitUntilToldUnsaved();
            Assert.Contains(
                LocalizationCustom.Get("saving.undone"),
                game.Find("Dialog saving.title").GetAllInChildren<Label>().Select(label => label.Text)
            );
            Assert.Equal("Pip", Pet(1).name);
        });

    [Fact]
    public void PetsGetTheirKindsScaleAndAreCountedByAgeAndSale() =>
        Play(_ =>
        {
            const int SmallKind = 5,
                UnknownKind = 999;
            Saved.Atomically(() =>
            {
                Owned.InsertDataItem(Cat, UnknownKind);
                // This kind ends at 90, so 100 is stored as 90, while 80 is kept and marked with 1
                // in state06. A kind the master does not know gets 100. Identity 1 goes in before
                // 0, yet the list returns 0 first.
                Owned.InsertDataItem(Cat, SmallKind, identityNo: 1, state04: 100, useFlagType: UseFlagType.Sell);
                Owned.InsertDataItem(Cat, SmallKind, identityNo: 0, state04: 80);
            });

            Assert.Equal(
                [(SmallKind, 80, 1), (SmallKind, 90, 0), (UnknownKind, 100, 0)],
                Owned.GetDataItemList(Cat).Select(pet => (pet.item_id, pet.state04, pet.state06))
            );
            // The pet with UseFlagType.Sell is left out of the list and of the adults, which
            // leaves two pets and one adult, the unknown kind. GetCatTypeNumFirst still counts it,
            // giving 2, and GetCatTypeNum finds none, since one pet of the kind is young and the
            // other is sold.
            Assert.Equal(
                (2, 1, 2, 0),
                (
                    Owned.GetCatList()!.Count,
                    Owned.GetCatAdultNum(),
                    Owned.GetCatTypeNumFirst(SmallKind),
                    Owned.GetCatTypeNum(SmallKind).Count
                )
            );
            List<int> strokes = [];
            Saved.Atomically(() =>
                strokes = [
                    .. new[] { (0, 4), (0, 3), (9, 1) }.Select(add =>
                        Owned.AddDataState(Cat, SmallKind, add.Item1, StateType.Stroke, add.Item2)
                    ),
                ]
            );
            // AddDataState returns the new total, 4 and then 4 + 3 = 7, or -1 when no pet has that
            // identity, as with 9.
            Assert.Equal([4, 7, -1], strokes);
        });

    [Fact]
    public void OnlyStoredDecorationsAreSold() =>
        Play(_ =>
        {
            Saved.Atomically(() =>
            {
                Owned.InsertDataItem(Decoration, 4, identityNo: 0, useFlagType: UseFlagType.Cage1);
                Owned.InsertDataItem(Decoration, 4, identityNo: 1);
                Owned.UpdatePosition(Decoration, 4, 0, new Vector3(12.9f, -3.7f, 0), State05Type.Use);
                // Identity 0 stands in a cage, so its sale must do nothing; identity 1 is in store
                // and goes.
                Owned.UpdateDecorationSale(4, 0);
                Owned.UpdateDecorationSale(4, 1);
            });

            var kept = Assert.Single(Owned.GetDataItemList(Decoration));
            // Positions lose their fraction towards zero: 12.9 becomes 12 and -3.7 becomes -3, not
            // -4.
            Assert.Equal((0, 12, -3, 1), (kept.state03, kept.state01, kept.state02, kept.state05));
        });

    [Fact]
    public void AStageHasOneRowWithItsLatestResult() =>
        Play(_ =>
        {
            var firsts = (false, true);
            Saved.Atomically(() =>
            {
                // Returns true only when the stage had no row yet. The second call overwrites 3
                // with 1, even though it is lower.
                firsts = (Owned.UpdateStageCreate(7, 3), Owned.UpdateStageCreate(7, 1));
                Saved.StageSave(0, 7, 2);
                Saved.StageSave(0, 7, 2);
            });
            Assert.Equal((true, false), firsts);
            Assert.Equal(
                (1, 2),
                (Owned.LoadStageCreate(7)!.Stage_Data, Assert.Single(Owned.GetStageList(0)).Stage_Data)
            );
        });

    [Fact]
    public void TheMasterSumsOutfitsAndOffersEventDecorationsInTheirSeason() =>
        Play(_ =>
        {
            var master = Saved.oRMAccessMst;
            // The sum is asked for with 1, 12 but must match the entry for 1, 10, so the higher
            // number counts as 10. The pair 0, 0 adds nothing.
            int expected = master.GetRaceMst_Paramater(15, 1, 10)!.guts + master.GetRaceMst_Paramater(16, 3, 1)!.guts;
            Assert.Equal(expected, master.GetRaceMst_ParamaterAll(1, 12, 0, 0, 3, 1)!.guts);

            // Taken before the event number is set, so that Except leaves just the two decorations
            // the event adds.
            var always = master.GetDecorationList()!.Select(row => row.id).ToList();
            EventRankingManager.EventDesignNo = 1;
            Assert.Equal([80, 81], master.GetDecorationList()!.Select(row => row.id).Except(always));
        });
}
