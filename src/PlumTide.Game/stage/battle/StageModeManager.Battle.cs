/*
 * Runs the battle against a rival whose score is simulated from the clock. InitBattle holds the
 * board and starts the count-down, and CountDownAnimationEnd frees the board and starts the clock.
 * From then on UpdateBattle raises the rival's score through AdvanceEnemy, moves the gauge towards
 * the player's share of both scores and picks the poses. CheckWinWindow shows the outcome held in
 * battleWin once the play has ended.
 */
using static PlumTide.PetRoom.CatManager;

namespace PlumTide.Stage;

// The rival battle: a count-down, a rival whose score rises with the clock, and the tug of war between the two.
public partial class StageModeManager
{
    private const int CountTime = 3;
    private const float CountDrop = 100;

    /// <summary>Neither side's share of the gauge falls below this.</summary>
    private const float RateMin = 0.125f;

    /// <summary>From this share on a side is leading.</summary>
    private const float RateWin = 0.7f;
    /// <summary>
    /// The most that the gauge moves in one call of UpdateBattle. From an even 0.5 to the lead at
    /// 0.7 it takes at least 72 calls.
    /// </summary>
    private const float RateSpeed = 1f / 360;

    /// <summary>The mean time between two of the rival's matches, and how far it strays.</summary>
    private const float EnemyScoreTime = 0.7f;
    private const float EnemyScoreTimeErratic = 0.5f;

    private const MotionType startMotion = MotionType.None;
    private const MotionType normalMotion = MotionType.Scratch;
    private const MotionType winMotion = MotionType.Stroke;
    private const MotionType loseMotion = MotionType.GiveUp;

    /// <summary>0 or less for a made-up rival.</summary>
    public static int EnemyId;

    /// <summary>What the rival has when the time is up.</summary>
    public static int EnemyScore = 10000;
    public static string EnemyName = "";
    public static int EnemyCatNo = 1;
    public static int EnemyBedNo = 1;

    public bool battleWin;
    public int enemyDispScore;

    /// <summary>The player's share of the gauge.</summary>
    public float dispRate = 0.5f;

    /// <summary>
    /// The time until the rival's next match, drawn anew after each one by CalcEnemyScoreTime.
    /// </summary>
    private float EnemyScoreTimeAnswer;
    private float enemyScoreTimer;
    /// <summary>
    /// The clock's reading at the last call of AdvanceEnemy; the difference from the present one is
    /// the time played.
    /// </summary>
    private float prevRestTime;
    private int countTime;

    private static void SetEnemyCat(CatManager enemyCat)
    {
        enemyCat.ChangeAtlas(SaveData.instance.oRMAccessMst.GetMstCat(EnemyCatNo) is null ? 1 : EnemyCatNo, -1);
        enemyCat.ChangeInfo(-1, -1, -1, -1);
        enemyCat.SetDefaultScale();
    }

    private static void Pose(CatManager player, CatManager enemy, (MotionType Player, MotionType Enemy) motions)
    {
        // UpdateBattle calls this again and again, so a motion that is already running is not set
        // a second time.
        if (player.motionType != motions.Player)
            player.ChangeMotion(motions.Player);
        if (enemy.motionType != motions.Enemy)
            enemy.ChangeMotion(motions.Enemy);
        player.SetDirection(flip: true);
        enemy.SetDirection(flip: false);
    }

    private void InitBattle()
    {
        // UpdateBattle does nothing while this object is inactive, so this also decides whether
        // the gauge and the rival's score run.
        battleObject.SetActive(BattleFlag && IsTimed);
        if (!BattleFlag)
            return;
        battleInvisibleList.ForEach(part => part.SetActive(false));
        // The full time, so that the first step of AdvanceEnemy counts from the start of the
        // clock.
        prevRestTime = timeGauge.maxTime;
        CalcEnemyScoreTime();
        SetEnemyCat(enemyCatIcon);
        playerCatIcon.ChangeCatCage();
        playerCatIcon.SetDefaultScale();
        (enemyNameLabel.Text, playerNameLabel.Text) = (EnemyName, PlayerName);

        // Both flags stay up during the count-down and are taken down together in
        // CountDownAnimationEnd.
        resultFlag = blockManager.swapEndFlag = true;
        countTime = CountTime;
        countObject.SetActive(true);
        CountDownAnimation();
    }

    private static string PlayerName => string.IsNullOrEmpty(Data.userName) ? Localize("battle.you") : Data.userName;

