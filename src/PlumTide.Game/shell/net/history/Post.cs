namespace Luma.WebService;

/// <summary>The form keys of the play-history service.</summary>
public static class Post
{
    public const string DeviceId = "deviceId";
    public const string CountryCode = "countryCode";
    public const string UserName = "userName";
    public const string AppVer = "appVer";
    public const string Model = "model";
    public const string StageId = "stageId";
    public const string StageVer = "stageVer";
    public const string PlayTime = "playTime";
    public const string ResultType = "resultType";
    public const string Type = "type";
    public const string String01 = "string01";
    public const string String02 = "string02";
    public const string String03 = "string03";

    /// <summary>The key of a numbered value, counted from 1.</summary>
    public static string Int(int slot) => $"int{slot:00}";
}
