/*
 * Plays the part of a clear that follows the flowers. CatOrNormalAnime chooses between the pet's
 * show and the plain bonus. In the show SetCatClearLogo brings in the logo and the guests,
 * UpdateClear waits for them to finish, and CheckSpecialBlock then sends the pet to specials for
 * up to three passes. Both ways lead to PlusScoreAnimation, which repeats itself until no move is
 * left, and then to FinishClear.
 */
using static PlumTide.PetRoom.CatManager;

namespace PlumTide.Stage;

// The pets cheer, one of them sets off the specials, and the moves left turn into points.
public partial class StageModeManager
{
    public const int PlusPoint = 3000;

    private const float ClearLogoAnimeTime = 0.6f;
    private const int SpecialCreateNum = 2;
    private const int SingleBonusSteps = 5;
    private const float PetRunTime = 0.8f;
    private const float PetActTime = 0.75f;

    private static readonly MotionType[] runs = [MotionType.TouchRun, MotionType.TouchWalk];

    /// <summary>What the pet does at its target, by the number of passes left.</summary>
    private static readonly MotionType[] actOfPass = [MotionType.Sleep, MotionType.Stroke, MotionType.Eat];

    /// <summary>The pet's part of the clear is running.</summary>
    public bool clearAnimeFlag;

    /// <summary>The specials that the pet has been sent to in this pass.</summary>
    public readonly List<Block> targetBlock = [];

    /// <summary>
    /// Shared by SetClearLogo and SetCatClearLogo: whichever comes first raises it, and the other
    /// then does nothing.
    /// </summary>
    private bool clearLogoFlag;
    /// <summary>
    /// While this is up, UpdateClear runs the logo and holds back the pet's passes.
    /// </summary>
    private bool clearLogoAnimeFlag;
    private float clearLogoAnimeTimer;
    /// <summary>
    /// Passes left, counted down from 3. The act is read at this number less one, so the pet eats
    /// first, then strokes and sleeps last.
    /// </summary>
    private int explosionNum = actOfPass.Length;

    /// <summary>The moves still to be counted one at a time.</summary>
    private int plusNum;

    /// <summary>The clear logo by itself, without the pets. It shows once in a play.</summary>
    public void SetClearLogo()
    {
        if (clearLogoFlag)
            return;
        clearLogoFlag = true;
        clearCatObject.SetActive(true);
        Tween.ScaleTo(catClearLogo.Scaled(0.5f), 1.25f, 0.8f).Eased(Ease.OutBounce).Then(ClearLogoTweenEnd);
    }

    private void ClearLogoTweenEnd() => clearCatObject.SetActive(false);

    private static bool IsRunningTo(CatManager pet) => pet.motionType is MotionType.TouchRun or MotionType.TouchWalk;

    /// <summary>
    /// Gives both ways of running the same fixed time and the same motion to follow. The pet thus
    /// runs for 0.8, then acts for 0.75, with no random part that would upset the timing of a pass.
    /// </summary>
    private static void SetRun(CatManager pet, MotionType then)
    {
        foreach (var run in runs)
        {
            var row = pet.RowOf(run);
            (row.motionTime, row.motionTimeRandom, row.nextMotionType) = (PetRunTime, false, then);
        }
        (pet.RowOf(then).motionTime, pet.RowOf(then).motionTimeRandom) = (PetActTime, false);
    }

    private static void SendPet(CatManager pet, SceneObject goal)
    {
        pet.posStopFlag = false;
        // The goal may have another parent, so its scene position is converted to the coordinates
        // of the pet's own parent.
        pet.SetTouchVelocity(pet.Object.Parent!.FromScene(goal.ScenePosition), checkLoveMax: false);
    }

    private void InitResult()
    {
        catIcon.Object.SetActive(MainManager.instance.catFlag);
        if (!MainManager.instance.catFlag)
            return;
        catIcon.ChangeCatCage();
        // A draw of 1 mirrors the pet's place to the other side.
        if (Dice.Range(0, 2) == 1)
            catIcon.Object.X *= -1;
        catIcon.SetDefaultScale();
        SetExplosionAnime();
        resultPet.ChangeAtlas(catIcon.catNo, catIcon.identityNo);
    }

    private void SetExplosionAnime()
    {
        // After the last pass there is no act to look up, and index -1 would throw.
        if (explosionNum > 0)
            SetRun(catIcon, then: actOfPass[explosionNum - 1]);
    }

    private void CatOrNormalAnime()
    {
        if (MainManager.instance.catFlag && !CheckEvent())
            CatAnimation();
        else
        {
            // Set on this way alone. After the pet's show no single steps are asked for, and the
            // moves left are counted in one go.
            plusNum = SingleBonusSteps;
            PlusScoreAnimation();
        }
    }

    private void CatAnimation()
    {
        blockManager.stopFlag = false;
        clearAnimeFlag = true;
        // Hidden while the logo plays; CatClearLogoTweenEnd brings it back.
        catIcon.Object.SetActive(false);
        SetCatClearLogo();
    }

