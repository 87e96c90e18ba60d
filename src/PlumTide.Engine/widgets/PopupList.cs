namespace PlumTide.Engine;

/// <summary>One choice out of several, offered in a menu that a click opens.</summary>
public sealed class PopupList : Component
{
    /// <summary>Shown while the player chooses; its entries call <see cref="Choose"/>.</summary>
    public required SceneObject Menu { get; init; }

    /// <summary>What the closed list shows for each choice.</summary>
    public required SceneObject[] Captions { get; init; }

    /// <summary>Runs when the player has chosen.</summary>
    public Action<int>? Changed { get; set; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Captions.Length; i++)
                Captions[i].SetActive(i == value);
        }
    }

    public void Choose(int index)
    {
        Close();
        Selected = index;
        Changed?.Invoke(index);
    }

    public void Close() => Menu.SetActive(false);

    protected override void OnDisable() => Close();

    private void OnClick() => Menu.SetActive(true);
}
