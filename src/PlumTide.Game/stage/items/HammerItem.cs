namespace PlumTide.Stage;

/// <summary>The state of one of the two hammers during a play.</summary>
public sealed class HammerItem
{
    /// <summary>It takes every block of the struck colour, and only strikes plain fruit.</summary>
    public required bool takesColor;
    public required ItemButton button;

    /// <summary>The picture that flies to the block.</summary>
    public required Sprite sprite;

    /// <summary>Says what to do while the hammer is armed.</summary>
    public required MessageWindow checkWindow;
    public int usesLeft = 1;
    public bool animeFlag;

    public ref int Stock =>
        ref takesColor ? ref SaveData.instance.data.colorhammerPoint : ref SaveData.instance.data.hammerPoint;

    /// <summary>Where the picture starts from and returns to.</summary>
    public Vector2 Home => button.icon.Object.ScenePosition.AsVector2();

    public void Describe() => checkWindow.text = BuyDiamondButton.GetDescriptionText(button.row);

    public Tween FlyTo(Vector2 place, float seconds) =>
        Tween.MoveTo(sprite.Object, place, seconds).Eased(Ease.InOutQuad);

    public bool CanStrike(Block block) =>
        block is { IsSettled: true, Kind.releasePossible: true, releasePossibleStop: false }
        && (
            !takesColor
            || BlockManager.spriteNamesValue.Contains(block.sprite.Name) && !block.hideSprite.Name.Contains("block_36_")
        );
}
