/*
 * Answers the game's request for the dialogs of one display type, picking one wording per dialog
 * id from the table and reshaping it into the reply's keys.
 */
namespace PlumTide.Server;

/// <summary>The dialogs that the game asks for at fixed points of play.</summary>
public sealed class InformationDialogs(Backend backend) : Feature(backend)
{
    public List<DialogRow> Rows => Backend.Table<DialogRow>("dialogs.csv");

    [Answers("/user/loadIncentiveFlgResource")]
    public object LoadIncentiveFlgResource(Request request)
    {
        int dispType = request.Int("disp_type");
        string country = request.Text("country_code");
        // Among rows sharing an id, the longest country wins: for "JP", a "JP" row (length 2)
        // beats the "" row (0), which serves only where no exact, case-sensitive match exists.
        // ActiveFlg does not filter here; it is only passed on.
        var rows = Rows.Where(row => row.DispType == dispType && (row.Country == country || row.Country == ""))
            .GroupBy(row => row.Id, (_, wordings) => wordings.MaxBy(row => row.Country.Length)!);
        return new { incentive_list = rows.Select(Describe), eof = true };
    }

    private static object Describe(DialogRow row) =>
        new
        {
            id = row.Id,
            activeFlg = row.ActiveFlg,
            dispType = row.DispType,
            intervalType = row.IntervalType,
            intervalVolume = row.IntervalVolume,
            textCode = row.TextCode,
            isOneTimeOnly = row.IsOneTimeOnly,
            incentiveType = row.IncentiveType,
            incentiveVolume = row.IncentiveVolume,
            title = row.Title,
            message = row.Message,
            textOk = row.TextOk,
            textNg = row.TextNg,
            url = row.Url,
        };
}
