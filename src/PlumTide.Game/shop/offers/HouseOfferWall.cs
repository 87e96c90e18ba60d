/*
 * Plays the part of an offer-wall service on the player's own machine, with the balance and the
 * days of the taken offers kept in Preferences. A watched show goes through Credit, which pays the
 * points and refreshes the window. Closing the window tells the Listener, which then asks for the
 * balance and spends it through SpendCurrency. Answers to the Listener go through Later, so
 * callers must not expect a result when a call returns.
 */
namespace PlumTide.Shop;

/// <summary>The desktop's offer wall: each of the island's sponsors pays for one watched show a day.</summary>
public sealed class HouseOfferWall : StandIn, IOfferWall
{
    public const string BalanceKey = "HouseOfferWall.Balance";
    private const string TakenKey = "HouseOfferWall.Taken.";
    private const string Currency = "points";

    /// <summary>
    /// The sponsor's name serves as icon, text key and end of the preference key, so a renamed
    /// sponsor loses the record of the day it was taken.
    /// </summary>
    private static readonly (string Sponsor, int Points)[] offers =
    [
        ("advert_seeds", 1),
        ("advert_soda", 1),
        ("advert_ferry", 2),
    ];

    /// <summary>
    /// Filled by Offer in the order of offers; Refresh pairs the two by position.
    /// </summary>
    private readonly List<PushButton> buttons = [];
    private MessageWindow window = null!;
    private Label earned = null!;
    private bool contentReady;

    public required PetShow Shows { get; init; }
    public OfferWallPlacement? Listener { get; set; }

    private static int Balance
    {
        get => Preferences.GetInt(BalanceKey);
        set => Preferences.SetInt(BalanceKey, value);
    }
    /// <summary>
    /// A count of whole days, so offers come back when the date changes and not 24 hours after the
    /// show.
    /// </summary>
    private static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    public void Connect() => Later(() => Listener?.HandleOnConnectSuccess());

    public bool IsContentReady(string placement) => contentReady;

    public void RequestContent(string placement) =>
        Later(() =>
        {
            contentReady = true;
            Listener?.HandleOnRequestSuccess();
        });

    public void ShowContent(string placement)
    {
        // Showing uses the content up, so a new request is needed before the wall counts as ready
        // again.
        contentReady = false;
        Refresh();
        window.Open();
        Later(() => Listener?.HandleOnContentShow());
    }

    public void GetCurrencyBalance() => Later(() => Listener?.HandleGetCurrencyBalanceResponse(Currency, Balance));

    public void SpendCurrency(int points) =>
        Later(() =>
        {
            // Checked when the delayed step runs and not when the call is made, so points spent in
            // between are taken into account.
            if (points > Balance)
            {
                Listener?.HandleSpendCurrencyResponseFailure("The balance is too low.");
                return;
            }
            Balance -= points;
            Listener?.HandleSpendCurrencyResponse(Currency, Balance);
        });

    public void Track(string name, string detail) => Log.Info($"Offer wall event: {name} {detail}".TrimEnd());

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "offers.button",
                    Column(
                        8,
                        [
                            Label("offers.how", 17, 380, lines: 2),
                            .. Offers(),
                            Well(
                                380,
                                52,
                                Label("offers.earned", 18, 230).At(-60, 0),
                                Icon("diamond", 34).At(84, 0),
                                Text(size: 24, width: 70).AlignedLeft().At(106, 0).Keep(out earned)
                            ),
                        ]
                    ),
                    layer: Layers.SystemDialog
                )
                .OnClosed(Call(this, nameof(Dismiss)))
                .Keep(out window)
        );

    // Made in a loop, as a query over the offers would be compiled when the start builds the wall.
    private IEnumerable<SceneObject> Offers()
    {
        for (int i = 0; i < offers.Length; i++)
            yield return Offer(i);
    }

    /// <summary>
    /// The index is a parameter, so the click handler keeps its own offer's number although the
    /// tiles are made in a loop.
    /// </summary>
    private SceneObject Offer(int index) =>
        Card(
            380,
            96,
            Icon(offers[index].Sponsor, 76).At(-142, 2),
            Label(offers[index].Sponsor, 16, 166, lines: 3).At(-16, 2),
            PriceButton($"Offer_{index + 1}", width: 104, height: 52)
                .Set<PriceTag>(tag => tag.Show("diamond", $"+{offers[index].Points}"))
                .OnClick(() => Shows.Play(rewarded: true, watched => Credit(index, watched), index))
                .Set<PushButton>(buttons.Add)
                .At(126, 0)
        );

    private void Credit(int index, bool watched)
    {
        if (!watched)
            return;
        // Stored before Refresh, which reads it to switch this offer's button off. With a balance
        // of 3, the ferry's 2 points make it 5.
        Preferences.SetInt(TakenKey + offers[index].Sponsor, Today);
        Balance += offers[index].Points;
        MainManager.PlaySound(MainManager.SoundType.Star);
        Refresh();
    }

    private void Refresh()
    {
        earned.Text = $"x{Balance}";
        // An offer taken today has a stored day equal to Today and is off; tomorrow the stored day
        // is lower and the button works again.
        foreach (var (button, offer) in buttons.Zip(offers))
            button.Available = Preferences.GetInt(TakenKey + offer.Sponsor) < Today;
    }

    /// <summary>
    /// The Listener answers by collecting the balance, so points earned in the window are exchanged
    /// once it closes.
    /// </summary>
    private void Dismiss() => Later(() => Listener?.HandleOnContentDismiss());
}
