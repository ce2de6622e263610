namespace Household.Engine;

/// <summary>The app's purchase service, made on first use on the running app.</summary>
public static class PurchaseService
{
    static IPurchaseService? service;

    static PurchaseService() => AppLifetime.Register(() => service = null);

    public static IPurchaseService Current => service ??= new LocalPurchaseService(Runtime.Current);
}
