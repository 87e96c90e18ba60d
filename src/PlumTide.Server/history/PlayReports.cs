namespace PlumTide.Server;

/// <summary>The install referrer and the library's play records, kept as lines of the history.</summary>
public sealed class PlayReports(Backend backend) : Feature(backend)
{
    /// <summary>Stands for the player in a record that names none.</summary>
    private const int Nobody = 0;
    private const int LongestField = 2048;

    [Answers("/InstallReferrer/Register")]
    public object RegisterReferrer(Request request)
    {
        const string Sender = "generate_id";
        return Keep(request, request.PlayerBy(Sender), category: 0, secretKey: Sender);
    }

    /// <summary>No advert leads to this server, so there are no types to tell.</summary>
    [Answers("/referrer/loadAdReferrerType")]
    public object LoadAdReferrerType(Request _) => new { referrerTypeList = Array.Empty<object>(), eof = true };

    [Answers("/history/addStageHistoryPlay")]
    [Answers("/history/updateStageHistoryContinue")]
    public object AddStageHistory(Request request) => Keep(request, player: null, request.Int("stageId"));

    [Answers("/history/insertCommonHistory")]
    public object InsertCommonHistory(Request request)
    {
        const string Sender = "string01";
        var player = Backend.Get<Players>().ByDevice(request.OptionalText(Sender) ?? "");
        return Keep(request, player, request.OptionalInt("type") ?? 0, secretKey: Sender);
    }

    private object Keep(Request request, Player? player, int category, string? secretKey = null)
    {
        Backend
            .Get<History>()
            .Add(player?.Id ?? Nobody, request, category, History.FormOf(request, secretKey, LongestField));
        return Done;
    }
}
