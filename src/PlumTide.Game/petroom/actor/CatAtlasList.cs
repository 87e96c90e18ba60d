namespace PlumTide.PetRoom;

/// <summary>Which atlas holds the pictures of each kind of pet. An atlas that is not set means a search of them all.</summary>
public partial class CatAtlasList : Component
{
    public const int AtlasInCatNum = 10;

    /// <summary>The atlases of the ordinary kinds, ten kinds to each.</summary>
    public List<string> catAtlasList = [];
    public string? anotherColor;
    public string? atlasBirdSpecial1;
    public string? atlasBirdSpecial2;
    public string? atlasBirdSpecial3;

    public string? GetAtlas(int catNo) =>
        catAtlasList.Count == 0
            ? null
            : catNo switch
            {
                > 1020 => atlasBirdSpecial3,
                > 1010 => atlasBirdSpecial2,
                > 1000 => atlasBirdSpecial1,
                > 500 => anotherColor,
                _ => catAtlasList.ElementAtOrDefault((catNo - 1) / AtlasInCatNum) ?? catAtlasList[0],
            };
}
