namespace PlumTide.PetRoom;

// Strokes, meals and the love that they add up to.
public partial class CatManager
{
    public const float HeartAlphaInit = 1.2f,
        HeartAlphaMinus = 0.5f,
        HeartTime = 0.8f,
        HeartMoveY = 20;

    public Sprite? heartSprite;
    public int strokeLoveNum = 10000;
    public int eatLoveNum = 500;
    public int thisStrokeNum;
    public int thisEatNum;
    public bool loveMax;

    private bool heartFlag;
    private float heartTimer;

    // A sick pet is dizzy again within the frame, so only its heart tells that a stroke is under way.
    private bool IsBeingStroked => motionType == MotionType.Stroke || (motionType == MotionType.GiveUp && heartFlag);

    /// <summary>Tells the actor the care that its pet has had, and how much makes full love.</summary>
    public void ChangeInfo(int strokeNum, int eatNum, int needStrokeNum, int needEatNum)
    {
        (thisStrokeNum, thisEatNum, strokeLoveNum, eatLoveNum) = (strokeNum, eatNum, needStrokeNum, needEatNum);
        loveMax = CheckLoveMax(strokeNum, eatNum, catNo, identityNo, needStrokeNum, needEatNum);
    }

    private void SetStroke()
    {
        cageManager?.InitStationaryNotCat();
        catchFlag = false;
        catSprite.Alpha = 1;
        if (CheckDisease() || AsksForFurniture())
            return;
        if (motionType is MotionType.Eat or MotionType.DrinkWater or MotionType.FatNone or MotionType.FatWalk)
            GetAngry();
        else if (motionType == MotionType.Sleep)
            ChangeMotion(MotionType.WakeUp);
        else if (!IsBeingStroked)
            EnjoyStroke();
    }

    private void EnjoyStroke()
    {
        ChangeMotion(MotionType.Stroke);
        MainManager.PlaySound(MainManager.SoundType.Stroke);
        if (VisitManager.VisitMode)
            VisitManager.AddFriendStrokeValue(VisitManager.StrokeType.Stroke);
        else if (animationFlag)
            RefillStamina();
        else
            CountStroke();
    }

    private void RefillStamina()
    {
        if (SaveData.instance.data.trainingStaminaTimer >= TrainingLevelManager.FullStaminaSeconds)
            return;
        TrainingLevelManager.AddTrainingLife(DiamondShop.StaminaPlusSec);
        cageManager?.addParticleList.ForEach(particles => particles.Play());
    }

    // The totals stand still in the panorama, and a total that has not moved must not be announced again.
    // The stroke's row and what it pays are saved together.
    // What the room shows of a stroke or a meal waits until the disk has kept it, so that an undone one shows nothing.
    private void CountStroke() =>
        SaveData.instance.Atomically(() =>
        {
            KeepCountsBack();
            CountStrokeAndPay();
        });

    // The pet's own counts and its full love go back with an undone stroke or meal, for the next one to count.
    private void KeepCountsBack()
    {
        var (strokes, meals, full) = (thisStrokeNum, thisEatNum, loveMax);
        SaveData.instance.OnUndo(() => (thisStrokeNum, thisEatNum, loveMax) = (strokes, meals, full));
    }

    private void CountStrokeAndPay()
    {
        if (!ZoomOutButton.zoomeOutFlag)
        {
            SaveData.instance.loginStrokeNum++;
            Announce(AchieveManager.AchieveType.Stroke, ++StrokeNum);
        }
        thisStrokeNum = CountInRow(ORMAccess.StateType.Stroke);
        Log.Info($"猫ちゃんの撫で総数{StrokeNum}");
        CheckLove();
        SaveData.instance.OnKept(() => cageManager?.PlayStrokeNum());
        PayForCare();
        SaveData.instance.OnKept(() => cageManager?.HamsterStrokeTutorial());
    }

    private void CheckEat()
    {
        if (VisitManager.VisitMode)
            VisitManager.AddFriendStrokeValue(VisitManager.StrokeType.Eat);
        else if (!animationFlag)
            CountMeal();
    }

    // A meal is the pet's own doing, which goes on whether or not the disk keeps its count.
    private void CountMeal() =>
        SaveData.instance.TryAtomically(() =>
        {
            KeepCountsBack();
            CountMealInRow();
        });

    private void CountMealInRow()
    {
        if (!ZoomOutButton.zoomeOutFlag)
        {
            SaveData.instance.loginEatNum++;
            Announce(AchieveManager.AchieveType.Eat, ++EatNum);
        }
        thisEatNum = CountInRow(ORMAccess.StateType.Eat);
        Log.Info($"猫ちゃんの食事総数{EatNum}");
        CheckLove();
        CheckFeelingExp(SaveData.FeelingType.Food);
    }

    private int CountInRow(ORMAccess.StateType column) =>
        SaveData.instance.oRMAccess.AddDataState(ORMAccess.CategoryType.Cat, catNo, identityNo, column, 1);

    private void CheckLove()
    {
        if (loveMax || !CheckLoveMax(thisStrokeNum, thisEatNum, catNo, identityNo, strokeLoveNum, eatLoveNum))
            return;
        loveMax = true;
        Log.Info($"愛情度がMAXになった！ {LoveMaxNum} → {LoveMaxNum + 1}");
        Announce(AchieveManager.AchieveType.Love, ++LoveMaxNum);
        SaveData.instance.OnKept(() =>
            cageManager?.catSelectWindow?.GetCatIcon(catNo, identityNo)?.loveSprite.SetActive(true)
        );
    }

    private void Announce(AchieveManager.AchieveType type, int total)
    {
        if (AchieveManager.CheckAchieve(type, total) is { itemNum: > 0 } reached)
            SaveData.instance.OnKept(() =>
                cageManager?.achiveUnlockManager?.UnlockAchieve(
                    reached.achieveType,
                    reached.conditionNum,
                    reached.itemCategory,
                    reached.itemId,
                    reached.itemNum
                )
            );
    }

    /// <summary>A coin and a training point, at the cost of stamina.</summary>
    private void PayForCare()
    {
        if (trainingLevelManager is not { } training)
            return;
        var size = CatScale.LocalScale;
        training.GiveCoin(1, Object.LocalPosition + RewardOffset(side: 1) * size.X, size, staminaDown: true);
        training.AddLevelPoint(1, staminaDown: true, Object.LocalPosition + RewardOffset(side: -1) * size.X, size);
        Log.Info($"育成レベル:{TrainingLevelManager.ChangeLevelNum()}");
    }

    private void StartHeart()
    {
        if (heartFlag || heartSprite is null)
            return;
        (heartFlag, heartTimer) = (true, 0);
        heartSprite.Alpha = 1;
        var heart = heartSprite.Object;
        heart.XY = new Vector2(0, catDefaultScaleX / 2);
        Tween.MoveY(heart, heart.Y + HeartMoveY, HeartTime).Eased(Ease.OutBack).Then(Object, nameof(HeartTweenEnd));
    }

    private void UpdateHeart()
    {
        if (!heartFlag)
            return;
        heartTimer += Clock.DeltaTime;
        heartSprite?.Alpha = HeartAlphaInit - HeartAlphaMinus * heartTimer / HeartTime;
    }

    private void HeartTweenEnd()
    {
        heartFlag = false;
        heartSprite?.Alpha = 0;
    }
}
