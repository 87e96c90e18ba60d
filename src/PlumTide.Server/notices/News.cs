namespace PlumTide.Server;

/// <summary>The news on the title screen: the last row of <c>news.csv</c> that is switched on.</summary>
public sealed class News(Backend backend) : Feature(backend)
{
    public List<NewsRow> Rows => Backend.Table<NewsRow>("news.csv");

    [Answers("/user/loadInfomation")]
    public object LoadInfomation(Request _) =>
        Rows.FindLast(row => row.On == 1) is { } news
            ? new
            {
                status = true,
                title_jp = news.TitleJp,
                title_en = news.TitleEn,
                message_jp = news.MessageJp.Replace("\\n", "\n"),
                message_en = news.MessageEn.Replace("\\n", "\n"),
            }
            : new { status = false };
}
