namespace PlumTide.Foundation;

/// <summary>Lights one of its child tabs.</summary>
public sealed class TabBar : Component
{
    /// <summary>Runs when the player has picked another tab.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>Runs when the player taps the tab that is already lit.</summary>
    public Action<int>? Reselected { get; set; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Object.Children.Count; i++)
            {
                var (tab, tone) = (Object.Children[i], i == value ? Tone.Title : Tone.Off);
                tab.Require<Sprite>().Name = tone.Sprite("plate");
                tab.GetInChildren<Label>()?.OutlineColor = tone.Shade();
            }
        }
    }

    public void Choose(int index)
    {
        if (index == Selected)
        {
            Reselected?.Invoke(index);
            return;
        }
        Selected = index;
        Changed?.Invoke(index);
    }
}
