using System.Globalization;
using System.Runtime.InteropServices;
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Shell;

/// <summary>The form that begins a mail to support.</summary>
public sealed partial class ContactManager : Component
{
    private const string CAUTION_STATEMENT_BAR = "---------";
    private const string AppVersion = "1.6.24";

    /// <summary>The support address; empty until the server names one.</summary>
    public static string MAIL_ADRESS = "";
    public static bool ContactFlag = true;

    private static readonly (string Caption, LocalizeType Slot, string Description)[] categories =
    [
        ("605", LocalizeType.Button, "608"),
        ("606", LocalizeType.Button, "609"),
        ("607", LocalizeType.Button, "610"),
        ("732", LocalizeType.Normal, "733"),
    ];

    public SceneObject? contactButton;
    public SceneObject? inviteButton;

    private string checkedAddress = "";
    private bool addressIsSound;

    public static string ExampleGmail => SupportAddresses.Instance.exampleMail;

    public static List<string> PopupList => [.. categories.Select(category => Get(category.Caption, category.Slot))];

    public static List<string> Description => [.. categories.Select(category => Get(category.Description))];

    public void Open()
    {
        popupList.Selected = 0;
        gmailInput.Placeholder = Get("627", LocalizeType.Button) + ExampleGmail;
        ShowError(false);
        window.Open();
    }

    public void OpenMailer()
    {
        string address = $"{gmailInput.Value.Split('@')[0].Trim()}@{SupportAddresses.Instance.mailDomain}";
        if (!Links.IsMailAddress(address))
        {
            ShowError(true);
            return;
        }
        ShowError(false);
        gmailInput.Value = address;
        Links.Mail(MAIL_ADRESS, $"Plum Tide 【{PopupList[popupList.Selected]}】", Body(address));
    }

    protected override void OnUpdate()
    {
        if (checkedAddress != MAIL_ADRESS)
            (checkedAddress, addressIsSound) = (MAIL_ADRESS, Links.IsMailAddress(MAIL_ADRESS));
        bool offered = ContactFlag && addressIsSound;
        contactButton?.SetActive(offered);
        inviteButton?.SetActive(offered && !SaveData.instance.data.inviteCodeFlag);
    }

    private void ShowError(bool shown)
    {
        desLabel.SetActive(!shown);
        errorLabel.SetActive(shown);
        if (shown)
            errorTween.Restart();
    }

    private string Body(string address) =>
        $"""
            {Description[popupList.Selected]}

            {CAUTION_STATEMENT_BAR}{Get("637")}{CAUTION_STATEMENT_BAR}

            Gmail    : {address}
            ID       : {SaveData.instance.data.resisteredId}
            Ver      : {AppVersion}
            OS       : {RuntimeInformation.OSDescription}
            Device   : {Platform.Get<IDevice>().Model}
            Language : {CultureInfo.InstalledUICulture.EnglishName}

            """;
}
