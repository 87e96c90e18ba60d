/*
 * Counts the owned copies of an effect and previews it by drawing it over one fixed pet picture,
 * whichever effect is offered.
 */
namespace PlumTide.PetRoom;

/// <summary>Offers an effect, shown on a pet.</summary>
public sealed class EffectBuyWindow : StockBuyWindow
{
    protected override int CountOwned(int itemNo) => SaveData.instance.oRMAccess.GetEffectNumAll(itemNo);

    protected override SceneObject Preview(int itemNo) =>
        Node($"Bird_Ef_Shop_{itemNo}", Picture(CatManager.GetImageName(1, 1)), WornEffects.Create(itemNo))
            .Scaled(1.2f)
            .At(0, -26);
}
