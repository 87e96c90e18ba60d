namespace PlumTide.PetRoom;

/// <summary>The house that a full pet sleeps in. It breathes while anyone is inside.</summary>
public partial class BedManager : SnoringFurniture
{
    public ScaleTween? tweenScale;

    /// <summary>A pet has gone in.</summary>
    public void Reset()
    {
        tweenScale?.Enabled = true;
        MainManager.PlaySound(MainManager.SoundType.FatHouse);
    }

    /// <summary>The last pet has come out.</summary>
    public void End()
    {
        Object.LocalScale = Vector3.One;
        if (tweenScale is null)
            return;
        (tweenScale.From, tweenScale.Enabled) = (Vector3.One, false);
        tweenScale.Object.LocalScale = Vector3.One;
    }
}
