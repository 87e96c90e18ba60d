namespace PlumTide.PetRoom;

/// <summary>Furniture from which snores are heard while a pet is in bed.</summary>
public abstract class SnoringFurniture : FurnitureManager
{
    private const float SnoreSeconds = 1;

    public CageManager? cageManager;

    private float sePlayTime;

    protected override void OnUpdate()
    {
        if (cageManager?.CheckBedSleepCat() != true || (sePlayTime += Clock.DeltaTime) <= SnoreSeconds)
            return;
        sePlayTime = 0;
        MainManager.PlaySound(MainManager.SoundType.FatHouse);
    }
}
