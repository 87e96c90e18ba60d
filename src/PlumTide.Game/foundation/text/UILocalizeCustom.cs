namespace PlumTide.Foundation;

/// <summary>Shows the text, or the picture, of its key in the present language.</summary>
public sealed class UILocalizeCustom : Component
{
    /// <summary>When empty, the label's own text at the first refresh becomes the key.</summary>
    public string key = "";

    /// <summary>A sprite takes its new picture's own size.</summary>
    public bool reSize = true;

    public LocalizationCustom.LocalizeType localizeType;

    private bool mStarted;

    public string value
    {
        set
        {
            if (string.IsNullOrEmpty(value))
                return;
            if (Object.Get<Label>() is { } label)
            {
                if (Object.GetInParents<TextInput>() is { } input && input.Label == label)
                    input.Placeholder = value;
                else
                    label.Text = value;
            }
            else if (Object.Get<Sprite>() is { } sprite)
            {
                sprite.Name = value;
                if (reSize)
                    sprite.UseNaturalSize();
            }
        }
    }

    public void OnLocalize()
    {
        if (key.Length == 0 && Object.Get<Label>() is { } label)
            key = label.Text;
        if (key.Length > 0)
            value = LocalizationCustom.Get(key, localizeType);
    }

    protected override void OnStart()
    {
        mStarted = true;
        OnLocalize();
    }

    protected override void OnEnable()
    {
        if (mStarted)
            OnLocalize();
    }
}
