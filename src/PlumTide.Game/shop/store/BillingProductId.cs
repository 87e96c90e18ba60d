namespace Luma.Android;

/// <summary>The store's products. A member's name is its product id.</summary>
public enum BillingProductId
{
    diamond1,
    diamond2,
    diamond3,
    diamond4,
    diamond5,
    diamond6,
    lifepoint,
    stageunlock,
    continueticket,
    eventcontinueticket,
    starterpack,
    coinpack1,
    coinpack2,
    coinpack3,
    sale1,
    sale2,
    sale3,
    sale4,
    sale5,
    coinset1,
    coinset2,
    coinset3,
    cat22,
}
