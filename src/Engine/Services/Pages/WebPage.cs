namespace Household.Engine;

/// <summary>Hands a web address to the system, which opens it in the player's browser.</summary>
public interface IPageOpener
{
    void Open(Uri address);
}

/// <summary>
/// The game's own web page. Its address comes from the host's settings, never from the code;
/// with none set, or one that is not a plain web address, nothing offers to open it. Only http
/// and https addresses are ever handed on, so a setting can never start a program or open a file.
/// </summary>
public static class WebPage
{
    static WebPage() => AppLifetime.Register(() =>
    {
        address = null;
        Opener = LoggedOpener.Instance;
    });

    static Uri? address;

    /// <summary>Where the page is opened; until the host sets one, opening it is only logged.</summary>
    public static IPageOpener Opener { get; set; } = LoggedOpener.Instance;

    /// <summary>The page's address as set, or null when it is missing or not an http or https address.</summary>
    public static Uri? Address => address;

    public static bool Available => address is not null;

    /// <summary>Takes the setting's text; anything but an absolute http or https address leaves the page unset.</summary>
    public static void Use(string? setting) => address = Safe(setting);

    public static Uri? Safe(string? setting)
    {
        if (string.IsNullOrWhiteSpace(setting)) return null;
        if (!Uri.TryCreate(setting.Trim(), UriKind.Absolute, out var uri)) return null;
        return uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps ? uri : null;
    }

    public static void Open()
    {
        if (address is null) return;
        Log.Write("Opening the game's page: " + address.AbsoluteUri);
        Opener.Open(address);
    }

    sealed class LoggedOpener : IPageOpener
    {
        public static readonly LoggedOpener Instance = new();
        public void Open(Uri address) { }
    }
}
