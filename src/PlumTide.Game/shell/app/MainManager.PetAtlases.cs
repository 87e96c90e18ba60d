namespace PlumTide.Shell;

public partial class MainManager
{
    /// <summary>One rig draws every kind, so the first atlas serves for them all.</summary>
    public CatAtlasList catAtlasList = new() { catAtlasList = [PetArt.AtlasName] };
}
