/*
 * Checks when the home menu offers its two web buttons and what they open. AtHome hands WebPage an
 * address and a Recorder, which keeps the address in a list instead of opening it; the test then
 * compares the buttons' visibility and that list with what the address deserves.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class GamePageTests
{
    sealed class Recorder : IPageOpener
    {
        public readonly List<Uri> Opened = [];
        public void Open(Uri address) => Opened.Add(address);
    }

    static (HouseGame House, Recorder Opener) AtHome(string? page)
    {
        var opener = new Recorder();
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.Main, 1);
            // The host applies its settings once the runtime exists, before the first scene.
            WebPage.Use(page);
            WebPage.Opener = opener;
        });
        return (house, opener);
    }

    [Theory]
    [InlineData("https://household.example/game", true)]
    [InlineData("http://household.example/", true)]
    [InlineData("  https://household.example/game  ", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("household.example/game", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://household.example/", false)]
    [InlineData("https://x\" & calc", false)]
    public void Rate_us_and_more_show_only_for_a_web_address_and_open_it(string? page, bool shown)
    {
        var (house, opener) = AtHome(page);
        Assert.Equal(shown, house.Shown("rateus") is not null);
        Assert.Equal(shown, house.Shown("more") is not null);
        // MenuWelcome is active exactly when the two buttons are absent.
        Assert.Equal(!shown, house.Active("MenuWelcome"));
        if (!shown) return;

        house.Press("rateus");
        house.Press("store");
        house.Press("more");
        // Surrounding spaces are dropped before the address is used, so the padded case expects
        // the bare one, recorded once per button.
        var address = new Uri(page!.Trim());
        Assert.Equal([address, address], opener.Opened);
    }
}
