using LM.User;

namespace PlumTide.Shell;

/// <summary>Shows how the user service is used: register once, log in ever after.</summary>
public sealed class LMSample : Component
{
    protected override void OnStart()
    {
        if (UserManager.GenerateId == "")
            UserManager.Register();
        else
            UserManager.Login(LogLogin);
    }

    private static void LogLogin(UserJson reply)
    {
        Log.Info(Secrets.Mask(nameof(UserDto.GenerateId), reply.user.GenerateId));
        Log.Info(reply.serverDateTime ?? "");
        if (DateTime.TryParse(reply.serverDateTime, out var time))
            Log.Info($"aaaaa{time}");
    }
}
