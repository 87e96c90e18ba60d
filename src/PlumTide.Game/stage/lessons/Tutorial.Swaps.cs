namespace PlumTide.Stage;

// The lessons that lead the player through fixed swaps.
public partial class Tutorial
{
    private const float ForcedHintTime = 0.1f;
    private const float HintTimeAfterLesson = 5;

    /// <summary>The swaps still to be made, the present one first.</summary>
    private readonly Queue<ForcedSwap> swaps = [];

    /// <summary>What follows the last swap's cascade; without it the player is free as soon as that swap has landed.</summary>
    private Action? afterword;

    /// <summary>The present swap has been made.</summary>
    private bool swapSuccess;

    /// <summary>The value of <see cref="count"/> when the present swap was offered.</summary>
    private int countAtOffer;

    private void InitTutorial001() => Teach([ForcedSwap.ThreeInARow], InitUpdateTutorial001_02);

    private void TutorialSame4() =>
        Teach([ForcedSwap.FourInARow, ForcedSwap.UseColumnLine, ForcedSwap.FourInAColumn, ForcedSwap.UseRowLine]);

    private void TutorialBomb() => Teach([ForcedSwap.Corner, ForcedSwap.UseBomb]);

    private void TutorialSame5() => Teach([ForcedSwap.FiveInARow, ForcedSwap.UsePearl]);

    private void TutorialSpecial() => Teach([ForcedSwap.TwoSpecials], ExplainSpecials);

    private void InitTutorial010() => TeachObstacle(ForcedSwap.BesideCrates, BlockManager.Type.Hinder);

    private void InitTutorial037() => TeachObstacle(ForcedSwap.IntoNets, BlockManager.Type.Lock);

    private void TeachObstacle(ForcedSwap swap, BlockManager.Type obstacle)
    {
        stageModeManager.footerItem.SetActive(false);
        RaiseAll(cell => cell.type == obstacle);
        Teach([swap]);
    }

    private void Teach(ForcedSwap[] lesson, Action? then = null)
    {
        foreach (var swap in lesson)
            swaps.Enqueue(swap);
        afterword = then;
        Listen(blockManager.swapSuccessCallMethodList, nameof(SwapSuccessTutorial));
        Listen(blockManager.judgeTimingCallMethodList, nameof(JudgeTimingTutorial));
        Listen(blockManager.comboFinishCallMethodList, nameof(ComboFinishTutorial));
        updateFunc = UpdateSwaps;
        Offer(swaps.Peek());
    }

    private void Offer(ForcedSwap swap)
    {
        (swapSuccess, countAtOffer) = (false, count);
        Say(swap.Text, awaitsTap: false);
        SlideFinger(swap);
        Force(swap);
    }

    private void UpdateSwaps()
    {
        // Every frame, because the board picks a hint of its own whenever it comes to rest.
        if (!swapSuccess)
            Force(swaps.Peek());
        else if (count > countAtOffer && blockManager.IsAtRest)
        {
            swaps.Dequeue();
            if (swaps.TryPeek(out var next))
                Offer(next);
            else
                afterword?.Invoke();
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
        if (swaps.Count == 0)
            return;
        swapSuccess = true;
        blockManager.hintTime = HintTimeAfterLesson;
        SetForgive(false);
    }

    private void JudgeTimingTutorial()
    {
        if (swaps.Count == 0 || !swapSuccess)
            return;
        PutAway();
        if (swaps.Count > 1 || afterword is not null)
            return;
        swaps.Clear();
        EndLesson();
    }

    private void ComboFinishTutorial() => count++;
}
