namespace PlumTide.Harness;

// Playing a stage from its icon on the map to its result.
public sealed partial class GameRun
{
    /// <summary>The bot gives up when this many looks in a row find no move to make.</summary>
    private const int MostIdleLooks = 30;

    private const int MostPlaysForVisit = 60;

    /// <summary>The controller of the stage that is being played.</summary>
    public StageModeManager Stage =>
        StageModeManager.instance.Exists() ? StageModeManager.instance : throw Failure("No stage is being played.");

    /// <summary>Taps "Play" in the ready window, and waits for the stage to take moves.</summary>
    public void StartStage()
    {
        Tap("map.play");
        WaitForStage();
    }

    /// <summary>Puts a record in its place in the normal world, for as long as this run lasts.</summary>
    public static void ReplaceStage(StageRecord record)
    {
        record.ToFields().CopyTo(StageData.data, (record.Stage - 1) * StageData.RecordLength);
    }

    /// <summary>Goes straight into a play of this record, past the map.</summary>
    public void Begin(StageRecord record)
    {
        ReplaceStage(record);
        WorldManager.SetStageNumber(record.Stage);
        WaitUntil(() => !SceneManager2.instance.IsChanging);
        SceneManager2.instance.Load(SceneName.Stage);
        WaitForStage();
    }

    /// <summary>Begins a play again and again, until this kind of pet visits it.</summary>
    public void BeginWithVisitor(StageRecord record, int kind)
    {
        KeepVisitorsAway(except: kind);
        for (int plays = 0; plays < MostPlaysForVisit; plays++)
        {
            SaveData.StageFreePlay = true;
            Begin(record);
            if (Stage.rareCharactor)
                return;
        }
        throw Failure($"Pet {kind} does not visit.");
    }

    /// <summary>Makes the first move that the board allows, and does not wait for it.</summary>
    public void Move()
    {
        var (a, b) = Board.PossibleSwaps().First();
        Swap(a, b);
    }

    /// <summary>Gives the player every pet that may visit a play, so that none does.</summary>
    public static void KeepVisitorsAway(int except = 0) =>
        SaveData.instance.Atomically(() =>
        {
            foreach (
                var kind in SaveData.instance.mst_catList.Where(kind =>
                    kind.id != except
                    && (ORMAccessMst.SpecialStageNo)kind.stage_no
                        is ORMAccessMst.SpecialStageNo.StageStart
                            or ORMAccessMst.SpecialStageNo.StageContinue
                )
            )
                MainManager.instance.GetCatGift(ORMAccess.CategoryType.Cat, kind.id, 100);
        });

    /// <summary>Gives the player a pet whose skill is unlocked, and chooses it for the next play.</summary>
    public Tbl_User_Item ChooseSkillPet(int kind)
    {
        var save = SaveData.instance;
        PlacePets(kind);
        save.Atomically(() =>
            save.oRMAccess.UnlockSkill(
                ORMAccess.CategoryType.Cat,
                kind,
                save.tbl_user_catList.First(pet => pet.item_id == kind).state03
            )
        );
        save.LoadUserCat();
        return CatSkillSelectWindow.UseCat = save.tbl_user_catList.First(pet => pet.item_id == kind);
    }

    /// <summary>Waits until the board takes moves and items again.</summary>
    public void WaitForTurn() =>
        WaitUntil(
            () => Board is { IsAtRest: true, stopFlag: false, swapEndFlag: false } && !DialogLayer.AnyShown,
            LongestCascade,
            "the player's turn"
        );

    public void WaitForStage()
    {
        WaitUntil(() => Scene == SceneName.Stage && !SceneManager2.instance.IsChanging);
        WaitUntil(() => !Stage.missionWindow.window.window.ActiveSelf);
    }

    /// <summary>Makes the bot's moves by touches until the play is won or lost, and returns how many it made.</summary>
    public int PlayToVerdict(int seed = 1, int mostMoves = int.MaxValue)
    {
        var stage = Stage;
        FollowLesson();
        WaitUntil(() => !stage.missionWindow.window.window.ActiveSelf);
        using var bot = new Bot(this, seed, () => stage.score.currentValue) { Hurried = stage.timeGauge.maxTime <= 0 };
        int moves = 0;
        for (int idleLooks = 0; !stage.resultFlag && moves < mostMoves; )
        {
            if (bot.PlayMove())
                (moves, idleLooks) = (moves + 1, 0);
            else if (++idleLooks > MostIdleLooks)
                throw Failure("The play neither takes a move nor ends.");
            else if (!stage.resultFlag)
                CloseFrontDialog();
        }
        return moves;
    }

    /// <summary>Lets the result run to its end, closing whatever it announces, until its buttons can be tapped.</summary>
    public void WaitForResult()
    {
        for (
            int looks = 0;
            !Stage.resultWindow.Object.ActiveSelf || Stage.resultFilter.ActiveSelf || DialogLayer.AnyShown;
            looks++
        )
        {
            if (looks > LongestCascade)
                throw Failure("The result does not end.");
            ReadStory();
            CloseFrontDialog();
        }
    }

    /// <summary>Plays the stage to its result by taps, turning any continue down. True when it was cleared.</summary>
    public bool PlayStageToEnd(int seed = 1)
    {
        PlayToVerdict(seed);
        WaitForResult();
        return Stage.clearFlag;
    }

    private void CloseFrontDialog()
    {
        Wait(0.5f);
        if (DialogLayer.AnyShown)
            Back();
    }
}
