/*
 * Runs the swallowing as a chain of tweens in three stages of half a second, each started by the
 * callback of the one before. The hole arrives first, then block and hole turn together, then both
 * turn back. The hole's last turn ends the chain and closes what StartBlackHoleTween opened.
 */
namespace PlumTide.Board;

// Being swallowed: the hole comes over, the block is wound down into it, and another unwinds in its place.
public partial class Block
{
    private const float blackHoleScaleTime = 0.5f;
    private const float blackHoleRotValue = 180;

    private bool blackHoleAnimeFlag;
    private BlockManager.Type blackHoleChangeType;

    public void StartBlackHoleTween(SceneObject blackHoleObject, BlockManager.Type changeType)
    {
        // A block that is already being swallowed ignores a second call, so the counters below
        // rise once for each swallowing.
        if (blackHoleAnimeFlag)
            return;
        (blackHoleAnimeFlag, blackHoleChangeType) = (true, changeType);
        blockManager.swapTotal++;
        blockManager.blackHoleAnimeNum++;
        status = Status.Swap;
        Tween
            .MoveTo(blackHoleObject, Object.XY, blackHoleScaleTime)
            .Eased(Ease.OutBack)
            .Then(() => BlackHoleTweenFirst(blackHoleObject));
    }

    private void BlackHoleTweenFirst(SceneObject hole)
    {
        Tween.ScaleTo(moveObject, 0, blackHoleScaleTime).Eased(Ease.OutQuad).Then(MoveObjectTweenScaleEnd);
        Tween.RotateTo(moveObject, -blackHoleRotValue, blackHoleScaleTime).Then(MoveObjectTweenRotateEnd);
        Tween.RotateTo(hole, blackHoleRotValue, blackHoleScaleTime).Then(() => BlackHoleTweenRotateEnd(hole));
    }

    private void MoveObjectTweenScaleEnd()
    {
        // The block has shrunk to nothing at this moment, so its change of kind and colour is not
        // seen.
        ChangeOtherColorType();
        Tween.ScaleTo(moveObject, 1, blackHoleScaleTime).Eased(Ease.OutBack);
    }

    private void MoveObjectTweenRotateEnd() => Tween.RotateTo(moveObject, 0, blackHoleScaleTime);

    private void BlackHoleTweenRotateEnd(SceneObject hole) =>
        Tween.RotateTo(hole, 0, blackHoleScaleTime).Then(EndBlackHoleTween);

    private void ChangeOtherColorType()
    {
        blockColor = Dice.Range(0, blockManager.blockColorTotal);
        // A lock stays a lock and just draws a new colour; any other block becomes the kind that
        // the hole leaves.
        Become(type == BlockManager.Type.Lock ? type : blackHoleChangeType);
    }

    private void EndBlackHoleTween()
    {
        blackHoleAnimeFlag = false;
        blockManager.blackHoleAnimeNum--;
        SwapFinish();
    }
}
