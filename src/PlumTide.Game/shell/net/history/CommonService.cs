/*
 * Decides at the first start of a run whether the device must register or may log in. Registration
 * is remembered in the preferences, and the day is marked only after it succeeds.
 */
namespace Luma.WebService;

/// <summary>Registers the device once, and afterwards logs in and marks the day once a run.</summary>
public sealed class CommonService : Singleton<CommonService>
{
    public const string RegisteredKey = "Luma.WebService.CommonService.RegisteredKey";

    private static bool init = true;

    public static bool Registered
    {
        get => Preferences.GetInt(RegisteredKey) == 1;
        set
        {
            Preferences.SetInt(RegisteredKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    protected override void OnStart()
    {
        if (!init)
            return;
        // Static, so a second instance in the same run does nothing.
        init = false;
        if (!Registered)
        {
            Service.UserRegister(Welcome);
            return;
        }
        // The result overload goes through Reporting, which fills Service.User even with no
        // handler.
        Service.UserLogin(result: null);
        Service.UpdateUserDailyHistory();
    }

    private static void Welcome(User? user)
    {
        // The flag stays unset, so the next run registers again.
        if (user is null)
            return;
        Registered = true;
        Service.UpdateUserDailyHistory();
    }
}
