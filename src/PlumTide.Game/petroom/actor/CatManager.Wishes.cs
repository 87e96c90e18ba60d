namespace PlumTide.PetRoom;

// The wish bubble, illness and its medicine.
public partial class CatManager
{
    public const float FeelingExpAndCoinOffsetX = 30,
        FeelingExpAndCoinOffsetY = 60;
    public const float MedicineRotZ = 8;
    public static readonly Vector3 StartMedicinePos = new(100, 100, 0);
    public static readonly Vector3 EndMedicinePos = new(70, 70, 0);

    private static readonly string[] wishPictures = Array.ConvertAll(
        Enum.GetValues<SaveData.FeelingType>(),
        wish => $"ham_feeling_{(int)wish}"
    );

    public Sprite? fukidasiSprite;
    public Sprite? feelingSprite;
    public BuyDiamondButton? medicineButton;
    public Sprite? medicineSprite;
    public PositionTween? medicineTween;
    public ParticleEffect? medicineParticle;

    private SaveData.FeelingType feelingType;

    /// <summary>How many more times in this run a wish may open the furniture shop.</summary>
    public static int CheckHaveItemCount { get; set; } = 2;

    /// <summary>The wish that the player can see.</summary>
    public SaveData.FeelingType GetFeelingType() =>
        feelingSprite is not null && fukidasiSprite is { Object.ActiveSelf: true }
            ? feelingType
            : SaveData.FeelingType.None;

    private bool AsksForFurniture() =>
        cageManager is { } cage
        && (
            CheckHaveItem(SaveData.FeelingType.Wheel, cage.wheel, BuyDiamondWindow.Category.Wheel)
            || CheckHaveItem(SaveData.FeelingType.Water, cage.pool, BuyDiamondWindow.Category.Pool)
            || CheckHaveItem(SaveData.FeelingType.Food, cage.bowl, BuyDiamondWindow.Category.Bowl)
        );

    /// <summary>Offers the shop when the pet wishes for something that the room lacks.</summary>
    private bool CheckHaveItem(SaveData.FeelingType wish, FurnitureManager? furniture, BuyDiamondWindow.Category tab)
    {
        if (
            feelingType != wish
            || furniture is not { IsShown: false }
            || CheckHaveItemCount <= 0
            || !CageManager.CatTutorialFlag
            || CageManager.DressTutorialFinishFlag
            || cageManager?.furniturShopWindow is not { } shop
        )
            return false;
        CheckHaveItemCount--;
        shop.SetTabOpen(tab, shopOpen: false);
        shop.SetTabFocus(tab);
        return true;
    }

    /// <summary>Reads the pet's wish and shows it. A sick pet stays dizzy until it is cured.</summary>
    public void UpdateFeeling()
    {
        if (fukidasiSprite is null || feelingSprite is null)
            return;
        feelingType = SaveData.instance.GetFeelingType(catNo, identityNo);
        bool wishes = feelingType is >= SaveData.FeelingType.Disease and <= SaveData.FeelingType.Water;
        fukidasiSprite.Object.SetActive(wishes && !ZoomOutButton.zoomeOutFlag);
        if (wishes)
            feelingSprite.Name = wishPictures[(int)feelingType];
        if (feelingType != SaveData.FeelingType.Disease)
            return;
        ChangeMotion(MotionType.GiveUp);
        // Taken ill in mid-flight, it would otherwise lie beyond the walls where no finger reaches it.
        CheckCollisionWall();
    }

    /// <summary>Ends the pet's illness, in the change that pays for its medicine.</summary>
    public void Cure() => SaveData.instance.ResetFeelingTime(catNo, identityNo);

    /// <summary>Shows the pet taking its medicine, once the cure has been kept.</summary>
    public void UseMedicine()
    {
        ChangeMotion(MotionType.Medicine);
        if (medicineSprite is null || medicineTween is null)
            return;
        var side = new Vector3(FacesRight ? -1 : 1, 1, 1);
        (medicineTween.From, medicineTween.To) = (StartMedicinePos * side, EndMedicinePos * side);
        medicineSprite.Flip = catSprite.Flip;
        medicineSprite.Object.Turned(-MedicineRotZ * side.X).SetActive(true);
        medicineTween.Restart();
    }

    private static Vector3 RewardOffset(int side) => new(side * FeelingExpAndCoinOffsetX, FeelingExpAndCoinOffsetY, 0);

    private void EndMedicineAnime()
    {
        medicineParticle?.Play();
        medicineSprite?.Object.SetActive(false);
        medicineTween?.Progress = 0;
    }

    /// <summary>Offers the medicine for a sick pet, which takes the place of a stroke.</summary>
    private bool CheckDisease()
    {
        if (ZoomOutButton.zoomeOutFlag || feelingType != SaveData.FeelingType.Disease)
            return false;
        if (medicineButton is null)
            return true;
        BuyDiamondButton.UpdatePrice(
            BuyDiamondButton.ItemType.DiseaseMedicine,
            DiamondShop.MedicinePrice,
            DiamondShop.MedicinePriceTypeDiamond
        );
        medicineButton.OpenBuyWindow();
        return true;
    }

    /// <summary>Rewards the player when the pet has just got what it wished for.</summary>
    private void CheckFeelingExp(SaveData.FeelingType granted)
    {
        if (
            VisitManager.VisitMode
            || ZoomOutButton.zoomeOutFlag
            || CageManager.DressUpScene
            || GetFeelingType() != granted
        )
            return;
        var (exp, coins) = DiamondShop.FeelingExpAndCoin;
        var (place, size) = (Object.LocalPosition, CatScale.LocalScale);
        if (coins > 0)
            trainingLevelManager?.GiveCoin(coins, place + RewardOffset(exp > 0 ? 1 : 0), size, staminaDown: false);
        if (exp > 0)
            trainingLevelManager?.AddLevelPoint(
                exp,
                staminaDown: false,
                place + RewardOffset(coins > 0 ? -1 : 0),
                size
            );
        SaveData.instance.ResetFeelingTime(catNo, identityNo);
    }
}
