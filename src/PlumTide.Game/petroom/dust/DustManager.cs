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
        var place = cageManager.room.FromScene(Object.ScenePosition);
        // The speck and its point are saved together, so that a crash can neither bring it back nor pay for it twice.
        // One that the disk refuses stays where it lay, still counted.
        SaveData.instance.Atomically(() =>
        {
            SaveData.instance.data.dustNum--;
            cageManager.trainingLevelManager.AddLevelPoint(1, staminaDown: false, place, Object.LocalScale);
        });
        Object.Hidden().Destroy();
        cageManager.dustPuff.Object.XY = Object.XY;
        cageManager.dustPuff.Play();
        MainManager.PlaySound(MainManager.SoundType.Dust);
    }

    // A pet standing on a speck covers it and is what the player means to touch; it walks off the speck before long.
    private void TouchEventDown()
    {
        if (!PassToPet(nameof(TouchEventDown)))
            DustDestroy();
    }

    private void TouchEventMove()
    {
        if (!PassToPet(nameof(TouchEventMove)))
            DustDestroy();
    }

    private void TouchEventStationary() => PassToPet(nameof(TouchEventStationary));

    private void TouchEventUp() => PassToPet(nameof(TouchEventUp));

    private static bool PassToPet(string touchEvent)
    {
        var under = Pointer.Touch is { } touch
            ? Picking.At(touch.Position, static collider => collider.Object.Get<DustManager>() is null)
            : null;
        if (under?.Object.Get<CatManager>() is null)
            return false;
        under.Object.Send(touchEvent);
        return true;
    }
}
