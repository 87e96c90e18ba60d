/*
 * Carries a purchase from offer to confirmation without charging anything. InitiatePurchase keeps
 * the product in offered and opens the window; the buy button runs Pay, which makes offered a paid
 * product and writes its transaction to the preferences; closing the window runs Report, which
 * tells the listener the outcome. The written line stays until ConfirmPendingPurchase removes it,
 * and Initialize reports the lines that remain. Initialize has to come first, since it supplies
 * the listener and the products.
 */
using LM.Purchase;

namespace PlumTide.Shop;

/// <summary>The desktop's store: it asks, and takes no money.</summary>
public sealed class PracticeStore : StandIn, IStore
{
    /// <summary>Holds a line "product transaction" for each purchase that is paid and not yet confirmed.</summary>
    public const string OpenTransactionsKey = "PracticeStore.OpenTransactions";

    private Dictionary<string, StoreProduct> products = [];
    private IStoreListener? listener;
    /// <summary>
    /// The product in the open window. Whether its receipt is filled tells Report if the purchase
    /// went through.
    /// </summary>
    private StoreProduct? offered;
    private MessageWindow window = null!;
    private Sprite picture = null!;
    private Label title = null!;

    public bool IsReachable => true;
    public IAppStoreExtensions? Extensions => null;

    private static string[] OpenTransactions
    {
        get => Preferences.GetString(OpenTransactionsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        set
        {
            Preferences.SetString(OpenTransactionsKey, string.Join('\n', value));
            Preferences.Save();
        }
    }

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductParameter> products)
    {
        this.listener = listener;
        // Repeated names are dropped first, because ToDictionary throws on a duplicate key.
        this.products = products
            .DistinctBy(product => product.Name)
            .ToDictionary(
                product => product.Name,
                product => new StoreProduct(product.Name, product.KeyFor(ProductParameter.GooglePlay))
            );
        Later(() =>
        {
            listener.OnInitialized(this);
            // The getter splits the setting into a fresh array, so the listener may confirm a
            // purchase inside the loop. A line that does not split into two parts, or whose
            // product is not on the list, is passed over and stays stored.
            foreach (string line in OpenTransactions)
                if (line.Split(' ') is [var id, var transaction] && Find(id) is { } product)
                    listener.ProcessPurchase(Paid(product, transaction));
        });
    }

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    public void InitiatePurchase(string productId)
    {
        offered = Find(productId);
        if (offered is null)
        {
            Later(() => listener?.OnPurchaseFailed(null, StoreFailure.ProductUnavailable));
            return;
        }
        var look = ProductLook.Of(productId);
        (picture.Name, title.Text) = (look.icon, LocalizationCustom.Get(look.name));
        window.Open();
    }

    public void ConfirmPendingPurchase(StoreProduct product) =>
        OpenTransactions = [.. OpenTransactions.Where(line => line != LineOf(product))];

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "store.title",
                    Column(
                        12,
                        Well(
                            BodyWidth,
                            170,
                            Icon("diamond", 116).At(0, 18).Keep(out picture),
                            Text(size: 22, width: 330).At(0, -60).Keep(out title)
                        ),
                        Label("store.free", 18, lines: 2),
                        Row(
                            Button("kit.cancel", Tone.Quiet).ClosesDialog().Keep(out SceneObject cancel),
                            Button("store.buy", Tone.Go, Call(this, nameof(Pay))).ClosesDialog()
                        )
                    ),
                    closable: false,
                    layer: Layers.SystemDialog
                )
                .BackPresses(cancel)
                .OnClosed(Call(this, nameof(Report)))
                .Keep(out window)
        );

    /// <summary>
    /// Initialize splits this line at the space, so neither part may contain one: "gem 7f" gives
    /// back gem and 7f. The ids that Pay makes are 32 hexadecimal digits.
    /// </summary>
    private static string LineOf(StoreProduct product) => $"{product.Id} {product.TransactionId}";

    private static StoreProduct Paid(StoreProduct product, string transaction) =>
        product with
        {
            TransactionId = transaction,
            Receipt = $"practice:{transaction}",
        };

    private void Pay()
    {
        // An offer that already has a receipt is left alone, so a second press opens no second
        // transaction.
        if (offered is not { Receipt: "" })
            return;
        offered = Paid(offered, Guid.NewGuid().ToString("N"));
        OpenTransactions = [.. OpenTransactions, LineOf(offered)];
    }

    private void Report()
    {
        // Moved out of the field before the deferred report, so an offer made in the meantime can
        // neither change this result nor be cleared by it.
        var product = offered;
        offered = null;
        Later(() =>
        {
            if (product is { Receipt.Length: > 0 })
                listener?.ProcessPurchase(product);
            else
                listener?.OnPurchaseFailed(product, StoreFailure.UserCancelled);
        });
    }
}
