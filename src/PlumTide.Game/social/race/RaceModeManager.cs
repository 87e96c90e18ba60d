namespace PlumTide.Social;

/// <summary>The hamster race: its count-down, its clock, the order of arrival and the points.</summary>
[Scene(SceneName.Race)]
public sealed partial class RaceModeManager : Component
{
    public enum Mode
    {
        Ready,
        Go,
        Run,
        Result,
        Stop,
        Tutorial,
    }

    public const int Distance = 2900;
    public const string NewRecordKry = "Race_New_Racord_Key";
    public const string RaceTutorialKey = "Race_Tutorial_Key";

    private const int Places = 4;
    private const int CountDownSeconds = 3;
    private const float WaitAfterFinish = 4;
    private const float NoRecord = 1_000_000;
    private const int RaceAction = 5;

    public static Mode CurrentMode;

    /// <summary>The grade of the next race, from 1 (easy) to 3 (hard).</summary>
    public static int difficult = 1;

    private static readonly string[] countDownPictures = ["tx_race_3", "tx_race_2", "tx_race_1"];

    /// <summary>The race clock. It runs until the result opens.</summary>
    public float scoreTime;

    private float timer;
    private float playTime;
    private float goalTimer;
    private int rankingCount = 1;
    private bool resultSent;

    private int Points => pointList[playerHamster.ranking - 1];

    /// <summary>Cuts a number to so many decimals.</summary>
    public static float ToRoundDown(float value, int digits) => Decimals.ToRoundDown(value, digits);

    public void GoWindowClose() => CurrentMode = Mode.Run;

    public void StopGame()
    {
        if (CurrentMode != Mode.Run)
            return;
        CurrentMode = Mode.Stop;
        pauseWindow.Open();
    }

    public void StopFinish()
    {
        if (CurrentMode == Mode.Stop)
            CurrentMode = Mode.Run;
    }

    public void TutorialEnd()
    {
        Preferences.SetInt(RaceTutorialKey, 1);
        CurrentMode = Mode.Ready;
    }

    /// <summary>Starts a race of the grade named "Easy", "Normal" or "Hard"; another word keeps the last grade.</summary>
    public void PlayRace(string difficulty) => raceEntry.PlayRace(difficulty);

    /// <summary>Offers another race, if one is left today.</summary>
    public void SetEventData() => raceEntry.Open();

    /// <summary>Goes back to the playground and its cup's window.</summary>
    public void Leave()
    {
        Header.raceWindowStartOpen = CurrentMode == Mode.Result;
        SceneManager2.instance.Load(SceneName.Cage);
    }

    /// <summary>Posts the result, once.</summary>
    public void SendAction()
    {
        if (resultSent || CurrentMode != Mode.Result)
            return;
        resultSent = true;
        GameApi.LogAction(
            URL.InsertUserAction_2,
            RaceAction,
            (Post.ActionState01, playerHamster.ranking),
            (Post.ActionState02, (int)playTime),
            (Post.UserState1, staminaItem),
            (Post.UserState2, SpeedUpItem)
        );
        RaceRankingManager.SaveUserEventData(Points);
    }

    /// <summary>Stores the clock if it beats the best time.</summary>
    public bool checkNewRecord()
    {
        if (Preferences.GetFloat(NewRecordKry, NoRecord) <= scoreTime)
            return false;
        Preferences.SetFloat(NewRecordKry, scoreTime);
        return true;
    }

    protected override void OnUpdate()
    {
        playTime += Clock.DeltaTime;
        foreach (var runner in runners)
            runner.mapMarker.X = MapX(runner.Object.X);
        if (CurrentMode == Mode.Ready)
            CountDown();
        else if (CurrentMode == Mode.Run)
            Race();
        UpdateItems();
    }

    private void CountDown()
    {
        timer += Clock.DeltaTime;
        readyLabel.Object.SetActive(timer <= CountDownSeconds);
        if (timer > CountDownSeconds)
        {
            CurrentMode = Mode.Go;
            goWindow.Open();
            MainManager.PlaySound(MainManager.SoundType.Mission);
            return;
        }
        string picture = countDownPictures[(int)MathF.Ceiling(timer) - (timer > 0 ? 1 : 0)];
        if (readyLabel.Name == picture)
            return;
        readyLabel.Name = picture;
        Tween.ScaleFrom(readyLabel.Object, new Vector3(1.6f), 0.3f).Eased(Ease.OutBack);
        MainManager.PlaySound(MainManager.SoundType.TimeCountDown);
    }

    private void Race()
    {
        scoreTime += Clock.DeltaTime;
        timeLabel.Text = $"{ToRoundDown(scoreTime, 3)}";

        // The player comes first in the list, and so wins a dead heat.
        foreach (var runner in runners)
            if (!runner.goleFlag && runner.Object.X >= Distance)
                runner.Finish(rankingCount++);
        if (playerHamster.goleFlag)
            goalTimer += Clock.DeltaTime;
        if (rankingCount > Places || goalTimer > WaitAfterFinish)
            EndRace();
    }

    private void EndRace()
    {
        CurrentMode = Mode.Result;
        newRecordLogo.SetActive(checkNewRecord());
        rankSprite.Name = RootHumSter.PlacePicture(playerHamster.ranking);
        resultTimeLabel.Text = timeLabel.Text;
        getPointLabel.Text = $"+{Points}";
        celebration.SetActive(playerHamster.ranking == 1);
        resultWindow.Open();

        // Sent at once, so that closing the game over the result loses no points.
        SendAction();
    }
}
