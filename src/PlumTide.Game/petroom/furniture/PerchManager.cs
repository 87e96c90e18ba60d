namespace PlumTide.PetRoom;

/// <summary>The perch, which keeps the picture that the scene gives it.</summary>
public partial class PerchManager : SnoringFurniture
{
    protected override void OnStart() => Init();
}
