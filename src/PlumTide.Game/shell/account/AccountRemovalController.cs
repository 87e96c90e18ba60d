namespace PlumTide.Shell;

/// <summary>Has the server delete the account, then wipes the player from this device.</summary>
public sealed partial class AccountRemovalController : Component
{
    public const string ApplyFlagKey = "nD5Tk3cg4mVTeZJj";

    /// <summary>The confirmation ignores taps for this long, so that a double click cannot remove an account.</summary>
    private const float filterOffTime = 1;
    private const float WaitingLimit = 30;

    private float time;

    /// <summary>A removal has been asked of the server and has not failed.</summary>
    public static bool ApplyFlag
    {
        get => Preferences.GetInt(ApplyFlagKey) == 1;
        set
        {
            Preferences.SetInt(ApplyFlagKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>Wipes the device. The player is still in memory, so nothing is saved or sent for the rest of the run.</summary>
    public static void DeleteAllData()
    {
        WebPoll.Silence();
        Preferences.DeleteAll();
        Preferences.Close();
        SaveData.instance.Erase();
        LM.AppAnalytics.Analytics.ResetAnalyticsData();
    }

    public void OpenConfirm()
    {
        time = 0;
        confirmWindow.Open();
    }

    public void RemoveAccount()
    {
        if (time < filterOffTime)
            return;
        applyWindow.Close();
        confirmWindow.Close();
        LoadingManager.Open(WaitingLimit);
        ApplyFlag = true;
        JsonManager
            .Create(URL.RemoveAccount, Removed, Failed, _ => LoadingManager.Close(), Post.DeviceID, Global.deviceId)
            ?.Start();
    }

    public void Quit() => Loop.RequestQuit();

    protected override void OnUpdate()
    {
        if (confirmWindow.openFlag)
            time += Clock.DeltaTime;
    }

    // The waiting cover lifts before the request times out, so a late reply may find the scene gone.
    private void Removed(JsonOperation reply)
    {
        if (this.Exists())
            removedWindow.Open();
        else
            Quit();
        // The banner follows a preference, and would come back with its default.
        Scenes.Find<BannerObject>()?.Enabled = false;
        DeleteAllData();
    }

    private void Failed(JsonOperation reply)
    {
        if (this.Exists())
            failWindow.Open();
        ApplyFlag = false;
    }
}
