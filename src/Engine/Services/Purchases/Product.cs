namespace Household.Engine;

/// <summary>A consumable product of the purchase service, with the words and price the player sees.</summary>
public sealed record Product(string Id, string Title, string Price);

public enum PurchaseFailureReason { UserCancelled, ProductUnavailable, ExistingPurchasePending }
