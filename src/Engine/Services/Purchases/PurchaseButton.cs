namespace Household.Engine;

/// <summary>
/// Buys one product when its button is pressed, and calls the listed operations once the
/// purchase it started has completed; a failed or cancelled purchase calls nothing.
/// </summary>
public sealed class PurchaseButton : Component
{
    readonly List<BoundOperation> onPurchaseComplete = new();
    IPurchaseService? service;
    bool awaiting;

    public string productId = "";

    public PurchaseButton OnPurchaseComplete(Component target, string operation)
    {
        onPurchaseComplete.Add(new BoundOperation(target, operation));
        return this;
    }

    protected internal override void Awake()
    {
        service = PurchaseService.Current;
        service.PurchaseCompleted += Completed;
        service.PurchaseFailed += Failed;
    }

    protected internal override void OnDestroy()
    {
        if (service is null) return;
        service.PurchaseCompleted -= Completed;
        service.PurchaseFailed -= Failed;
    }

    public void Purchase()
    {
        awaiting = true;
        PurchaseService.Current.Purchase(productId);
    }

    void Completed(Product product)
    {
        if (!awaiting || product.Id != productId) return;
        awaiting = false;
        for (int i = 0; i < onPurchaseComplete.Count; i++) onPurchaseComplete[i].Call();
    }

    void Failed(string failedId, PurchaseFailureReason reason)
    {
        if (failedId == productId && reason != PurchaseFailureReason.ExistingPurchasePending) awaiting = false;
    }
}
