using HeartType = PlumTide.Shop.DiamondShop.HeartType;
using ItemType = PlumTide.Shop.BuyDiamondButton.ItemType;

namespace PlumTide.Shop;

/// <summary>The ways in which screens offer reward videos.</summary>
public static class VideoKit
{
    /// <summary>Makes a button play a video that is no heart, and make a call once it has been watched.</summary>
    public static SceneObject PlaysVideo(this SceneObject button, Luma.CallMethod result)
    {
        var video = new RewardAdButton { resultTouchMessageOnly = true };
        video.resultTouchMessage.sendObjects.Add(new(result.target, result.methodName ?? "", result.stringParam ?? ""));
        return button.With(video).Calls(Call(video, nameof(RewardAdButton.Show)));
    }

    /// <summary>A gauge's window, opened by a button that is shown while its videos are on offer.</summary>
    public static SceneObject Gauge(HeartType type, SceneObject button)
    {
        var video = new RewardAdButton { heartType = type, buttonObject = button };
        var tree = Node($"{type} Videos", video).Sized(0, 0);
        if (type == HeartType.Stamina)
            (video.infoLabelKey, video.restBack2LabelKey) = ("video.stamina", "video.staminaGain");
        else if (type == HeartType.Disease)
            video.infoLabelKey = "video.medicine";
        video.AddGaugeWindow(
            type switch
            {
                HeartType.Stamina => "pet",
                HeartType.Disease => "syringe",
                _ => "life",
            }
        );
        button.Calls(Call(video, nameof(RewardAdButton.OpenInfo)));
        return tree;
    }

    /// <summary>Lets videos pay for the stamina refill and the medicine while the buy window offers them.</summary>
    public static SceneObject InBuyWindow(BuyDiamondWindow window) =>
        Node(
            "Videos",
            InsteadOfPrice(window, HeartType.Stamina, ItemType.TrainingStamina),
            InsteadOfPrice(window, HeartType.Disease, ItemType.DiseaseMedicine)
        );

    private static SceneObject InsteadOfPrice(BuyDiamondWindow window, HeartType type, ItemType row)
    {
        var button = HeaderKit.Medal("video.free", "header_video", Tone.Go).At(-134, 84).Hidden();
        window.window.window.Add(button);
        return Gauge(type, button)
            .Set<RewardAdButton>(video =>
            {
                (video.buyDiamondWindow, video.dispItemType, video.cageHideButton) = (window, row, false);
                (video.category, video.resultTouchMessageGetItemOnly) = (BuyDiamondWindow.Category.None, true);
                video.resultTouchMessage.sendObjects.Add(new(window.Object, nameof(BuyDiamondWindow.BuySuccessDirect)));
            });
    }
}