    private void SetCatClearLogo()
    {
        const float Stagger = 0.1f;
        if (clearLogoFlag)
            return;
        clearLogoFlag = clearLogoAnimeFlag = true;
        var pets = CageManager.GetCageCatsShuffle(0);
        // Stops at the smaller of the two counts: pets beyond the last place are left out.
        for (int i = 0; i < Math.Min(pets.Count, ClearCatPlaces.Length); i++)
        {
            // The negative scale mirrors a guest to the left of the logo. It sits on the inner
            // node, because the tween below drives the outer one from 0 to 1 and would overwrite
            // it.
            var place = Node(
                    "Guest",
                    PetIcon().Cheering().Scaled(ClearCatPlaces[i].X < 0 ? -0.9f : 0.9f, 0.9f).Keep(out CatManager pet)
                )
                .Scaled(0);
            clearCatObject.Add(place);
            pet.ChangeCatCage(pets[i]);
            pet.SetDefaultScale();
            Tween.ScaleTo(place, 1, 1).Delayed(Stagger * i).Eased(Ease.OutBounce);
            Tween.MoveTo(place, ClearCatPlaces[i], 1).Delayed(Stagger * i).Eased(Ease.OutBack);
        }
        clearCatObject.SetActive(true);
        MainManager.PlaySound(MainManager.SoundType.StageOpen);
        // An empty room has no guests to wait for, so the logo comes without delay and stays for a
        // shorter time.
        bool catExist = pets.Count > 0;
        Tween
            .ScaleTo(catClearLogo.Scaled(0), 1, 0.8f)
            .Delayed(catExist ? 0.4f : 0)
            .Eased(Ease.OutBounce)
            .Then(() => CatClearLogoTweenEnd(catExist));
    }

    private void CatClearLogoTweenEnd(bool catExist)
    {
        // 0.6 with guests, 0.15 without. The timer is set here and not earlier, so the wait begins
        // when the logo has landed.
        clearLogoAnimeTimer = catExist ? ClearLogoAnimeTime : ClearLogoAnimeTime / 4;
        catIcon.Object.SetActive(true);
    }

    private void UpdateClear()
    {
        // The pet is free to move while it runs and is held in place otherwise.
        catIcon.posStopFlag = !IsRunningTo(catIcon);
        if (clearLogoAnimeFlag)
            UpdateClearLogo();
        else if (clearAnimeFlag && blockManager.IsAtRest && blockManager.CheckFree(true))
            CheckSpecialBlock();
    }

    private void UpdateClearLogo()
    {
        // The confetti waits for a free board, and the timer starts to count on a later call. A
        // timer still at 0 means that the logo is in motion, so the test for more than 0 keeps
        // that from passing as the end.
        if (!catObject.ActiveSelf)
            catObject.SetActive(blockManager.CheckFree(true));
        else if (clearLogoAnimeTimer > 0 && (clearLogoAnimeTimer -= Clock.DeltaTime) <= 0)
        {
            clearLogoAnimeFlag = false;
            clearCatObject.SetActive(false);
        }
    }

    /// <summary>One step of the pet's passes, each of which costs a move.</summary>
    private void CheckSpecialBlock()
    {
        // Targets in the list mean a pass under way. An empty list means the next one may begin,
        // or the show ends for want of moves, passes or specials. PrepareTargets stands last
        // because it acts on the board.
        if (targetBlock.Count > 0)
        {
            if (CheckCatEatEnd())
                SetOffTargets();
        }
        else if (restTouchValue < 1 || explosionNum < 1 || !PrepareTargets())
        {
            clearAnimeFlag = false;
            PlusScoreAnimation();
        }
    }

    /// <summary>
    /// The pass goes off once the run is over, but an eating pet is left to finish first.
    /// </summary>
    private bool CheckCatEatEnd() => !IsRunningTo(catIcon) && catIcon.motionType != MotionType.Eat;

    /// <summary>Sends the pet to some specials, or first makes some. False when the board has none to give.</summary>
    private bool PrepareTargets()
    {
        var blockList = blockManager.GetNotExplosionSpecialBlock();
        if (blockList.Count == 0)
            return blockManager.SetSpecialBlock() | blockManager.SetSpecialBlock();
        while (targetBlock.Count < SpecialCreateNum && blockList.Count > 0)
            targetBlock.Add(BlockManager.TakeRandom(blockList));
        // The pet runs to the last one chosen, though SetOffTargets releases them all.
        SendPet(catIcon, targetBlock[^1].Object);
        return true;
    }

    private void SetOffTargets()
    {
        foreach (var block in targetBlock)
            block.ReleaseTweenStart();
        targetBlock.Clear();
        // One move for the pass, whether it had one target or two.
        restTouch--;
        explosionNum--;
        // Called after the count has gone down, so that the pet gets the act of the next pass.
        SetExplosionAnime();
    }

    private void PlusScoreAnimation()
    {
        if (restTouchValue <= 0)
        {
            FinishClear();
            return;
        }
        // With 8 moves left and plusNum at 5, five rounds give 3000 each and the sixth gives 9000
        // for the remaining three.
        int moves = plusNum-- > 0 ? 1 : restTouchValue;
        score.currentValue += moves * PlusPoint;
        restTouch -= moves;
        plusScoreLabel.Text = $"+{moves * PlusPoint:N0}";
        scoreParticle.Replay();
        MainManager.PlaySound(MainManager.SoundType.RestTouchBonus);
        // The tween's end calls this method again, and the check at the top ends the chain.
        Slam(plusScoreLabel.Object, 0.5f).Then(PlusScoreAnimation);
    }

    private void FinishClear()
    {
        plusScoreLabel.Object.SetActive(false);
        scoreParticle.Object.SetActive(false);
        // Without an event the clear opens by way of the ending. An event that is neither a battle
        // nor a guild one, and has not been continued, goes to ContinueAnimation; the rest go to
        // the time-up with OpenClear as the next step, passed by name.
        if (!CheckEvent())
            TellEndingAndOpenClear();
        else if (!eventContinueFlag && !BattleFlag && !GuildFlag)
            ContinueAnimation();
        else
            SetTimeUp(nameof(OpenClear));
    }
}
