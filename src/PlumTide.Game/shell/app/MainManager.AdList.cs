namespace PlumTide.Shell;

public partial class MainManager
{
    /// <summary>Null until a reply fills it; this version asks for none.</summary>
    public AdList? adList;

    /// <summary>Where the neutral answer of the back-key dialog leads.</summary>
    public string backButtonNeutralUrl = "";

    public AdList.Ad? GetAdFlag(int id) => adList?.adList?.FirstOrDefault(ad => ad?.id == id);

    public void LoadAdvertisementFlagSuccess(JsonOperation reply) => adList = reply.GetJson<AdList>();

    public void AndroidBackButtonNeutral() => Links.Open(backButtonNeutralUrl);

    /// <summary>The server's advert settings.</summary>
    public sealed class AdList
    {
        public Ad?[]? adList;

        public sealed record Ad(
            int id,
            int appearanceId,
            int percentage,
            int state01,
            int state02,
            int state03,
            int state04,
            int state05,
            int state06,
            string? string01,
            string? string02
        );
    }
}
