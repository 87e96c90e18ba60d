namespace PlumTide.Shop;

/// <summary>Shows the server's caption of the starter pack on its label.</summary>
public sealed class SetStarterLabel : Component
{
    protected override void OnStart()
    {
        var label = Object.Require<Label>();
        (label.Text, label.Ellipsis) = (
            Global.country == "JP" ? DiamondShop.ItemPackDesJp : DiamondShop.ItemPackDesEn,
            true
        );
    }
}
