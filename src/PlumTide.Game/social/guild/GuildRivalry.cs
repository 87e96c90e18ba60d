using System.Globalization;

namespace PlumTide.Social;

/// <summary>The tug of war between the player's guild and its rival.</summary>
public sealed class GuildRivalry : Component
{
    private const float MeterWidth = 360;

    private Label myGuildNameLabel = null!;
    private Label otherGuildNameLabel = null!;
    private Label myGuildTotalPointLabel = null!;
    private Label otherGuildTotalPointLabel = null!;
    private Gauge myGuildMeter = null!;

    public void Show(string? name, int points, string? rivalName, int rivalPoints)
    {
        (myGuildNameLabel.Text, otherGuildNameLabel.Text) = (name ?? "", rivalName ?? "");
        (myGuildTotalPointLabel.Text, otherGuildTotalPointLabel.Text) = (Signed(points), Signed(rivalPoints));
        float total = (float)points + rivalPoints;
        myGuildMeter.Value = total > 0 ? Math.Clamp(points / total, 0, 1) : 0.5f;
    }

    /// <summary>"+497,792": grouped as the guild's points are everywhere else, with the bar's own sign.</summary>
    public static string Signed(int points) => points.ToString("+#,0;-#,0;+0", CultureInfo.CurrentCulture);

    protected override void Compose() =>
        Object.Add(
            Well(
                GuildManager.Width,
                92,
                PlayerText(17, 150).Tinted(Tone.Quiet.Shade()).AlignedLeft().At(-178, 22).Keep(out myGuildNameLabel),
                PlayerText(17, 150).Tinted(Tone.Warn.Shade()).AlignedRight().At(178, 22).Keep(out otherGuildNameLabel),
                Icon("header_battle", 42).At(0, 22),
                Gauge(MeterWidth, Tone.Warn, 32).Set<Gauge>(rival => rival.Value = 1).At(0, -17),
                // The player's share lies over the rival's full bar, so it has no track of its own.
                Gauge(MeterWidth, Tone.Quiet, 32)
                    .Set<Sprite>(track => track.Name = "")
                    .At(0, -17)
                    .Keep(out myGuildMeter),
                Text(size: 17, width: 150).Outlined().AlignedLeft().At(-166, -17).Keep(out myGuildTotalPointLabel),
                Text(size: 17, width: 150).Outlined().AlignedRight().At(166, -17).Keep(out otherGuildTotalPointLabel)
            )
        );
}
