namespace PlumTide.Stage;

// What a play may spend: its moves and its time.
public partial class StageModeManager
{
    /// <summary>The moves that one booster adds.</summary>
    public const int RestTouchPlus = 3;

    private const int FewMoves = 5;
    private const float LeastCountingTimeScale = 0.9f;

    /// <summary>The move limit; 0 for none.</summary>
    public int restTouchTotal;

    /// <summary>The moves that were left at the moment of the clear.</summary>
    public int restTouchClear;

    /// <summary>The first move has been made, so the clock may run.</summary>
    public bool timeSwapStart;

    private bool restTouchInit;
    private int restTouchPlus;
    private int restTouchValue;
    private bool useLifeFlag;
    private bool swapsHeld;

    /// <summary>The moves left. Without a limit it runs below 0, unseen.</summary>
    public int restTouch
    {
        get => restTouchValue;
        set
        {
            restTouchValue = value;
            restTouchLabel.Text = restTouchTotal > 0 ? value.ToString() : "0";
        }
    }

    private bool IsTimed => timeGauge.maxTime > 0;
    private bool IsOutOfTime => IsTimed && timeGauge.restTime <= 0;
    private bool IsOutOfMoves => restTouchTotal > 0 && restTouchValue <= 0;

    void IBoardOwner.AddBoosterMoves()
    {
        restTouchPlus += RestTouchPlus;
        if (restTouchInit && restTouchTotal > 0)
            restTouch += RestTouchPlus;
    }

    void IBoardOwner.AddBonusTime(float seconds) => timeGauge.AddTime(seconds, continueFlag: false);

    /// <summary>Counts one move.</summary>
    public void RestTouchDecrement()
    {
        if (Clock.TimeScale > LeastCountingTimeScale)
        {
            if (--restTouch == FewMoves)
                blockManager.SetMoves5Left();
            blockManager.swapEndFlag |= IsOutOfMoves;
        }
        timeSwapStart = true;
        UseLife();
    }

    /// <summary>Takes the moves that time bombs have cost.</summary>
    public void RestTouchDamage(string damage)
    {
        damageLabel.Text = "－" + damage;
        DamageAnimation();
        restTouch = Math.Max(0, restTouchValue - int.Parse(damage));
        if (restTouchValue == FewMoves)
            blockManager.SetMoves5Left();
        AskForVerdict();
    }

    private void InitRestTouch()
    {
        restTouchTotal = RecordField(StageData.DataOffset.TouchTotal);
        restTouch = restTouchTotal > 0 ? restTouchTotal + restTouchPlus : restTouchTotal;
        restTouchInit = true;
        scoreStar1 = RecordField(StageData.DataOffset.ScoreTotal);
        scoreStar2 = RecordField(StageData.DataOffset.Star1);
        scoreStar3 = RecordField(StageData.DataOffset.Star2);

        (timeGauge.maxTime, timeGauge.speed) = (RecordField(StageData.DataOffset.TimeTotal), 1);
        timeGauge.stageModeManager = this;
        timeGauge.Init();
        timeGauge.Object.SetActive(IsTimed);
        movesDial.SetActive(!IsTimed || restTouchTotal > 0);
        if (IsTimed && restTouchTotal > 0)
            movesDial.At(-62, -30).Scaled(0.55f);
    }

    // A special pet shows itself at the first move.
    private void UseLife()
    {
        if (useLifeFlag)
            return;
        useLifeFlag = true;
        if (specialCatFlag)
            OpenSpecialCatWindow();
    }

    private void DamageAnimation()
    {
        damageLabel.Object.At(0, -20, -110).SetActive(true);
        Tween.MoveY(damageLabel.Object, -40, 1).Delayed(0.1f).Then(DamageAnimationEnd);
    }

    private void DamageAnimationEnd() => damageLabel.Object.SetActive(false);

    private void UpdateTimer()
    {
        if (IsTimed && !resultFlag && !blockManager.stopFlag && timeSwapStart)
            timeGauge.stop = false;
        playTime += Clock.DeltaTime;
        if (!resultFlag && IsOutOfTime)
            AskForVerdict();
    }

    // The board reads the pointer itself, so a tap that is meant for an item or the menu must not also pick up a block.
    private void UpdateRestTouch()
    {
        bool held = IsOutOfTime || IsAiming || IsItemAtWork || menuWindow.openFlag;
        if (held)
        {
            blockManager.swapEndFlag = true;
            blockManager.catchBlock?.ScalePicture(1);
            blockManager.catchBlock = null;
        }
        else if (!resultFlag && (restTouchValue > 0 || swapsHeld))
            blockManager.swapEndFlag = IsOutOfMoves;
        swapsHeld = held;
    }
}
