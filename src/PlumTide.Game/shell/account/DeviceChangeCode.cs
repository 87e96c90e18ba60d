/*
 * Handles both halves of moving a game between devices. On the old one, DeviceLoadChangeCode backs
 * the game up, requests a code and shows it with the invitation code and expiry date. On the new
 * one, DeviceExecuteDeviceChange sends the two typed codes and, once they are accepted, calls for
 * a forced load. Each half has its own flag that turns away a second request while one is running,
 * so every path that ends a request has to clear it.
 */
namespace PlumTide.Shell;

/// <summary>Moves a game between devices: the old one is given a change code, and the new one types it in.</summary>
public sealed partial class DeviceChangeCode : Component
{
    private const int ExpiredError = 2;

    /// <summary>
    /// Stays set from the start of the backup until the code arrives or either step fails; left
    /// set, it would block further requests for a code.
    /// </summary>
    private bool load;
    private bool execute;

    public void Init()
    {
        expirationDateDesLabel.Text = LocalizationCustom.Get("454");
        changeDesLabelList.ForEach(label => label.Text = LocalizationCustom.Get("455"));
        invitaionDesLabelList.ForEach(label => label.Text = LocalizationCustom.Get("456"));
        exampleChangeLabel.Text = LocalizationCustom.Get("627") + "123456789";
        exampleInvitationLabel.Text = LocalizationCustom.Get("627") + "987654321";
    }

    public void OpenChangeWindow()
    {
        Init();
        // The game on this device goes to the other one, so its backup should be fresh.
        MainManager.instance.SaveUserStatus();
        changeWindow.Open();
    }

    public void OpenCodeWindow() => codeWindow.Open();

    /// <summary>Backs the game up, then asks for a code.</summary>
    public void DeviceLoadChangeCode()
    {
        if (load)
            return;
        load = true;
        Init();
        // Before the first restore an upload is never answered.
        if (MainManager.instance.LoadUserStatusFirst)
            DeviceLoadChangeCodeFailure(null);
        else
            MainManager.instance.SaveUserStatus(SaveUserStatusSuccess, SaveUserStatusFailure);
    }

    public void DeviceExecuteDeviceChange()
    {
        // Both codes are needed, and an empty field returns before the flag is set, so the player
        // can fill it in and try again.
        if (execute || uiInputChangeCode.Value == "" || uiInputInvitationCode.Value == "")
            return;
        execute = true;
        Service.DeviceExecuteDeviceChange(
            DeviceExecuteDeviceChangeSuccess,
            DeviceExecuteDeviceChangeFailure,
            null,
            Global.deviceId,
            uiInputInvitationCode.Value,
            uiInputChangeCode.Value
        );
    }

    private void SaveUserStatusSuccess(JsonOperation reply)
    {
        // The code is requested only here, after the backup's reply is dealt with, so a failed
        // backup never leads to a code.
        MainManager.instance.SaveUserStatusFinish(reply);
        Service.DeviceLoadChangeCode(DeviceLoadChangeCodeSuccess, DeviceLoadChangeCodeFailure, null, Global.deviceId);
    }

    private void SaveUserStatusFailure(JsonOperation reply)
    {
        Log.Info("セーブ失敗");
        load = false;
    }

    private void DeviceLoadChangeCodeSuccess(JsonOperation reply)
    {
        // An unreadable reply, or one where either text is missing or empty, counts as a failure:
        // a code with an empty expiry shows text 457 and never reaches the labels.
        if (
            reply.GetJson<ChangeCode>()
            is not { newDeviceChangeCode: { Length: > 0 } code, expirationDatetime: { Length: > 0 } expiry }
        )
        {
            DeviceLoadChangeCodeFailure(reply);
            return;
        }
        Log.Info("引き継ぎコード取得成功 = ");
        Log.Info("有効期限 = " + expiry);
        changeCodeLabel.Text = code;
        invitationCodeLabel.Text = SaveData.instance.data.resisteredId ?? "";
        expirationDateLabel.Text = expiry;
        if (this.Exists())
            OpenCodeWindow();
        load = false;
    }

    private void DeviceLoadChangeCodeFailure(JsonOperation? reply)
    {
        Log.Info("引き継ぎコード取得失敗");
        ShowError("457");
        load = false;
    }

    private void DeviceExecuteDeviceChangeSuccess(JsonOperation reply)
    {
        var result = reply.GetJson<IsComplete>();
        // Success needs isComplete to be true and errorCode below 1, so true with errorCode 1 is
        // still refused. Error 2 picks text 458; any other refusal, an unreadable reply included,
        // picks 459.
        if (result is not { isComplete: true, errorCode: < 1 })
        {
            FailTransfer(result?.errorCode == ExpiredError ? "458" : "459");
            return;
        }
        Log.Info("き引継ぎ成功");
        MainManager.instance.LoadDataForcing();
        execute = false;
    }

    private void DeviceExecuteDeviceChangeFailure(JsonOperation reply) => FailTransfer("350");

    /// <summary>
    /// Clears execute even when ShowError returns early because the component is gone.
    /// </summary>
    private void FailTransfer(string textKey)
    {
        Log.Info("引き継ぎ失敗");
        ShowError(textKey);
        execute = false;
    }

    private void ShowError(string textKey)
    {
        // A slow reply may outlast the scene.
        if (!this.Exists())
            return;
        errorLabel.Text = LocalizationCustom.Get(textKey);
        errorWindow.Open();
    }

    public sealed record ChangeCode(string? newDeviceChangeCode, string? expirationDatetime);

    public sealed record IsComplete(bool isComplete, int errorCode);
}
