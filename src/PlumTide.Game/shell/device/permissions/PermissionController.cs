/*
 * Picks an explanation for the device's language and sends it along with the permission request,
 * on creation, on enabling or when called. The base class lets one request wait at a time, and the
 * answer comes back through Success or Failure. A refusal leads to a new request or to quitting,
 * depending on _roop and on whether an explanation was found.
 */
namespace LM;

/// <summary>Asks with an explanation in the device's language. After a refusal it asks again, or else ends the game.</summary>
public class PermissionController : PermissionControllerBase
{
    public bool _awake = true;
    public bool _onEnable;

    /// <summary>The explanation is shown, and not only handed over.</summary>
    public bool _use = true;

    /// <summary>Ask again after a refusal.</summary>
    public bool _roop = true;
    public bool _useDefaultDialog = true;
    public SystemLanguage _defaultDialogLanguage = SystemLanguage.English;
    public RuntimePermissionsDialog[]? _dialog =
    [
        new(
            SystemLanguage.Japanese,
            "当アプリのご利用について",
            "Android6.0以上のバージョンで当アプリをご利用の場合、アクセス権限の許可が必要です。\r\n"
                + "アクセス権限の許可がない場合、当アプリをご利用できませんのであらかじめご了承ください。\r\n"
                + "アクセス権限の変更は端末の設定画面よりいつでも変更できます。",
            "次へ"
        ),
        new(
            SystemLanguage.English,
            "Regarding the use of this app",
            "When using this app with Android 6.0 or later versions, access permission is required.\r\n"
                + "Please note that this app cannot be used without access permission.\r\n"
                + "Access permission can be changed in the device settings screen at any time.",
            "OK"
        ),
    ];

    private RuntimePermissionsDialog? _useDialog;

    public virtual void RequestPermissions()
    {
        // With the default list, a French device finds no entry and gets the English one. With
        // _useDefaultDialog off it gets none, and the request goes out without an explanation.
        _useDialog =
            GetDialogFromLanguage(DeviceLanguage.Current, _dialog)
            ?? (_useDefaultDialog ? GetDialogFromLanguage(_defaultDialogLanguage, _dialog) : null);
        if (_useDialog is { } dialog)
            RequestPermissions(this, _use, dialog.Title, dialog.Messsge, dialog.Button);
        else
            RequestPermissions(this, useDialog: false, "", "", "");
    }

    public override void Failure(List<Permission>? failurePermissions)
    {
        // The base call must come first: it clears IsRuntime, and while that is set a new request
        // is dropped.
        base.Failure(failurePermissions);
        // Without an explanation a refusal ends the game even when _roop is set. Turning _use off
        // does not have this effect, since the dialog is still found.
        if (_roop && _useDialog is not null)
            RequestPermissions();
        else
            Loop.RequestQuit();
    }

    protected virtual RuntimePermissionsDialog? GetDialogFromLanguage(
        SystemLanguage systemLanguage,
        RuntimePermissionsDialog[]? dialog
    ) => dialog?.FirstOrDefault(each => each.SystemLanguage == systemLanguage);

    protected override void OnCreate()
    {
        if (_awake)
            RequestPermissions();
    }

    protected override void OnEnable()
    {
        // If _awake is set too, this request is dropped as long as the one from OnCreate is
        // unanswered.
        if (_onEnable)
            RequestPermissions();
    }
}
