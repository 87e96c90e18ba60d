namespace PlumTide.Engine;

/// <summary>A switch that a click flips, showing one object while on and another while off.</summary>
public sealed class Toggle : Component
{
    public SceneObject? WhenOn { get; init; }

    public SceneObject? WhenOff { get; init; }

    /// <summary>Runs when the player has flipped the switch.</summary>
    public Action<bool>? Changed { get; set; }

    public bool Value
    {
        get;
        set
        {
            field = value;
            WhenOn?.SetActive(value);
            WhenOff?.SetActive(!value);
        }
    }

    // It flips where it stands, so a double click on it is one flip.
    protected override void OnCreate() => Object.Get<Collider>()?.ActsInPlace = true;

    private void OnClick()
    {
        Value = !Value;
        Changed?.Invoke(Value);
    }
}
