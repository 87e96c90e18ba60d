/*
 * Supplies the guild event's server paths, texts and header button to the shared puzzle event
 * base. Take keeps the score that the server knows, and HandOver passes the rival and the guild
 * flag on to the stage. Unlike the battle, it can be locked for want of a guild, so Enter may
 * check the event again before it opens the window.
 */
namespace PlumTide.Social;

/// <summary>The guild event: every member's scores add up for the guild.</summary>
public sealed class GuildEventRankingManager(StageSelectManager map, Header header)
    : PuzzleEventManager<GuildEventRankingManager>(map, header, header.guildEventButton),
        IEventKind
{
    public static EventTraits Traits { get; } =
        new()
        {
            Paths = () => (URL.GuildEvInfo, URL.GuildLoadEventRewards, URL.GuildLoadEventUserRank, URL.GuildSendScore),
            Title = "event.guild",
            Banner = "event_banner_guild",
            BaloonKey = "GuildEventBaloonFlagKey",
            WeekButtons = ("110", "111"),
            WeekHeads = ("108", "109"),
            LockedText = "event.needsGuild",
            Level = 15,
        };

    protected override string ValueSuffix => Localize("112");

    /// <summary>
    /// Both values go out under field names of their own, so their order in the call matters.
    /// </summary>
    public static void SaveUserEventData(int point01, int point02) =>
        PostScore((Post.Point01, point01), (Post.Point02, point02));

    protected override void Take(EventInformation info, EventInfoDto current) => CurrentScore = info.maxScore2;

    protected override void HandOver(EventInformation info, EventInfoDto current)
    {
        SetRival(info, current);
        StageModeManager.GuildFlag = true;
    }

    protected override void Enter()
    {
        // The player may have joined a guild since the map opened.
        if (eventflag && eventPlayLock)
            CheckEvent();
        Header.OpenGuildEventWindow();
    }

    protected override void CancelStartOpen() => Header.GuildEventWindowStartOpen = false;
}
