namespace PlumTide.Stage;

public abstract partial class StageMapManager
{
    /// <summary>The pet's width on the screen, which is the measure of its distance from an icon.</summary>
    private float catScale;

    /// <summary>Walks the pet to the near side of a place among the icons.</summary>
    public void MoveCatIconPoint(Vector3 point)
    {
        if (!catIcon.IsRunning)
            return;

        // Clear of the icon, which may be drawn in front of the pet, and below the dog.
        point += catScale * new Vector3(point.X > catIcon.Object.X ? -1.8f : 1.8f, -1, 0);
        catIcon.SetTouchVelocity(point, checkLoveMax: false);
    }

    private void InitCatIcon(StageIcon? target)
    {
        if (target is null || SaveData.instance.data.stageStars.Count == 0)
        {
            catIcon.Object.SetActive(false);
            return;
        }

        const float Scale = StageIconManager.Scale;
        catIcon.ChangeCatCage();
        catScale = Scale * PetArt.Size;
        catIcon.Object.XY =
            target.MapPosition.AsVector2() - 3 * catScale * new Vector2(Dice.Range(0.5f, 1), Dice.Range(0.5f, 1));

        // The walls are measured from the origin, so the floor is a gap above the mirror image of the ceiling.
        float ceiling = PageHeight * mapNum - PageHeight / 2;
        catIcon.InitWall(Width / 2 / Scale, ceiling / Scale, 0, (ceiling - PageHeight / 2) / Scale);
        catIcon.CheckCollisionWall();
    }
}
