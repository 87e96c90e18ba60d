namespace LM.User;

/// <summary>A user as the user service describes one.</summary>
public sealed class UserDto
{
    public int Id;
    public string? GenerateId,
        PublicId,
        GooglePlayGamesId,
        FacebookUserId,
        Language,
        Name;
    public DateTime InsertDateTime,
        InsertDate,
        UpdateDateTime,
        UpdateDate;
    public string? AppVer,
        Model;
}
