/*
 * Brings a plant's picture back once its release effect is over, and turns cells into clovers,
 * each counted in cloverNeed.
 */
namespace PlumTide.Board;

public partial class BlockManager
{
    /// <summary>Hides a plant while its release effect shrinks the old picture away.</summary>
    private static void FlowerReleaseStart(Block block) => block.sprite.Object.SetActive(false);

    private static void FlowerReleaseFinish(Block block)
    {
        // Scaled to 0 before it is shown, so the picture grows in without first flashing at full
        // size.
        block.sprite.Object.Scaled(0).SetActive(true);
        Tween.ScaleTo(block.sprite.Object, 1, 0.3f).Eased(Ease.OutBack);
    }

    private void SetClover(Block cell, int cloverNum)
    {
        cloverNeed++;
        cell.SetType(Type.Clover);
        cell.moveObject.Add(new SceneObject("Clover").With(cell.clover = new Clover()));
        cell.clover.InitClover(cloverNum, blockColorTotal, cell);
    }
}
