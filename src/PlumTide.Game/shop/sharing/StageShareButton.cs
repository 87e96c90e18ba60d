namespace PlumTide.Shop;

/// <summary>Shares a cleared stage. One result is logged once, however often it is shared.</summary>
public sealed partial class StageShareButton : Component
{
    private const int SharedLog = 201;

    public string bodyText = "";
    public int stageNo;
    public bool normalStage = true;
    private bool send;

    public void OnClick()
    {
        if (!ShareKit.HasPlayerId)
            return;
        ShareKit.Share(ShareKit.Invitation(bodyText, DiamondShop.ResultSocialURL, DiamondShop.ResultSocialURLiOS));
        if (!send)
            ShareKit.LogShare(SharedLog, (Post.ActionState01, stageNo), (Post.ActionState02, !normalStage));
        send = true;
    }
}
