namespace PlumTide.PetRoom;

/// <summary>The swing. It is there twice: once at rest, and once moving with a pet between its layers.</summary>
public partial class SwingManager : FurnitureManager
{
    public Sprite? roof;
    public Sprite? roof2;
    public Sprite? itemSprite2;
    public Sprite? board;
    public Sprite? board2;
    public Sprite? useHideSprite;

    /// <summary>The place on the moving seat that a rider is put under.</summary>
    public SceneObject birdAnimationobj = null!;

    /// <summary>Plays the ride whenever the moving swing is shown. The ride ends with it.</summary>
    public AnimationPlayer? swingAnimator;
    public SceneObject swingAnimationobj = null!;
    public SceneObject swingStayobj = null!;

    public override void ChangeSprite(int itemNo)
    {
        base.ChangeSprite(itemNo);
        itemSprite2?.Name = itemSprite.Name;
        ShowPicture(roof, $"swing_{this.itemNo}_2");
        ShowPicture(roof2, $"swing_{this.itemNo}_2");
        ShowPicture(board, $"swing_{this.itemNo}_3");
        ShowPicture(board2, $"swing_{this.itemNo}_3");
    }

    public void AnimationPlay() => ShowMoving(true);

    public void AnimationEnd() => ShowMoving(false);

    public void End() => Object.LocalScale = Vector3.One;

    private void ShowMoving(bool moving)
    {
        swingAnimationobj.SetActive(moving);
        swingStayobj.SetActive(!moving);
    }
}
