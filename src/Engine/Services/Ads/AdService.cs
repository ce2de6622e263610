namespace Household.Engine;

/// <summary>
/// The app's ad network and how it behaves. The network is made on first use, on the running
/// app; <see cref="Mode"/> is read at every load, so the host may set it any time after the
/// runtime exists (a runtime start resets it to <see cref="AdsMode.On"/>).
/// </summary>
public static class AdService
{
    static IAdNetwork? network;

    static AdService() => AppLifetime.Register(() => { network = null; Mode = AdsMode.On; });

    public static AdsMode Mode { get; set; } = AdsMode.On;

    public static IAdNetwork Network => network ??= new LocalAdNetwork(Runtime.Current);
}
