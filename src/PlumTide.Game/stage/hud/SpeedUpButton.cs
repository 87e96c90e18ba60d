namespace PlumTide.Stage;

/// <summary>Makes the pause button hurry the game along while the moves left turn into points.</summary>
public sealed class SpeedUpButton : Component
{
    private const float Hurry = 3;

    public required StageModeManager stageModeManager;
    public required Sprite sprite;

    private bool CanHurry => stageModeManager is { resultFlag: true, restTouch: > 0 };

    protected override void OnUpdate()
    {
        sprite.Name = CanHurry ? "fastforward" : "pause";
        if (stageModeManager.resultFlag && !CanHurry)
            Clock.TimeScale = 1;
    }

    private void OnPress(bool isDown) => Clock.TimeScale = isDown && CanHurry ? Hurry : 1;
}
