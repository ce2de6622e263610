using System.Globalization;
using Household.Engine;

namespace Household.Game;

/// <summary>What a coin pack shows: how many coins, and what it costs.</summary>
public sealed class CoinpackProperties : Component
{
    public int itemValue;
    public float itemPrice;
    public SceneObject nameGo = null!;
    public SceneObject priceGo = null!;

    protected override void Start()
    {
        nameGo.GetComponent<TextLabel3D>()!.Text = NumberText.Of(itemValue) + " Coins";
        priceGo.GetComponent<TextLabel3D>()!.Text = "Buy for $" + itemPrice.ToString(CultureInfo.InvariantCulture);
    }
}
