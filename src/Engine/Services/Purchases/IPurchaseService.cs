namespace Household.Engine;

/// <summary>
/// The in-app purchase service: the app lists its consumable products, asks to buy one, and
/// hears back once the purchase completed or failed. Only a completed purchase should pay.
/// </summary>
public interface IPurchaseService
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>Lists a product; listing the same id again changes nothing.</summary>
    void AddProduct(Product product);

    void Purchase(string productId);

    event Action<Product>? PurchaseCompleted;
    event Action<string, PurchaseFailureReason>? PurchaseFailed;
}
