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

    /// <summary>
    /// The product whose purchase waits on the store's own sheet, or null. While it waits, the
    /// sheet has the player's attention: the game behind it takes no keys.
    /// </summary>
    Product? Pending { get; }

    event Action<Product>? PurchaseCompleted;
    event Action<string, PurchaseFailureReason>? PurchaseFailed;
}
