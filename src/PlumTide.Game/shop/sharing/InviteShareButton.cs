/*
 * Shares the invitation that ShareKit builds and then logs it, but does neither while the save
 * holds no player id.
 */
namespace PlumTide.Shop;

/// <summary>Shares an invitation with the player's id.</summary>
public sealed class InviteShareButton : Component
{
    private const int SharedLog = 200;

    public void OnClick()
    {
        if (!ShareKit.HasPlayerId)
            return;
        ShareKit.Share(ShareKit.Invitation(LocalizationCustom.Get("273")));
        ShareKit.LogShare(SharedLog);
    }
}
