namespace PlumTide.Board;

// Being swallowed: the hole comes over, the block is wound down into it, and another unwinds in its place.
public partial class Block
{
    private const float blackHoleScaleTime = 0.5f;
    private const float blackHoleRotValue = 180;

    private bool blackHoleAnimeFlag;

    public void StartBlackHoleTween(SceneObject blackHoleObject, BlockManager.Type changeType)
    {
        if (blackHoleAnimeFlag)
            return;
        blackHoleAnimeFlag = true;
        blockManager.swapTotal++;
        blockManager.blackHoleAnimeNum++;
        status = Status.Swap;
        Tween
            .MoveTo(blackHoleObject, Object.XY, blackHoleScaleTime)
            .Eased(Ease.OutBack)
            .Then(() => WindDown(blackHoleObject, changeType));
    }

    private void WindDown(SceneObject hole, BlockManager.Type leaves)
    {
        Tween.RotateTo(hole, blackHoleRotValue, blackHoleScaleTime);
        Tween.RotateTo(moveObject, -blackHoleRotValue, blackHoleScaleTime);
        Tween.ScaleTo(moveObject, 0, blackHoleScaleTime).Eased(Ease.OutQuad).Then(() => Unwind(hole, leaves));
    }

    private void Unwind(SceneObject hole, BlockManager.Type leaves)
    {
        blockColor = Dice.Range(0, blockManager.blockColorTotal);
        Become(type == BlockManager.Type.Lock ? type : leaves);
        Tween.ScaleTo(moveObject, 1, blackHoleScaleTime).Eased(Ease.OutBack);
        Tween.RotateTo(moveObject, 0, blackHoleScaleTime);
        Tween.RotateTo(hole, 0, blackHoleScaleTime).Then(EndBlackHoleTween);
    }

    private void EndBlackHoleTween()
    {
        blackHoleAnimeFlag = false;
        blockManager.blackHoleAnimeNum--;
        SwapFinish();
    }
}
