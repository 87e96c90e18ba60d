/*
 * Builds the two requests that tie this install to the user service. Registering stores the id
 * from the reply in a text file, and logging in reads that file and sends the id back, so an id
 * has to be stored before a login can name the player.
 */
using LM.Json;

namespace LM.User;

/// <summary>Registers with the user service, keeps the id that it gives, and logs in with it.</summary>
public static class UserManager
{
    public const string GenerateIdFilePath = "GenerateId.txt";

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static string GenerateId
    {
        get
        {
            Log.Info("GenerateId Read : " + GenerateIdFilePath);
            return FileExtensions.ReadTextFile(GenerateIdFilePath);
        }
        set
        {
            Log.Info("GenerateId Write : " + GenerateIdFilePath);
            FileExtensions.WriteTextFile(GenerateIdFilePath, value);
        }
    }

    public static JsonController<UserJson> Register(Action<UserJson>? success = null, Action? failure = null) =>
        new(
            Url.User("Register"),
            reply =>
            {
                // Stored before the caller's callback runs, so that the callback can log in with
                // the new id.
                GenerateId = reply.user.GenerateId;
                success?.Invoke(reply);
            },
            failure,
            "language",
            DeviceLanguage.Current,
            "appVer",
            Utility.VersionName,
            "model",
            Utility.DeviceModel
        );

    /// <summary>
    /// The id is read from the file when this is called, not when the reply comes.
    /// </summary>
    public static JsonController<UserJson> Login(Action<UserJson>? success = null, Action? failure = null) =>
        new(
            Url.User("Login"),
            success,
            failure,
            "generateId",
            GenerateId,
            "appVer",
            Utility.VersionName,
            "model",
            Utility.DeviceModel
        );
}
