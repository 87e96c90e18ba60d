/*
 * Runs the race cup on top of the general event manager, without the stage map that the puzzle
 * events need. The play button leads to SetEventData and from there to RaceEntry, which offers the
 * grades or says that no races are left. ShowRacesLeft keeps the balloon, its text and the
 * button's colour in step with the day's remaining races, and runs whenever the state or the
 * how-to text is set.
 */
namespace PlumTide.Social;

/// <summary>The race cup of the playground, ranked by the points of all its races.</summary>
public sealed class RaceRankingManager(Header header) : EventManager<RaceRankingManager>, IEventKind
{
    private RaceEntry raceEntry = null!;
    private SceneObject raceBaloon = null!;
    private Label labelRastNumber = null!;

    public static EventTraits Traits { get; } =
        new()
        {
            Paths = () => (URL.LoadCurrentRace, URL.LoadRaceRewards, URL.LoadRaceUserRank, URL.InsertRaceUserScore),
            Title = "event.race",
            Banner = "event_banner_race",
            BaloonKey = "WeeklyEventBaloonFlagKey",
        };

    /// <summary>
    /// The cup needs the dress-up scene as well as the conditions of the base.
    /// </summary>
    protected override bool RunsHere => CageManager.DressUpScene && base.RunsHere;

    protected override string ValueSuffix => "pt";

    /// <summary>Adds the points of one race.</summary>
    public static void SaveUserEventData(int score) => PostScore(ScoreForm(score));

    public override void SetEventData()
    {
        // Set before the entry opens, so it holds even if the player then picks no grade or has no
        // races left.
        EventBaloonFlag = true;
        raceEntry.Open();
    }

    public override void SetHowToLabel()
    {
        base.SetHowToLabel();
        ShowRacesLeft();
    }

    public void PlayRace(string difficulty) => raceEntry.PlayRace(difficulty);

    // The server adds the points up, so there is no total to keep here.
    protected override void Take(EventInformation info, EventInfoDto current)
    {
        if (current.rankingType02 is EventInfoDto.BestScore or EventInfoDto.Accumulated)
            CurrentScore = info.maxScore;
    }

    protected override void ShowState(EventInformation? info) => ShowRacesLeft();

    protected override void CancelStartOpen() => Header.raceWindowStartOpen = false;

    /// <summary>
    /// Called while base.Compose builds the event window, so the balloon and its label exist before
    /// ShowRacesLeft fills them.
    /// </summary>
    protected override SceneObject Extra() =>
        raceBaloon = Card(84, 60, Text(size: 16, width: 74, lines: 2).At(0, 2).Keep(out labelRastNumber));

    protected override void Compose()
    {
        base.Compose();
        Object.Add(Node(nameof(RaceEntry), raceEntry = new RaceEntry()));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        header.UpdateRaceWindow();
    }

    /// <summary>
    /// With 2 races left and play unlocked, the balloon shows the count and the button has the Go
    /// tone. With 0 the balloon is hidden and the tone is Off, and a lock turns the tone off
    /// whatever the count.
    /// </summary>
    private void ShowRacesLeft()
    {
        int races = RaceEntry.RacesLeft;
        labelRastNumber.Text = string.Format(Localize("event.racesLeft"), races);
        raceBaloon.SetActive(races > 0);
        playEventButton.Require<PushButton>().SetTone(races > 0 && !eventPlayLock ? Tone.Go : Tone.Off);
    }
}
