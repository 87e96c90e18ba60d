using Luma.Android;

namespace PlumTide.Shop;

/// <summary>A LINE message that earns a life. Only players who read Japanese are offered it.</summary>
public sealed class LineSendMessageButtonCustom : LineSendMessageButton
{
    public int limit;
    public int type;

    public override void OnClick()
    {
        text = LocalizationCustom.Get("273") + ShareKit.Footer();
        if (LineManager.IsExistApplication)
            base.OnClick();
        else
            ShareKit.ShowError(LocalizationCustom.Japanese() ? "インストールしてないよ！" : "Not installed!");
    }

    public void LineResult(string _) =>
        Luma.LineService.SendMessage(Global.deviceId, type, reply => ShareKit.RewardPost(reply, type, limit));

    protected override void OnStart()
    {
        (target, method) = (Object, nameof(LineResult));
        Object.Require<Label>().Text = LocalizationCustom.Japanese() ? "トーク" : "Talk";
        if (LocalizationCustom.Japanese())
            return;
        // Its neighbour then has the row to itself.
        Object.Parent?.Children[0].X = 0;
        Object.SetActive(false);
    }
}
