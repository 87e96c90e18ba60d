namespace PlumTide.Stage;

/// <summary>A booster to tick before a play. It shows how many are owned, or else its price while it is open.</summary>
public sealed class StageItem : Component
{
    private const float LockedAlpha = 0.3f;

    /// <summary>The catalogue row that sells one piece.</summary>
    public required BuyDiamondButton.ItemType itemType;

    /// <summary>What the board is given.</summary>
    public required BlockManager.Type blockType;

    /// <summary>The stage of the normal world from which it may be used.</summary>
    public required int unlockStage;

    /// <summary>Cleared when the play starts, so that buying and using a piece do not flicker past.</summary>
    public bool update = true;

    public BuyDiamondButton buyButton = null!;

    private Sprite itemSprite = null!;
    private SceneObject lockSprite = null!;
    private SceneObject checkSprite = null!;
    private SceneObject stockTag = null!;
    private Label numLabel = null!;
    private SceneObject price = null!;
    private Label priceLabel = null!;
    private (int Stock, int Price)? shown;

    public int Stock =>
        blockType switch
        {
            BlockManager.Type.SameColorRelease => SaveData.instance.data.rainbowPoint,
            BlockManager.Type.Slow => SaveData.instance.data.slowPoint,
            BlockManager.Type.Bomb => SaveData.instance.data.bombPoint,
            BlockManager.Type.CrossRelease => SaveData.instance.data.crossPoint,
            BlockManager.Type.AddTime => SaveData.instance.data.movePlus,
            _ => 0,
        };

    public int Price => BuyDiamondButton.GetPriceButton(itemType);

    /// <summary>Ticked but not owned, so that it is bought when the play starts.</summary>
    public bool MustBeBought => Ticked && Stock <= 0;

    /// <summary>Chosen for the next play; setting it also tells the board.</summary>
    public bool Ticked
    {
        get => checkSprite.ActiveSelf;
        set
        {
            checkSprite.SetActive(value);
            BlockManager.startCreateBlocks.Remove(blockType);
            if (value)
                BlockManager.startCreateBlocks.Add(blockType);
        }
    }

    public bool Locked
    {
        get => lockSprite.ActiveSelf;
        set
        {
            lockSprite.SetActive(value);
            itemSprite.Alpha = value ? LockedAlpha : 1;
            if (value)
                Ticked = false;
        }
    }

    protected override void Compose() =>
        Object
            .Sized(78, 92)
            .Add(
                Picture("map_slot", 78, 78).At(0, 7),
                Icon(BuyDiamondButton.GetIconName(itemType), 54).At(0, 12).Keep(out itemSprite),
                Picture("map_padlock", 30, 36).At(0, 12).Hidden().Keep(out lockSprite),
                Picture("map_check", 32, 32).At(28, 38).Hidden().Keep(out checkSprite),
                Picture("map_tag", 58, 28)
                    .Add(Text(size: 16, width: 52).Outlined().Keep(out numLabel).Set<Label>(Readout.ShrinksAsAFigure))
                    .At(0, -32)
                    .Keep(out stockTag),
                Picture("map_tag", 66, 28)
                    .Add(
                        Icon("ui_diamond", 22).At(-17, 0),
                        Text(size: 16, width: 38).Outlined().At(11, 0).Keep(out priceLabel)
                    )
                    .At(0, -32)
                    .Keep(out price),
                Node("Seller", buyButton = new BuyDiamondButton { itemType = itemType })
            );

    protected override void OnUpdate()
    {
        if (!update)
            return;
        stockTag.SetActive(Stock > 0 && (!Locked || blockType == BlockManager.Type.AddTime));
        price.SetActive(!stockTag.ActiveSelf && !Locked);
        if (shown == (Stock, Price))
            return;
        shown = (Stock, Price);
        (numLabel.Text, priceLabel.Text) = (Readout.Times(Stock), $"x{Price}");
    }
}
