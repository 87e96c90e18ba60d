namespace PlumTide.Shell;

public partial class ContactManager
{
    /// <summary>The support address; empty until the server names one.</summary>
    public static string MAIL_ADRESS = "";

    public static bool ContactFlag = true;
}
