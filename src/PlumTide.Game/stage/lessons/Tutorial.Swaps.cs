namespace PlumTide.Stage;

// The lessons that lead the player through fixed swaps.
public partial class Tutorial
{
    private const float ForcedHintTime = 0.1f;
    private const float HintTimeAfterLesson = 5;

    /// <summary>The swap that is on offer, or being played out.</summary>
    private ForcedSwap? offered;

    /// <summary>The step that follows its cascade; without one the player is free as soon as the swap has landed.</summary>
    private Action? nextStep;

    /// <summary>The present swap has been made.</summary>
    private bool swapSuccess;

    /// <summary>The value of <see cref="count"/> when the present swap was offered.</summary>
    private int countAtOffer;

    private void InitTutorial001() => Teach(ForcedSwap.ThreeInARow, InitUpdateTutorial001_02);

    private void TutorialSame4() => Teach(ForcedSwap.FourInARow, TutorialSame4_02);

    private void TutorialSame4_02() => Offer(ForcedSwap.UseColumnLine, TutorialSame4_03);

    private void TutorialSame4_03() => Offer(ForcedSwap.FourInAColumn, TutorialSame4_04);

    private void TutorialSame4_04() => Offer(ForcedSwap.UseRowLine);

    private void TutorialBomb() => Teach(ForcedSwap.Corner, TutorialBomb_02);

    private void TutorialBomb_02() => Offer(ForcedSwap.UseBomb);

    private void TutorialSame5() => Teach(ForcedSwap.FiveInARow, TutorialSame5_02);

    private void TutorialSame5_02() => Offer(ForcedSwap.UsePearl);

    private void TutorialSpecial() => Teach(ForcedSwap.TwoSpecials, ExplainSpecials);

    private void InitTutorial010() => TeachObstacle(ForcedSwap.BesideCrates, BlockManager.Type.Hinder);

    private void InitTutorial037() => TeachObstacle(ForcedSwap.IntoNets, BlockManager.Type.Lock);

    private void TeachObstacle(ForcedSwap swap, BlockManager.Type obstacle)
    {
        stageModeManager.footerItem.SetActive(false);
        RaiseAll(cell => cell.type == obstacle);
        Teach(swap);
    }

    /// <summary>Begins to listen to the board, and offers the first swap.</summary>
    private void Teach(ForcedSwap swap, Action? then = null)
    {
        Listen(blockManager.swapSuccessCallMethodList, nameof(SwapSuccessTutorial));
        Listen(blockManager.judgeTimingCallMethodList, nameof(JudgeTimingTutorial));
        Listen(blockManager.comboFinishCallMethodList, nameof(ComboFinishTutorial));
        updateFunc = UpdateSwaps;
        Offer(swap, then);
    }

    private void Offer(ForcedSwap swap, Action? then = null)
    {
        (offered, nextStep, swapSuccess, countAtOffer) = (swap, then, false, count);
        Say(swap.Text, awaitsTap: false);
        SlideFinger(swap);
        Force(swap);
    }

    private void UpdateSwaps()
    {
        // Every frame, because the board picks a hint of its own whenever it comes to rest.
        if (offered is not null && !swapSuccess)
            Force(offered);
        else if (count > countAtOffer && blockManager.IsAtRest)
        {
            offered = null;
            nextStep?.Invoke();
        }
    }

    private void Force(ForcedSwap swap)
    {
        var (a, b) = (CellAt(swap.A), CellAt(swap.B));
        (blockManager.hintBlockA, blockManager.hintBlockB, blockManager.hintTime) = (a, b, ForcedHintTime);
        blockManager.hintMark.Depth = RaisedHintDepth;
        Raise(a);
        Raise(b);
        foreach (var partner in swap.Partners)
            Raise(CellAt(partner));
        SetForgive(false);
        a.catchForgive = b.catchForgive = true;
    }

    private void SwapSuccessTutorial()
    {
        if (offered is null)
            return;
        swapSuccess = true;
        blockManager.hintTime = HintTimeAfterLesson;
        SetForgive(false);
    }

    private void JudgeTimingTutorial()
    {
        if (offered is null || !swapSuccess)
            return;
        PutAway();
        if (nextStep is not null)
            return;
        offered = null;
        EndLesson();
    }

    private void ComboFinishTutorial() => count++;
}
