namespace PlumTide.Social;

/// <summary>Captions a button that logs in to a social network.</summary>
public sealed class SocialLoginButton : Component
{
    public Label? facebookLabel;

    protected override void OnUpdate() =>
        facebookLabel?.Text = LocalizationCustom.Get("343", LocalizationCustom.LocalizeType.Button);
}
