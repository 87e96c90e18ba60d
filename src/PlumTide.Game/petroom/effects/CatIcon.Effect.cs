/*
 * Gives the chosen effect to this pet and marks that copy as used in one atomic step, then closes
 * the list and loads the room scene.
 */
namespace PlumTide.PetRoom;

public partial class CatIcon
{
    /// <summary>Puts the effect chosen in the effect shop on this pet.</summary>
    public void EffectSelect()
    {
        var save = SaveData.instance;
        save.Atomically(() =>
        {
            catManager.SetEffect(EffectShopItem.buyItemNum);
            save.oRMAccess.UpdateDataItem(
                ORMAccess.CategoryType.Effect,
                EffectShopItem.buyItemNum,
                EffectShopItem.buyItemidentityNo,
                ORMAccess.UseFlagType.Cage1
            );
        });
        // Runs after the save block, so the sound follows the stored change.
        MainManager.PlaySound(MainManager.SoundType.Ribbon);
        Object.GetInParents<EffectSetCatList>()?.Close();
        SceneManager2.instance.Load(SceneName.Cage);
    }
}
