namespace LM.User;

/// <summary>The reply to a registration or a login.</summary>
public sealed class UserJson : Json.JsonBase
{
    public required UserDto user;
}
