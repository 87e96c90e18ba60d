/*
 * Leads the player from the choice of modes through a round to its result. OnStart requests the
 * variants, and OnUpdate shows the button once variants and prices are in, then drives the round
 * while activeFalse is open. Play picks a variant, tunes the static values and sets up the court;
 * Land reports back through OpenResult, which on a win draws and grants a prize before ShowResult
 * logs and displays the outcome. CloseResult ends the round and reloads the scene if the prize
 * requires it.
 */
using Lumaris.Web.Json;
using static PlumTide.Shop.BuyDiamondButton;
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

/// <summary>A pet runs in a wheel, and the player sticks a row of balls into its rim without hitting one that is there.</summary>
public sealed partial class WheelGame(SceneObject wheelGameButton) : Component
{
    private const int ResultLogCategory = 301;
    private const int PerMille = 1000;

    /// <summary>The scene is being loaded again, and is to open with the choice of modes.</summary>
    public static bool WindowOpenFlag;

    private GameMode currentGameMode;
    private int currentWheelGameListId;
    /// <summary>
    /// Null from the start of a round until a win draws a prize, so a lost round leaves it null.
    /// </summary>
    private GachaTest.RouletteList? prize;
    /// <summary>
    /// Holds the request taken from the static flag until variants and prices have arrived and the
    /// window can open.
    /// </summary>
    private bool windowOpenFlag;

    private static SaveData.Data Data => SaveData.instance.data;

    public void OpenMessageWindow()
    {
        windowOpenFlag = WindowOpenFlag = false;
        foreach (var (i, mode) in GameInformationList.Index())
        {
            UpdatePrice(RowOf((GameMode)i), mode.price, diamond: mode.currency == 0);
            prizeLists[i].Show(mode.roulette_list);
            // A mode that cannot be played must not take a price.
            modeButtons[i].SetActive(CheckInformation((GameMode)i));
        }
        messageWindow.Open();
    }

    public void PlayEasy() => Play(GameMode.Easy);

    public void PlayNormal() => Play(GameMode.Normal);

    public void PlayHard() => Play(GameMode.Hard);

    /// <summary>Starts a game, which has been paid for.</summary>
    public void Play(GameMode mode)
    {
        if (!CheckInformation(mode))
        {
            // Takes the game's button away at the next update, since OnUpdate requires this flag.
            WheelGameFlag = false;
            return;
        }
        var variant = Dice.Pick(GameInformationList[(int)mode].wheel_game_list);
        (currentGameMode, currentWheelGameListId, prize) = (mode, variant.id, null);
        // Has to come before SetUp, which builds the court from the tuned counts, sizes and
        // positions.
        Tune(variant);
        activeFalse.Open();
        SetUp();
    }

    public void CloseResult()
    {
        resultWindow.Close();
        activeFalse.Close();
        // Also true when there is no prize, so a lost round never reloads.
        if (prize?.Kind.NeedsReload() != true)
            return;
        // Static, so it outlives this component: the OnStart that follows the reload picks it up
        // and clears it.
        WindowOpenFlag = true;
        SceneManager2.instance.Load(Scenes.ActiveName);
    }

    protected override void OnStart()
    {
        (windowOpenFlag, WindowOpenFlag) = (WindowOpenFlag, false);
        if (IsBuilt)
            LoadVariants();
    }

    protected override void OnUpdate()
    {
        bool available = IsBuilt && WheelGameFlag && PriceFlag;
        wheelGameButton.SetActive(available);
        if (!available)
            return;
        if (windowOpenFlag)
            OpenMessageWindow();
        if (!activeFalse.openFlag)
            return;
        coinNumLabel.Show(Data.coinNum);
        UpdateHelps();
        // The disc turns before the balls move, so hits are tested against the disc's position in
        // this same frame.
        TurnWheel();
        MoveBalls();
    }

    private static ItemType RowOf(GameMode mode) =>
        mode switch
        {
            GameMode.Easy => ItemType.WheelGameEasy,
            GameMode.Normal => ItemType.WheelGameNormal,
            _ => ItemType.WheelGameHard,
        };

    private void OpenResult(bool won)
    {
        if (!won)
        {
            ShowResult(won);
            return;
        }
        var prizes = GameInformationList[(int)currentGameMode].roulette_list;
        // Drawn before the grant is tried, so running the grant again gives the same prize. An
        // index outside the list yields null, and the result then opens without a prize.
        prize = prizes.ElementAtOrDefault(Lots.Draw(prizes, row => row.weight));
        // A prize that the disk refuses waits for room, with the game won and its court still up.
        SaveAgainNotice.Try(() => GrantPrize(prizes), () => ShowResult(won), "saving.prizeWaits");
    }

    private void ShowResult(bool won)
    {
        // The three values mean different things by outcome: the prize's category, id and amount
        // on a win, or the ball count, balls left and target count on a loss. Land has already
        // taken the missed ball out of the queue, hence the 1 added: a miss on the fourth of 10
        // balls leaves 6 and logs 7.
        var (first, second, third) = won
            ? (prize?.e_cat ?? -1, prize?.e_id ?? -1, prize?.e_vol ?? -1)
            : (TargetPlayerNum, targetPlayerList.Count + 1, TargetNum);
        GameApi.LogAction(
            URL.InsertUserAction_2,
            ResultLogCategory,
            (Post.ActionState01, won),
            (Post.ActionState02, currentGameMode),
            (Post.ActionState03, currentWheelGameListId),
            (Post.UserState1, first),
            (Post.UserState2, second),
            (Post.UserState3, third)
        );

        success.SetActive(won);
        failure.SetActive(!won);
        itemSprite.Object.SetActive(prize is not null);
        resultCat.ChangeAtlas(catManager.catNo, catManager.identityNo);
        resultCat.ChangeMotion(won ? CatManager.MotionType.Stroke : CatManager.MotionType.GiveUp);
        resultWindow.titleLabel?.Text = LocalizationCustom.Get(won ? "prizes.won" : "wheel.lost");
        resultWindow.Open();
        MainManager.PlaySound(won ? MainManager.SoundType.StageClear : MainManager.SoundType.GameOver);
    }

    private void GrantPrize(List<GachaTest.RouletteList> prizes)
    {
        if (prize is null)
            return;
        // The reload is held back here, because it would sweep away the result window; CloseResult
        // does it later.
        int count = BuyDiamondWindow.GetItem(prize.Kind, prize.e_id, prize.e_vol, scale: 0, reloadScene: false);
        var offer = BuyDiamondButton.Row(RowOf(currentGameMode));
        // Several arguments carry something other than their names say: itemAfter the currency
        // paid in, diamondValue the prize row's id, diamondBefore the chance per thousand and
        // diamondAfter the price. A weight of 5 in a total of 40 is logged as 125, and Math.Max
        // guards against a total of 0.
        BuyDiamondWindow.SendUserItemsData(
            prize.Kind,
            BuyDiamondWindow.ItemId.WheelGame,
            coinType: prize.e_id,
            itemNum: prize.e_vol,
            itemBefore: count,
            itemAfter: (int)(offer.currency == CurrencyType.Coin ? Kind.Coin : Kind.Diamond),
            diamondValue: prize.id,
            diamondBefore: PerMille * prize.weight / Math.Max(1, prizes.Sum(row => row.weight)),
            diamondAfter: offer.itemPrice
        );
        itemSprite.Show(prize.Kind, prize.e_id, prize.e_vol);
    }
}
