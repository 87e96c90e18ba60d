/*
 * Runs the dialog and the button of the current sale group, which is numbered saleid + 1. OnUpdate
 * compares that number with shownGroup and has ShowGroup rebuild the tiles when it changes.
 * UpdatePackage makes the tiles reread their purchase marks and shortens saleTimer once nothing is
 * left to buy. Timer and group number live in the save data and are not counted on here.
 */
using Luma.Android;

namespace PlumTide.Shop;

/// <summary>The packages of the running sale group. Each is sold once.</summary>
public sealed class PackageWindow(SceneObject packageButton) : Component
{
    /// <summary>
    /// The package id follows this prefix. Changing it would make the tiles forget what was already
    /// bought.
    /// </summary>
    public const string PackageBuyKey = "PackageBuyKey_";
    /// <summary>
    /// Negative because each tile lies below the one before. Three steps, 390, also give the height
    /// of the scrolling part.
    /// </summary>
    public const float DistanceSaleY = -130;
    private const int OpenedLog = 800;

    /// <summary>Lets the sale run out at once, so that the timers move on to the next group as they always do.</summary>
    private const float LastMoment = 0.01f;

    /// <summary>
    /// Null until OnStart has run.
    /// </summary>
    public static PackageWindow? instance;

    public MessageWindow packageWindow = null!;
    private readonly List<PackageTile> salePackList = [];
    /// <summary>
    /// The hidden template for ShowGroup to clone; it is not part of salePackList.
    /// </summary>
    private PackageTile salePackBase = null!;
    private Readout timer = null!;
    private Readout buttonTimer = null!;
    private int? shownGroup;

    private static SaveData.Data Data => SaveData.instance.data;

    public void UpdatePackage()
    {
        salePackList.ForEach(tile => tile.UpdateSoldOut());
        // Without the check for time left, a sale that is already over would be started again for
        // a moment. TrueForAll is also true for an empty list, so a group without tiles is ended
        // as well.
        if (Data.saleTimer > 0 && salePackList.TrueForAll(tile => tile.SoldOut))
            Data.saleTimer = LastMoment;
    }

    /// <summary>
    /// The log category tells the groups apart: saleid 2 is logged as 802.
    /// </summary>
    public void OpenAction() =>
        GameApi.LogAction(
            URL.InsertUserAction,
            OpenedLog + Data.saleid,
            (Post.ActionState01, Data.isPurchase),
            (Post.ActionState02, TrainingLevelManager.ChangeLevelNum()),
            (Post.ActionState03, Data.coinNum),
            (Post.UserState1, Data.stageStars.Count),
            (Post.UserState2, Data.totalLoginDay),
            (Post.UserState3, (int)Data.playTime)
        );

    protected override void Compose()
    {
        Object.Add(
            Dialog(
                    "package.title",
                    Column(
                        6,
                        StoreKit.Countdown(out timer),
                        Scroll(
                            390,
                            -3 * DistanceSaleY,
                            Node("Packages", PackageTile.Build().Hidden().Keep(out salePackBase))
                        )
                    )
                )
                .OnOpened(Call(this, nameof(OpenAction)))
                .Keep(out packageWindow)
        );
        packageButton
            .OnClick(packageWindow.Open)
            .Hidden()
            .Add(Text(size: 14, width: 76).Outlined().With(buttonTimer = new Readout()).At(-1, 34));
    }

    protected override void OnStart() => instance = this;

    protected override void OnUpdate()
    {
        // Waits for the list, because ShowGroup would otherwise mark the group as shown with no
        // tiles and not be called for it again.
        bool running = Data.saleTimer > 0 && DiamondShop.saleList is not null;
        if (running && shownGroup != Data.saleid + 1)
            ShowGroup(Data.saleid + 1);
        // A group in which no product is known keeps its button hidden.
        packageButton.SetActive(running && salePackList.Count > 0);
        if (!running)
        {
            packageWindow.Withdraw();
            return;
        }
        timer.Show(StoreKit.EndsIn, (long)Data.saleTimer);
        buttonTimer.Show(Readout.Hours, (long)Data.saleTimer);
    }

    private void ShowGroup(int group)
    {
        shownGroup = group;
        salePackList.ForEach(tile => tile.Object.Hidden().Destroy());
        salePackList.Clear();
        foreach (var row in DiamondShop.saleList ?? [])
        {
            // Skipped rows leave no gap, since name and position come from the number of tiles
            // already added.
            if (row.groupId != group || BillingController.Parse(row.productId) is not { } product)
                continue;
            var tile = salePackBase.Object.Clone().Named($"Package_{salePackList.Count + 1}").Require<PackageTile>();
            // The third tile lies at 2 * -130 = -260. The clone starts out hidden like its
            // template, hence the activation that follows.
            tile.Object.Y = salePackList.Count * DistanceSaleY;
            tile.Object.SetActive(true);
            tile.Show(row, product);
            salePackList.Add(tile);
        }
        packageWindow.window.Require<ScrollView>().ScrollToStart();
    }
}
