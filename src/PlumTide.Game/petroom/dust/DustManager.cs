namespace PlumTide.PetRoom;

/// <summary>A speck of dust, which is worth a training point to whoever wipes it up.</summary>
public sealed class DustManager : Component
{
    public required CageManager cageManager;
    public required Collider boxCollider;

    public void DustDestroy()
    {
        if (cageManager.CheckWindowOpen() || cageManager.CheckCatsCatch() || cageManager.CheckItemCatch())
            return;
        Object.Hidden().Destroy();
        // Counted first, since a level that the point completes is saved at once.
        SaveData.instance.data.dustNum--;
        var place = cageManager.room.FromScene(Object.ScenePosition);
        cageManager.trainingLevelManager.AddLevelPoint(1, staminaDown: false, place, Object.LocalScale);
        cageManager.dustPuff.Object.XY = Object.XY;
        cageManager.dustPuff.Play();
        MainManager.PlaySound(MainManager.SoundType.Dust);
    }

    private void TouchEventDown() => DustDestroy();

    private void TouchEventMove() => DustDestroy();
}