    /// <summary>
    /// Gives a wait between 0.2 and 1.2 on the gauge's clock, with 0.7 as the middle.
    /// </summary>
    private void CalcEnemyScoreTime() =>
        EnemyScoreTimeAnswer = EnemyScoreTime + Dice.Range(-EnemyScoreTimeErratic, EnemyScoreTimeErratic);

    private void CountDownAnimation()
    {
        countLabel.Text = $"{countTime}";
        MainManager.PlaySound(
            countTime > 0 ? MainManager.SoundType.Star : MainManager.SoundType.Mission,
            checkIsPlay: false
        );
        Tween.ScaleTo(countLabel.Object.Scaled(0), 1, 0.8f).Eased(Ease.OutBack);
        // The fall of the number drives the count: its end calls CountDownAnimationEnd, which
        // starts the next round.
        Tween.MoveY(countObject.At(0, CountDrop), 0, 1).Eased(Ease.OutBack).Then(CountDownAnimationEnd);
    }

    private void CountDownAnimationEnd()
    {
        // From 3 this shows 2, 1 and 0 in turn, the 0 with the Mission sound. At -1 the count-down
        // is over.
        if (--countTime >= 0)
        {
            CountDownAnimation();
            return;
        }
        countObject.SetActive(false);
        battleScores.SetActive(true);

        // The clock starts as it does with a first move.
        RestTouchDecrement();
        resultFlag = blockManager.swapEndFlag = false;
    }

    private void UpdateBattle()
    {
        if (!battleObject.ActiveSelf)
            return;
        AdvanceEnemy();
        // Summed as a float, so that the division below keeps its fraction.
        float both = (float)score.currentValue + enemyDispScore;
        // 9000 against 1000 is a share of 0.9, held to 0.875 so that the weaker side keeps a
        // visible piece. With no points on either side the gauge aims at the middle.
        float share = both > 0 ? Math.Clamp(score.currentValue / both, RateMin, 1 - RateMin) : 0.5f;
        dispRate += Math.Clamp(share - dispRate, -RateSpeed, RateSpeed);
        ShowTug();
        // A stopped clock comes before any lead. Otherwise 0.7 or more is the player's lead, 0.3
        // or less the rival's, and both pets scratch in between.
        Pose(
            playerCatIcon,
            enemyCatIcon,
            timeGauge.stop ? (startMotion, startMotion)
                : dispRate >= RateWin ? (winMotion, loseMotion)
                : dispRate <= 1 - RateWin ? (loseMotion, winMotion)
                : (normalMotion, normalMotion)
        );
        if (winWindow.openFlag)
            Pose(winPlayerCatIcon, winEnemyCatIcon, battleWin ? (winMotion, loseMotion) : (loseMotion, winMotion));
    }

    private void AdvanceEnemy()
    {
        // Measured on the game's clock and not in real time, so the rival gains nothing while the
        // clock stands still.
        enemyScoreTimer += prevRestTime - timeGauge.restTime;
        prevRestTime = timeGauge.restTime;
        if (enemyScoreTimer >= EnemyScoreTimeAnswer)
        {
            // Subtracted and not set to 0, so that the time left over counts towards the next
            // match.
            enemyScoreTimer -= EnemyScoreTimeAnswer;
            // One match is worth the score due in the mean time: 10000 over a clock of 60 gives
            // 116 points. The random waits average out, so the sum comes near EnemyScore by the
            // end.
            enemyDispScore += (int)(EnemyScore / timeGauge.maxTime * EnemyScoreTime);
            CalcEnemyScoreTime();
        }
        // Rounding and chance leave the sum a little off, so the end of the clock sets the exact
        // score. Before that it is a ceiling.
        if (IsOutOfTime || enemyDispScore > EnemyScore)
            enemyDispScore = EnemyScore;
    }

    private void CheckWinWindow()
    {
        if (!endFlag || !BattleFlag)
            return;
        (winEnemyNameLabel.Text, winPlayerNameLabel.Text) = (EnemyName, PlayerName);
        SetEnemyCat(winEnemyCatIcon);
        // Copies the pet number from the icon in the battle, so InitBattle must have dressed that
        // icon first.
        winPlayerCatIcon.ChangeAtlas(playerCatIcon.catNo, 0);
        winSprite.SetActive(battleWin);
        winParticleObject.SetActive(battleWin);
        loseSprite.SetActive(!battleWin);
        MainManager.PlaySound(battleWin ? MainManager.SoundType.GetNewCat : MainManager.SoundType.GameOver);
        winWindow.Open();
    }
}
