using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Prizes;

/// <summary>The pet room's two capsule machines: one of collection pieces, one of the hamster's clothes.</summary>
public partial class GachaTest(CageManager cageManager, SceneObject openButton) : Component
{
    /// <summary>The scene is being loaded again, and is to open with the machines.</summary>
    public static bool GachaWindowOpenFlag;

    /// <summary>The next collection draw is the free one.</summary>
    public static bool FreeCollection;

    /// <summary>The next collection draw is paid with a ticket.</summary>
    public static bool TicketUseCollection;

    /// <summary>The next dress-up draw is paid with a ticket.</summary>
    public static bool TicketUseDress;

    public MessageWindow messageWindow = null!;

    private MessageWindow soldOutWindow = null!;
    private MessageWindow dressLockWindow = null!;
    private CapsuleCounter collectionCounter = null!;
    private CapsuleCounter dressCounter = null!;
    private CapsuleShow show = null!;
    private Readout coinNum = null!;
    private Readout freeTimeLabel = null!;
    private SceneObject freeTime = null!;
    private Badge collectionFreeNumObject = null!;
    private bool gachaWindowOpenFlag;

    private static SaveData.Data Data => SaveData.instance.data;

    private static bool FreeDrawIsReady => Data.collectionGachaTimer <= 0 && DiamondShop.CollectionGachaTime > 0;

    /// <summary>Opens the window, or brings its offers up to date. A free draw goes before a ticket.</summary>
    public void OpenCollectionRouletteWindow()
    {
        gachaWindowOpenFlag = GachaWindowOpenFlag = false;
        UpdateGachaPrice();
        FreeCollection = FreeDrawIsReady;
        TicketUseCollection = !FreeCollection && Data.collectionTicket > 0;
        collectionCounter.Offer(RoulettePrice, CollectionPayItem, FreeCollection, Data.collectionTicket);
        bool freeDress = Data.gachaFree == 0;
        TicketUseDress = !freeDress && Data.dressGachaTicket > 0;
        dressCounter.Offer(DressRoulettePrice, DressPayItem, freeDress, Data.dressGachaTicket, DressIsLocked);
        messageWindow.Open();
    }

    public void FinishGachaAnimation()
    {
        if (Prize?.Kind.NeedsReload() == true)
        {
            GachaWindowOpenFlag = true;
            SceneManager2.instance.Load(Scenes.ActiveName);
        }
        else
            OpenCollectionRouletteWindow();
        if (gachaId == GachaIDDressUp)
            cageManager.SetDressFinger(CageManager.DressStep.CloseGacha);
    }

    protected override void Compose()
    {
        Object.Add(
            Dialog("gacha.title", Column(8, PrizeKit.Purse(out coinNum), Row(8, CollectionSide(), DressSide())))
                .Keep(out messageWindow),
            Notice(null, "prizes.nothing", lines: 2).Keep(out soldOutWindow),
            Notice("gacha.dress").Keep(out dressLockWindow),
            Node("Show", show = new CapsuleShow { Finished = FinishGachaAnimation })
        );
        openButton
            .Calls(Call(this, nameof(OpenCollectionRouletteWindow)))
            .OnClick(() => cageManager.SetDressFinger(CageManager.DressStep.Draw));
        cageManager.dressDrawButton = dressCounter.Object.Require<TouchMessage>().Object;
        collectionFreeNumObject = openButton.Require<Badge>();
    }

    protected override void OnStart() => (gachaWindowOpenFlag, GachaWindowOpenFlag) = (GachaWindowOpenFlag, false);

    protected override void OnUpdate()
    {
        openButton.SetActive(CageManager.CatTutorialFlag && !VisitManager.VisitMode);
        collectionFreeNumObject.Count = FreeDrawIsReady ? 1 : 0;
        if (gachaWindowOpenFlag)
            OpenCollectionRouletteWindow();
        if (!messageWindow.openFlag)
            return;
        coinNum.Show(Data.coinNum);
        freeTime.SetActive(Data.collectionGachaTimer > 0 && DiamondShop.CollectionGachaTime > 0);
        freeTimeLabel.Show(Readout.Hours, (long)Data.collectionGachaTimer);
        // Not under a price that is being confirmed: the player would pay and lose the free draw as well.
        if (!FreeCollection && FreeDrawIsReady && !show.IsPlaying && DialogLayer.Front?.Dialog == messageWindow)
            OpenCollectionRouletteWindow();
    }

    private SceneObject CollectionSide() =>
        Node("Collection", collectionCounter = new CapsuleCounter(ItemType.CollectionGacha))
            .OnBought(Call(this, nameof(CollectionGacha)))
            .Set<TouchMessage>(button => button.Clicked = () => Sell(collectionCounter, GachaIDCollection))
            .Add(
                freeTime = Node(
                        "Next Free",
                        Label("gacha.freeIn", 14, 88).AlignedRight().At(0, 0),
                        Text(size: 14, width: 80).AlignedLeft().With(freeTimeLabel = new Readout()).At(6, 0)
                    )
                    .At(0, CapsuleCounter.FootY)
            );

    private SceneObject DressSide() =>
        Node("Dress", dressCounter = new CapsuleCounter(ItemType.DressUpGacha))
            .OnBought(Call(this, nameof(DressUpGacha)))
            .Set<TouchMessage>(button => button.Clicked = SellDress)
            .Add(cageManager.dressGachaLock = Icon("ui_lock", 64).At(0, CapsuleCounter.MachineY));

    private CapsuleCounter CounterOf(ItemType row) => row == ItemType.DressUpGacha ? dressCounter : collectionCounter;

    /// <summary>The outfits open with the playground, to a player whom the level locks bind.</summary>
    private bool DressIsLocked => cageManager.dressGachaLock is { ActiveSelf: true } && Data.newUser == 1;

    private void SellDress()
    {
        if (DressIsLocked)
        {
            dressLockWindow.text = cageManager.WhatOpens("gacha.dressOpens");
            dressLockWindow.Open();
        }
        else
            Sell(dressCounter, GachaIDDressUp);
    }

    /// <summary>An empty machine says so before any price is taken.</summary>
    private void Sell(CapsuleCounter counter, int gachaNo)
    {
        CreateTarget(gachaNo);
        if (categoryList.Count == 0)
            soldOutWindow.Open();
        else
            counter.Sell();
    }
}
