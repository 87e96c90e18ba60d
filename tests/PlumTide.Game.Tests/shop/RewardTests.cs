/*
 * Grants rewards through GetItem and checks what becomes of them: save data counters, owned items,
 * the log the server receives, and the icon and name that show a reward. The tests share one table
 * of counted kinds and one range of owned kinds, which none of them changes. Tests about keeping a
 * reward play twice in one PlayWorld, so the second run can only see what the first one stored.
 * The others need a single run, or none where a table or plain arithmetic is checked.
 */
using static PlumTide.Shop.BuyDiamondWindow;
using static PlumTide.Tests.Shop.Shopper;

namespace PlumTide.Tests.Shop;

/// <summary>
/// The class is ordered from what a grant stores, through its limits and the kinds that give
/// nothing, to how a reward is shown.
/// </summary>
public class RewardTests
{
    /// <summary>
    /// The names are looked up by reflection, so renaming a save field breaks these tests at run
    /// time and not at compile time. Two ticket kinds share collectionTicket, so a loop over the
    /// table raises that field twice.
    /// </summary>
    private static readonly (Category Kind, string Counter)[] counted =
    [
        (Category.Coin, "coinNum"),
        (Category.Diamond, "diamondPoint"),
        (Category.ContinueTicket, "continuePoint"),
        (Category.EventContinueTicket, "eventContinueTicket"),
        (Category.LifeLimitPlus, "addChance"),
        (Category.LifeUp, "chancePoint"),
        (Category.Hammer, "hammerPoint"),
        (Category.ColorHammer, "colorhammerPoint"),
        (Category.Rainbow, "rainbowPoint"),
        (Category.Bomb, "bombPoint"),
        (Category.Cross, "crossPoint"),
        (Category.MovePlus, "movePlus"),
        (Category.Shuffle, "shuffleNum"),
        (Category.WheelGameReStartOne, "wheelGameReStartOne"),
        (Category.WheelGameSlow, "wheelGameSlow"),
        (Category.DressCapacity, "dressCapacity"),
        (Category.DressGachaTicket, "dressGachaTicket"),
        (Category.ticket_1, "collectionTicket"),
        (Category.ticket_6, "collectionTicket"),
    ];

    /// <summary>
    /// The range goes by the numbers of the enum, so a kind inserted between Cat and Swing joins
    /// these tests by itself.
    /// </summary>
    private static IEnumerable<Category> Belongings =>
        Enum.GetValues<Category>().Where(kind => kind is >= Category.Cat and <= Category.Swing);

    [Fact]
    public void EveryKindIsGrantedLoggedAndKeptThroughACrash()
    {
        // Both runs must use this one world, because it carries the stored save from the first to
        // the second.
        using var world = new PlayWorld();
        int[] granted = [];
        world.Play(game =>
        {
            game.Arrive();
            foreach (var (kind, counter) in counted)
            {
                // Read inside the loop because of the shared counter: ticket_6 starts 7 above
                // where ticket_1 did.
                int before = Count(counter);
                // The return value is the new balance, which must agree with the field itself. The
                // kind is put in both tuples so that a failure names it.
                int after = GetItem(kind, 0, 7, 0, false);
                Assert.Equal((kind, before + 7, before + 7), (kind, after, Count(counter)));
                // Sent by the test itself with the balances around the grant. The line comes back
                // as the ItemId, four zeros, the amount 7 and the two balances; a kind has its own
                // log, so the two tickets do not mix.
                SendUserItemsData(kind, ItemId.Get, 0, 7, before, after, 0, 0, 0);
                Assert.Equal([$"2 0 0 0 0 7 {before} {after}"], game.ItemLog(kind));
            }
            // Taken after the whole loop, so the shared ticket counter already holds both of its
            // grants, 14 in all.
            granted = [.. counted.Select(entry => Count(entry.Counter))];
            // The amount of 9 does not multiply an owned item: the second run finds one of each.
            foreach (var kind in Belongings)
                GetItem(kind, 4, 9, 0, false);
            // Here the last two numbers pick the dress and are no quantity, as GetDress(1, 3)
            // confirms in the second run.
            Assert.Equal(1, GetItem(Category.DressUpGacha, 1, 3, 0, false));
            GetItem(Category.CageSize, 0, 1, 0, false);
            GetItem(Category.StageFree, 0, 900, 0, false);
            GetItem(Category.StrokeFree, 0, 300, 0, false);
            // Collection items count from 1 and the list from 0, so item 44 lands at index 43. The
            // 9 is not used as a count, since the entry becomes 1.
            GetItem(Category.Collection, 44, 9, 0, false);
            // The test makes no save of its own before this, so the second run shows what had been
            // stored by then.
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal(granted, counted.Select(entry => Count(entry.Counter)));
            Assert.All(Belongings, kind => Assert.Single(Owned(kind, 4)));
            Assert.Equal(
                (1, 1, 1),
                (SaveData.instance.GetDress(1, 3), SaveData.instance.collectionNumList[43], Data.cagesize)
            );
            // Both timers run down while the game plays, so the granted 900 and 300 may have lost
            // up to 50 by now.
            Assert.InRange(Data.stageFreeTimer, 850, 900);
            Assert.InRange(Data.strokeFreeTimer, 250, 300);
        });
    }

