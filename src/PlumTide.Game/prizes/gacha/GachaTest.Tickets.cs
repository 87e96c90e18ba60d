namespace PlumTide.Prizes;

public partial class GachaTest
{
    /// <summary>The next collection draw is paid with a ticket.</summary>
    public static bool TicketUseCollection;

    /// <summary>The next dress-up draw is paid with a ticket.</summary>
    public static bool TicketUseDress;
}
