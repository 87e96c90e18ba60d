/*
 * Sends the flowers to the box one after another. FlowerAnimation fetches the list and raises a
 * flag, and UpdateClearFlower takes the flag down and starts one flower. The tweens then lead
 * through FlowerMoveEnd to FlowerScaleEnd, which raises the flag for the next. An empty list
 * passes control to CatOrNormalAnime.
 */
namespace PlumTide.Stage;

// The first part of a clear: each colour flower flies into the flower box.
public partial class StageModeManager
{
    private const float FlowerMoveTime = 0.75f;
    private const float FlowerScaleTime = 0.35f;
    private const float FlowerScale = 2;
    private const float FlowerBoxSlide = 200;
    private const int FlyingFlowerDepth = 30;
    private const string ColorFlowerBoxFullName = "flower_box_3";

    /// <summary>The next flower may start.</summary>
    private bool clearFlowerAnimeFlag;
    /// <summary>
    /// The first entry is the flower in flight; it leaves the list when it reaches the box.
    /// </summary>
    private List<Block> flowerList = [];

    private void FlowerAnimation()
    {
        clearFlowerAnimeFlag = true;
        blockManager.stopFlag = false;
        flowerList = blockManager.GetFlowerBlock();
    }

    private void UpdateClearFlower()
    {
        if (!clearFlowerAnimeFlag)
            return;
        // Lowered before the flower starts, or the next update would start the same one again.
        clearFlowerAnimeFlag = false;
        CheckFlowerBlock();
    }

    private void CheckFlowerBlock()
    {
        // Matches a list with at least one entry, so a clear without flowers goes straight on.
        if (flowerList is not [var flower, ..])
        {
            CatOrNormalAnime();
            return;
        }
        flower.sprite.Depth = FlyingFlowerDepth;
        // Moves in scene space, because the target is the box's scene position and not one
        // relative to the flower's parent.
        Tween
            .MoveTo(flower.moveObject, flowerBox.ScenePosition.AsVector2(), FlowerMoveTime, Space.Scene)
            .Eased(Ease.InBack)
            .Then(FlowerMoveEnd);
        Tween.ScaleTo(flower.moveObject, FlowerScale, FlowerMoveTime).Eased(Ease.OutBounce);
        // The box slides in with the first flower and stays for the others. It needs half the
        // flight time, so it is in place before the flower lands.
        if (flowerBox.ActiveSelf)
            return;
        flowerBox.SetActive(true);
        Tween
            .MoveFrom(flowerBox, flowerBox.LocalPosition - FlowerBoxSlide * Vector3.UnitX, FlowerMoveTime / 2)
            .Eased(Ease.OutBack);
    }

    private void FlowerMoveEnd()
    {
        // Fetched before the removal, after which index 0 is the next flower or nothing.
        var flower = flowerList[0].moveObject;
        flowerList.RemoveAt(0);
        Tween.ScaleTo(flower, 0, FlowerScaleTime).Eased(Ease.InBack).Then(FlowerScaleEnd);
        Tween.RotateTo(flower, 360, FlowerScaleTime);
    }

    private void FlowerScaleEnd()
    {
        clearFlowerAnimeFlag = true;
        flowerBoxParticle.Replay();
        MainManager.PlaySound(MainManager.SoundType.Flower);
    }
}
