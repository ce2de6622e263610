using Household.Engine;

namespace Household.Game;

/// <summary>One extra for sale in the restaurant shop: its number, its price and its price tag.</summary>
public sealed class ShopItemProperties : Component
{
    public int itemIndex;
    public int itemPrice;
    public SceneObject priceTag = null!;

    protected override void Awake() =>
        priceTag.GetComponent<TextLabel3D>()!.Text = "$" + NumberText.Of(itemPrice);
}
