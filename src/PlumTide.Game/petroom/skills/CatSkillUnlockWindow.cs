/*
 * Runs the purchase of a pet's skill and the hint that leads players to it. OpenUnlockWindow
 * copies a row's pet and price into the dialog, and Unlock then charges that price, stores the
 * unlock and reports it. Independently, OnUpdate watches the static UseCat and retires the hint
 * balloon once a pet with a skill comes along.
 */
using CurrencyType = PlumTide.Shop.BuyDiamondButton.CurrencyType;

namespace PlumTide.PetRoom;

/// <summary>Sells a pet's skill for coins.</summary>
/// <param name="baloon">A hint that shows until a pet with a skill has been chosen.</param>
public sealed class CatSkillUnlockWindow(CatSkillSelectWindow selectWindow, SceneObject baloon) : Component
{
    public const string SaveSkillCatTapKey = nameof(SaveSkillCatTapKey);

    private MessageWindow unlockWindow = null!;
    private CatIcon unlockCatIcon = null!;
    private PriceTag coinValueLabel = null!;
    /// <summary>
    /// Taken from the pet's kind when the dialog opens, and 0 if the kind is missing. The label,
    /// the balance check, the payment and the report share this one number.
    /// </summary>
    private int unlockValue;

    /// <summary>It is never unset.</summary>
    public static bool SaveSkillCatTap
    {
        get => Preferences.GetInt(SaveSkillCatTapKey) == 1;
        set
        {
            if (value)
                Preferences.SetInt(SaveSkillCatTapKey, 1);
        }
    }

    public void OpenUnlockWindow(CatIcon catIcon)
    {
        if (catIcon.item is not { } pet)
            return;
        unlockCatIcon.ShowPet(pet);
        unlockValue = catIcon.mstCat?.skill_value ?? 0;
        coinValueLabel.Show("coin", $"x{unlockValue}");
        unlockWindow.Open();
    }

    public void Unlock()
    {
        // Stops when the row holds no pet or its skill is already unlocked, so a second press does
        // not pay twice.
        if (unlockCatIcon is not { item: { state07: <= 0 } pet, mstCat: var kind })
            return;
        if (!Wallet.CanPay(CurrencyType.Coin, unlockValue))
        {
            ShopDialogs.Current.coinShop.Open();
            return;
        }

        var save = SaveData.instance;
        // Payment and unlock share one Atomically call, so that neither is kept without the other.
        save.Atomically(() =>
        {
            Wallet.Pay(CurrencyType.Coin, unlockValue);
            save.oRMAccess.UnlockSkill(ORMAccess.CategoryType.Cat, pet.item_id, pet.state03);
        });
        // The row object in hand is marked too, and the guard at the top of Unlock relies on this
        // mark.
        pet.state07 = 1;
        // The rows may have been loaded again since the pet was chosen.
        if (CatSkillSelectWindow.UseCat is { } chosen && unlockCatIcon.Is(chosen.item_id, chosen.state03))
            CatSkillSelectWindow.UseCat = pet;

        // Read after the payment, so the earlier balance is worked out backwards: with a price of
        // 300 and 500 coins left, the report carries 800 and then 500.
        int coins = save.data.coinNum;
        BuyDiamondWindow.SendUserItemsData(
            BuyDiamondWindow.Category.SkillUnlock,
            BuyDiamondWindow.ItemId.Buy,
            coinType: 0,
            pet.item_id,
            kind?.skill_id ?? 0,
            kind?.skill_score_id ?? 0,
            unlockValue,
            coins + unlockValue,
            coins
        );
        unlockWindow.Close();
        MainManager.PlaySound(MainManager.SoundType.BuyItem);
    }

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "pets.skill",
                    Column(
                        14,
                        CatIcon.SkillRow(selectWindow, pressable: false).Keep(out unlockCatIcon),
                        Label("252", lines: 2),
                        PriceButton("Unlock Skill", Call(this, nameof(Unlock)), 200).Keep(out coinValueLabel)
                    )
                )
                .Keep(out unlockWindow)
        );

    protected override void OnUpdate()
    {
        // Testing the stored flag first means the preference is written once and not on every
        // frame.
        if (CatSkillSelectWindow.UseCat is { state07: > 0 } && !SaveSkillCatTap)
            SaveSkillCatTap = true;
        baloon.SetActive(!SaveSkillCatTap);
    }
}
