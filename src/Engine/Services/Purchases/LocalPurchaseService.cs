namespace Household.Engine;

/// <summary>
/// Our own purchase service: every purchase goes through a confirm sheet, Buy completes it and
/// Cancel fails it as cancelled by the player. No money changes hands.
/// </summary>
public sealed class LocalPurchaseService : IPurchaseService
{
    readonly List<Product> products = new();
    readonly PurchaseSheet sheet;

    public LocalPurchaseService(Runtime runtime) => sheet = PurchaseSheet.Build(runtime.Persistent, this);

    public IReadOnlyList<Product> Products => products;

    /// <summary>The product waiting on the confirm sheet, or null while the sheet is closed.</summary>
    public Product? Pending { get; private set; }

    public event Action<Product>? PurchaseCompleted;
    public event Action<string, PurchaseFailureReason>? PurchaseFailed;

    public void AddProduct(Product product)
    {
        if (products.Exists(p => p.Id == product.Id)) return;
        products.Add(product);
    }

    public void Purchase(string productId)
    {
        var product = products.Find(p => p.Id == productId);
        if (product is null)
        {
            PurchaseFailed?.Invoke(productId, PurchaseFailureReason.ProductUnavailable);
            return;
        }
        if (Pending is not null)
        {
            PurchaseFailed?.Invoke(productId, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }
        Pending = product;
        sheet.Show(product);
    }

    internal void Confirm()
    {
        if (Pending is not { } product) return;
        Pending = null;
        sheet.Hide();
        PurchaseCompleted?.Invoke(product);
    }

    internal void Cancel()
    {
        if (Pending is not { } product) return;
        Pending = null;
        sheet.Hide();
        PurchaseFailed?.Invoke(product.Id, PurchaseFailureReason.UserCancelled);
    }
}