    // A damaged reply can bring any amount; the largest one must not wrap a balance to a negative one.
    [Fact]
    public void AGrantStopsAtTheLargestValueACounterHoldsAndIsKeptSo()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.Arrive();
            foreach (var (kind, counter) in counted)
            {
                // Any amount above zero would do. In plain int arithmetic 2,252 plus int.MaxValue
                // gives -2,147,481,397.
                typeof(SaveData.Data).GetField(counter)!.SetValue(Data, 2_252);
                Assert.Equal((kind, int.MaxValue), (kind, GetItem(kind, 0, int.MaxValue, 0, false)));
                // The second grant starts from the limit itself, where adding even 1 would wrap.
                Assert.Equal((kind, int.MaxValue), (kind, GetItem(kind, 0, 1, 0, false)));
            }
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            // Read again after a crash, because a balance could be capped in memory and still be
            // stored differently.
            Assert.All(
                counted,
                entry => Assert.Equal((entry.Counter, int.MaxValue), (entry.Counter, Count(entry.Counter)))
            );
        });
    }

    // The rewards of play add one at a time, and one more on the largest value must not wrap either.
    [Fact]
    public void ALostStagesDiamondStopsAtTheLargestValue() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            game.Tap("Stage 1");
            game.StartStage();
            // Set before the stage is lost, so that the diamond for losing meets a full counter; a
            // plain increment would give int.MinValue.
            Data.diamondPoint = int.MaxValue;
            game.Stage.GameOverForcing();
            game.WaitForResult();
            Assert.Equal(int.MaxValue, Data.diamondPoint);
        });

    /// <summary>
    /// The rows cover a plain sum, a stop at the top and a stop at the bottom. The last one adds
    /// the two extremes, whose true sum of -1 fits and must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    [InlineData(int.MaxValue, int.MinValue, -1)]
    public void AnAmountAddsWithoutWrapping(int counter, int amount, int expected)
    {
        // Add both returns the sum and writes it through the reference, so the two are checked
        // apart.
        Assert.Equal(expected, Amounts.Add(ref counter, amount));
        Assert.Equal(expected, counter);
    }

    [Fact]
    public void IgnoredKindsAndUnknownItemsGiveNothing() =>
        GameRun.Play(game =>
        {
            game.Arrive();
            // The serializer leaves out fields by default, and the save data keeps its counters in
            // fields. Without this option a changed counter would not show in the text.
            var options = new System.Text.Json.JsonSerializerOptions { IncludeFields = true };
            string State() =>
                System.Text.Json.JsonSerializer.Serialize(
                    new object[] { Data, SaveData.instance.collectionNumList },
                    options
                );
            SaveData.instance.Save();
            // One snapshot serves all the rows, since none of them may change anything.
            string before = State();
            (Category, int, int)[] rewards =
            [
                (Category.Slow, 0, 3),
                (Category.CatCapacity, 0, 1),
                (Category.BabyCatCapacity, 0, 1),
                (Category.Badge, 0, 1),
                (Category.CollectionGachaTicket, 0, 1),
                (Category.CatTypeCapacity, 0, 1),
                (Category.Effect, 5, 1),
                (Category.Collection, 0, 1),
                (Category.Collection, 45, 1),
                (Category.DressUpGacha, 0, 0),
                (Category.Wheel, 11, 1),
            ];
            // Tuple parts are evaluated from left to right, so State() runs after GetItem and sees
            // whatever the grant did.
            foreach (var (kind, item, amount) in rewards)
                Assert.Equal((kind, 0, before), (kind, GetItem(kind, item, amount, 0, false), State()));
            // Owned items are read through their own table and are not part of the snapshot, so
            // this one is looked up separately.
            Assert.Empty(Owned(Category.Wheel, 11));
        });

    /// <summary>
    /// Each row names a table and the column in it that holds the prize kinds.
    /// </summary>
    [Theory]
    [InlineData("prizes/achievements.csv", "itemCategory")]
    [InlineData("prizes/gacha.csv", "e_cat")]
    [InlineData("prizes/collection-wheel.csv", "e_cat")]
    [InlineData("server/roulette.csv", "e_cat")]
    [InlineData("server/campaign-rewards.csv", "item_type")]
    [InlineData("server/invite-rewards.csv", "Category")]
    [InlineData("server/presents.csv", "Category")]
    [InlineData("server/event-prizes.csv", "Category")]
    [InlineData("server/sales.csv", "Items")]
    public void NoPrizeTableOffersAKindThatGivesNothing(string table, string column)
    {
        // A badge grants nothing either, but an event's badges are counted from the item log.
        Category[] empty =
        [
            Category.Slow,
            Category.CatCapacity,
            Category.BabyCatCapacity,
            Category.CollectionGachaTicket,
            Category.CatTypeCapacity,
            Category.Effect,
            .. table == "server/event-prizes.csv" ? [] : new[] { Category.Badge },
        ];
        var offered = new List<Category>();
        using var csv = Content.OpenTable(table);
        // A cell may list several prizes with commas, and the kind stands before the first
        // underscore: 21_1_50 gives 21. Enum.Parse takes a number or a name and throws on anything
        // else. Names such as ticket_1 are cut at their own underscore, so those kinds have to be
        // written as numbers.
        while (csv.Read())
            foreach (string prize in csv.GetString(column).Split(','))
                offered.Add(Enum.Parse<Category>(prize.Split('_')[0]));
        // An empty table would pass the next check without having tested anything.
        Assert.NotEmpty(offered);
        Assert.Empty(offered.Intersect(empty));
    }

    [Fact]
    public void StageUnlocksOnlyRaiseStarsAndStopAtTheLastStage()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.Arrive();
            // The item is the number of stars and the amount the number of stages. The stars go
            // from 3 3 to 3 3 1 and end as 3 3 2 2 2, because a lower grant leaves a higher star
            // alone.
            GetItem(Category.StageUnlock, 3, 2, 0, false);
            GetItem(Category.StageUnlock, 1, 3, 0, false);
            GetItem(Category.StageUnlock, 2, 5, 0, false);
            // Far more stages than exist, so the list must end at the stage total.
            GetItem(Category.DifficultStageUnlock, 1, 100_000, 0, false);
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal([3, 3, 2, 2, 2], Data.stageStars);
            Assert.True(Data.level > 1);
            // The mode has to be switched first, since the total and the stars below are read for
            // the current world.
            WorldManager.SetWorld(WorldManager.Mode.Difficult);
            Assert.Equal(Enumerable.Repeat(1, WorldManager.GetStageTotal()), WorldManager.GetStageStars());
        });
    }

    [Fact]
    public void APrizeThatAsksForItBuildsTheRoomAgain() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            // Held on to because a rebuilt room is a new object: the old one ceasing to exist is
            // the proof.
            var before = game.OpenRoom();
            GetItem(Category.Cat, 15, 1, 0, reloadScene: true);
            game.Wait(1.5f);
            // The old room must outlive the grant for a while; the rebuild does not come at once.
            Assert.True(before.Exists());
            game.WaitUntil(() => !before.Exists(), 10);
            game.WaitForScene(SceneName.Cage);
            Assert.Single(Owned(Category.Cat, 15));
        });

    [Fact]
    public void EveryKindHasAPictureAndAName() =>
        GameRun.Play(game =>
        {
            game.Arrive();
            var icon = game.Show(ShopKit.Reward()).Require<RewardIcon>();
            Category[] others =
            [
                Category.StageUnlock,
                Category.DifficultStageUnlock,
                Category.StageFree,
                Category.StrokeFree,
                Category.DressUpGacha,
                Category.CageSize,
            ];
            // Owned items are numbered from 1 up to GetItemNum, whereas the kinds without items
            // are shown with item 0.
            var belongings = Belongings.SelectMany(kind =>
                Enumerable.Range(1, GetItemNum(kind)).Select(item => (kind, item))
            );
            foreach (
                var (kind, item) in counted
                    .Select(entry => entry.Kind)
                    .Concat(others)
                    .Select(kind => (kind, 0))
                    .Concat(belongings)
            )
            {
                icon.Show(kind, item, 1);
                Assert.True(
                    icon.sprite.Image is not null && GetRewardName(kind, item) != "",
                    $"{kind} {item} shows a blank."
                );
                // These kinds are also placed in the room, which takes a sprite of its own besides
                // the icon.
                if (kind is >= Category.Bed and <= Category.Swing)
                    Assert.True(
                        ArtLibrary.Has(null, GetItemSpriteName(kind, item)),
                        $"{kind} {item} cannot be placed."
                    );
            }
        });

    // A present may hold as much as a counter does; its amount stays within its picture, in the smallest picture too.
    [Theory]
    [InlineData(1, "x1")]
    [InlineData(999_999, "x999999")]
    [InlineData(1_000_000, "x1M")]
    [InlineData(int.MaxValue, "x2147.4M")]
    public void AnAmountStaysWithinItsPicture(int amount, string shown) =>
        GameRun.Play(game =>
        {
            game.Arrive();
            // The allowance of a tenth lets the text be 57.2 wide on the small picture and 136.4
            // on the large one. From a million on the amount is shortened and cut, not rounded:
            // 2,147,483,647 reads 2147.4M.
            foreach (float size in (float[])[52, 124])
            {
                var icon = game.Show(ShopKit.Reward(size)).Require<RewardIcon>();
                icon.Show(Category.Coin, 0, amount);
                var label = icon.amountLabel;
                Assert.Equal(shown, label.Text);
                Assert.True(
                    label.Fits && label.PrintedSize.X <= size * 1.1f,
                    $"{shown} is {label.PrintedSize.X} wide."
                );
            }
        });

    [Fact]
    public void ASpriteCanShowOneRewardAfterAnother() =>
        GameRun.Play(game =>
        {
            game.Arrive();
            // The sprite starts at depth 3, and the cases below run in order on this same sprite,
            // so each also checks that nothing is left over from the one before.
            var sprite = Kit.Icon("", 60).At(0, 0, 3).Require<Sprite>();
            (string, float, bool) Show(Category kind, int item, bool hide = false) =>
                (SetSpriteName(sprite, kind, item, hide), sprite.Object.Z, sprite.Silhouette);

            Assert.Equal(("bird_15_1", -7f, true), Show(Category.Cat, 15, hide: true));
            // Repeated on purpose: the depth is worked out from the starting 3, so it stays at -7
            // and does not sink to -17.
            Assert.Equal(("bird_15_1", -7f, true), Show(Category.Cat, 15, hide: true));
            Assert.Equal(("shop_icon_wheel_3_1", -7f, false), Show(Category.Wheel, 3));
            // An unknown item clears the picture and also puts the depth back to 3.
            Assert.Equal(("", 3f, false), Show(Category.Wheel, 11));
            Assert.Equal(("c_2_4", 3f, false), Show(Category.Collection, 8));
            Assert.Equal(("c_roulette_icon", 3f, false), Show(Category.Collection, 8, hide: true));
            Assert.Equal(("", 3f, false), Show(Category.Cat, 999));
        });
}
