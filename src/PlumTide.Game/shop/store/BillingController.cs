namespace Luma.Android;

/// <summary>On a button that starts the real-money purchase of one product.</summary>
public abstract class BillingController : Component
{
    public BillingProductId billingProductId;
    public bool onClick = true;

    public static int UserId { get; private set; }

    public static void Initialize(int userId) => UserId = userId;

    /// <summary>The product of exactly this name; a number or an unknown name gives none.</summary>
    public static BillingProductId? Parse(string? productId) =>
        Enum.TryParse(productId, out BillingProductId product) && Enum.GetName(product) == productId ? product : null;

    public void OnClick()
    {
        if (onClick)
            OnClickExecute();
    }

    public virtual void OnClickExecute() => Purchase();

    /// <summary>A store that could not be set up at the start is tried again.</summary>
    public virtual void Purchase() => MainManager.instance.Purchase(billingProductId.ToString(), init: true);
}
