namespace PlumTide.Harness;

// The ways through the settings to an account's transfer and removal.
public sealed partial class GameRun
{
    /// <summary>Opens the settings from a home scene, and taps the button of one row.</summary>
    public void OpenSettingsRow(string key)
    {
        TapInMenu("header.settings");
        Tap($"{key} Button");
        Wait(0.5f);
    }

    /// <summary>Asks the open transfer dialog for a code, and reads both off the screen.</summary>
    public (string Invitation, string Change) IssueChangeCode()
    {
        var transfer = Find<DeviceChangeCode>();
        Tap("transfer.issue");
        WaitUntil(() => transfer.codeWindow.openFlag);
        Wait(0.5f);
        return (transfer.invitationCodeLabel.Text, transfer.changeCodeLabel.Text);
    }

    /// <summary>Replaces what stands in the two fields of the open form.</summary>
    public void TypeChangeCode(string invitation, string change)
    {
        foreach (var (field, code) in new[] { ("Change Code", change), ("Invitation Code", invitation) })
        {
            Tap(field);
            Press(EditKey.Backspace, code.Length);
            Type(code);
        }
    }

    /// <summary>What a player would miss: name, money, stars, pets and furniture.</summary>
    public static string Possessions()
    {
        var save = SaveData.instance;
        var things = Enum.GetValues<ORMAccess.CategoryType>()
            .SelectMany(category => save.oRMAccess.GetDataItemList(category))
            .Select(row => $"{(row.category_id, row.item_id, row.state03, row.use_flag, row.name)}");
        return string.Join(
            ' ',
            [
                $"{(save.data.userName, save.data.diamondPoint, save.data.coinNum, save.JoinNormalStageStars())}",
                .. things.Order(),
            ]
        );
    }
}
