/*
 * Runs the weekly score attack and adds two things to the shared event window: an exchange of
 * tickets for pets, and a help that opens by itself once. The server's answer arrives in Take,
 * which updates the score and total and feeds the exchange its prices. Enter opens the window
 * through the header and then offers the help. One preference, WeeklyFirstKey, decides both
 * whether the help appears and whether the header button wears its "new" sticker.
 */
namespace PlumTide.Social;

/// <summary>The weekly score attack, with its pets for tickets.</summary>
public sealed class WeeklyEventRankingManager(StageSelectManager map, Header header)
    : PuzzleEventManager<WeeklyEventRankingManager>(map, header, header.weeklyEventButton),
        IEventKind
{
    private const string WeeklyFirstKey = nameof(WeeklyFirstKey);
    private const int HelpPages = 3;

    private readonly TicketExchangeWindow ticketExchangeWindow = new();
    private HelpManager helpManager = null!;
    private SceneObject exchangeButton = null!;
    private SceneObject newObj = null!;

    public static EventTraits Traits { get; } =
        new()
        {
            Paths = () => (URL.WLoadEventInfo, URL.WLoadEventRewards, URL.WLoadEventUserRank, URL.WInsertUserScore),
            Title = "651",
            Banner = "event_banner_weekly",
            BaloonKey = "WeeklyEventBaloonFlagKey",
            RankColor = "FF2962",
            RewardIndexHeight = 77,
            Level = 9,
            ResendsAtStart = true,
        };

    public static void SaveUserEventData(int score) => PostRecord(score);

    /// <summary>Shows the help, the first time only.</summary>
    public void OpenWindow()
    {
        // Any value but 0 means that the help has been shown. The sticker goes together with it,
        // so both have to follow the same key.
        if (Preferences.GetInt(WeeklyFirstKey) != 0)
            return;
        helpManager.OpenHelp();
        Preferences.SetInt(WeeklyFirstKey, 1);
        newObj.SetActive(false);
    }

    protected override bool Accepts(int rankingType) =>
        rankingType is EventInfoDto.BestScore or EventInfoDto.Accumulated;

    protected override void Take(EventInformation info, EventInfoDto current)
    {
        CurrentScore = info.maxScore;
        CheckLocalTotal(current, ref Data.weeklyEventId, ref Data.weeklyEventScore);
        // No pet list hides the button, while an empty one still shows it.
        exchangeButton.SetActive(info.eventBirdList is not null);
        if (info.eventBirdList is { } pets)
            ticketExchangeWindow.Init([
                .. pets.OfType<EventInformation.EventBirdDto>()
                    .Select(pet => new TicketExchangeWindow.BirdList(pet.bird_id, pet.price)),
            ]);
    }

    protected override void HandOver(EventInformation info, EventInfoDto current) =>
        StageModeManager.WeeklyEvent = true;

    protected override void Enter()
    {
        Header.OpenWeeklyEventWindow();
        // The header call need not have opened the window, and the help must not be used up for a
        // window that the player does not see.
        if (eventWindow.openFlag)
            OpenWindow();
    }

    protected override void CancelStartOpen() => Header.WeeklyEventWindowStartOpen = false;

    /// <summary>
    /// The window is looked up at the press, not here: this runs inside base.Compose, before
    /// ticketExchangeWindow has been added to the scene.
    /// </summary>
    protected override SceneObject Extra() =>
        exchangeButton = SideButton("event.exchange", "ticket_2", Tone.Shop)
            .OnClick(() => ticketExchangeWindow.window.Open());

    protected override void Compose()
    {
        // Comes first because it builds the event window and, through Extra, the exchange button
        // that Take switches on and off.
        base.Compose();
        Object.Add(
            Node(nameof(TicketExchangeWindow), ticketExchangeWindow),
            HelpManager
                .Build("WeeklyHelpFlagKey", new HelpManager.HelpStatus("event.help", HelpPages))
                .Keep(out helpManager)
        );
        EventButton.Add(newObj = HeaderKit.Sticker("event.new").At(54, -4));
        newObj.SetActive(Preferences.GetInt(WeeklyFirstKey) == 0);
    }
}
