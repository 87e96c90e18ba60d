/*
 * Runs the support form: it checks the player's address, then either opens a mail or copies the
 * text when the support address is only a placeholder. Open resets the form before showing it, and
 * OpenMailer does the sending. Each frame also decides whether the buttons that depend on support
 * mail are shown, since the static address and flag may change while the game runs.
 */
using System.Runtime.InteropServices;
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Shell;

/// <summary>The form that begins a mail to support.</summary>
public sealed partial class ContactManager : Component
{
    private const string CAUTION_STATEMENT_BAR = "---------";

    /// <summary>Addresses in this reserved domain reach nobody. The server is delivered with one.</summary>
    private const string PlaceholderDomain = ".example";

    /// <summary>The support address; empty until the server names one.</summary>
    public static string MAIL_ADRESS = "";
    public static bool ContactFlag = true;

    /// <summary>
    /// The position in this table is the popup's index. Slot says which language setting the
    /// caption is looked up in; the description uses the default one.
    /// </summary>
    private static readonly (string Caption, LocalizeType Slot, string Description)[] categories =
    [
        ("605", LocalizeType.Button, "608"),
        ("606", LocalizeType.Button, "609"),
        ("607", LocalizeType.Button, "610"),
        ("732", LocalizeType.Normal, "733"),
    ];

    public SceneObject? contactButton;
    public SceneObject? inviteButton;

    /// <summary>
    /// The last address tested and its result, so that the test is repeated only when MAIL_ADRESS
    /// changes.
    /// </summary>
    private string checkedAddress = "";
    private bool addressIsSound;

    public static string ExampleGmail => SupportAddresses.Instance.exampleMail;

    /// <summary>
    /// Looked up anew at each call, so the texts follow a change of language.
    /// </summary>
    public static List<string> PopupList => [.. categories.Select(category => Get(category.Caption, category.Slot))];

    public static List<string> Description => [.. categories.Select(category => Get(category.Description))];

    /// <summary>
    /// An empty address also counts as a mailbox here; OnUpdate is what tests whether the address
    /// is well formed.
    /// </summary>
    private static bool HasMailbox => !MAIL_ADRESS.EndsWith(PlaceholderDomain, StringComparison.OrdinalIgnoreCase);

    public void Open()
    {
        SetText();
        window.Open();
    }

    public void OpenMailer()
    {
        string address = $"{gmailInput.Value.Split('@')[0].Trim()}@{SupportAddresses.Instance.mailDomain}";
        if (!Links.IsMailAddress(address))
        {
            GmailError();
            return;
        }
        ShowError(false);
        // Shows the player the address that will really be used, with the domain filled in.
        gmailInput.Value = address;
        string subject = $"Plum Tide 【{PopupList[popupList.Selected]}】";
        if (HasMailbox)
            Links.Mail(MAIL_ADRESS, subject, Body(address));
        else
        {
            // No mail can arrive, so subject and body go to the clipboard and the notice replaces
            // the form.
            Platform.Get<IDevice>().Copy($"{subject}\n\n{Body(address)}");
            window.Close();
            copiedNotice.Open();
        }
    }

    protected override void OnUpdate()
    {
        if (checkedAddress != MAIL_ADRESS)
            (checkedAddress, addressIsSound) = (MAIL_ADRESS, Links.IsMailAddress(MAIL_ADRESS));
        bool offered = ContactFlag && addressIsSound;
        contactButton?.SetActive(offered);
        inviteButton?.SetActive(offered && !SaveData.instance.data.inviteCodeFlag);
    }

    private void SetText()
    {
        // The topic goes back to the first entry, but an address typed earlier stays in the field.
        popupList.Selected = 0;
        gmailInput.Placeholder = Get("627", LocalizeType.Button) + ExampleGmail;
        desLabel.Require<UILocalizeCustom>().key = HasMailbox ? "271" : "contact.no_mailbox";
        ShowError(false);
    }

    private void GmailError()
    {
        ShowError(true);
        errorTween.Restart();
    }

    private void ShowError(bool shown)
    {
        desLabel.SetActive(!shown);
        errorLabel.SetActive(shown);
    }

    /// <summary>The language that the player reads the game in, which support answers in; the machine's own may be none.</summary>
    private static string TextLanguage =>
        GetLanguage() switch
        {
            LocalizeEnum.Japanese => "Japanese (ja)",
            LocalizeEnum.Chinese => "Chinese, Simplified (zh-Hans)",
            LocalizeEnum.Taiwan => "Chinese, Traditional (zh-Hant)",
            LocalizeEnum.English => "English (en)",
            var other => other,
        };

    private string Body(string address) =>
        $"""
            {Description[popupList.Selected]}

            {CAUTION_STATEMENT_BAR}{Get("637")}{CAUTION_STATEMENT_BAR}

            Gmail    : {address}
            ID       : {SaveData.instance.data.resisteredId}
            Ver      : {Post.AppVerName}
            OS       : {RuntimeInformation.OSDescription}
            Device   : {Platform.Get<IDevice>().Model}
            Language : {TextLanguage}

            """;
}
