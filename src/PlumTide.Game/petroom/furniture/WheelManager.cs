namespace PlumTide.PetRoom;

/// <summary>The running wheel of the room, and of the wheel game.</summary>
public partial class WheelManager : FurnitureManager
{
    private const float PushesPerSecond = 30;

    /// <summary>A pet is running in it.</summary>
    public bool useFlag;
    public float rotationPower;
    public bool flipFlag;
    public float AddRotaionPower = 22;
    public float MaxPower = 80;
    public float MinPower = 80;

    /// <summary>It is the wheel game's, which needs a wheel even when the player owns none.</summary>
    public bool gameFlag;
    public float timeScale = 1;

    /// <summary>Gives the wheel one frame's push.</summary>
    public void StartRotation(bool flip)
    {
        (useFlag, flipFlag) = (true, flip);
        rotationPower += AddRotaionPower * PushesPerSecond * Clock.DeltaTime * timeScale;
    }

    public void Stop() => (rotationPower, useFlag) = (0, false);

    public void SpriteChange(int frame) => ShowPicture(itemSprite, $"wheel_{itemNo}_{frame}");

    /// <summary>Has a frame that is shown next painted while this one shows.</summary>
    public void PaintAhead(int frame) => ArtLibrary.PaintAhead(itemSprite?.Atlas, $"wheel_{itemNo}_{frame}");

    public void SetDirection(bool flip) => itemSprite.Flip = flip ? Flip.Horizontal : Flip.None;

    protected override void OnStart()
    {
        base.OnStart();
        if (gameFlag && itemNo <= 0)
            ChangeSprite(1);
    }
}
