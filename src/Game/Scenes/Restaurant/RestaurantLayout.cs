using System.Numerics;

namespace Household.Game;

/// <summary>
/// Where everything stands in the diner. The camera looks straight along +Z, unturned, so the
/// drag plane z = <see cref="DragDepth"/> lies at a fixed distance in front of it. Stations sit on
/// that plane along the counter; customers pass behind the counter at z = 0.2.
/// <see cref="Dispensers"/> is indexed by ingredient id - 1 and <see cref="SideRequestStations"/>
/// by side-request id - 1 (see <see cref="RestaurantCatalogue"/>). The shop extras are built at
/// <see cref="Extras"/> and named <see cref="ExtraName"/>, so the game controller can switch them.
/// <para>
/// Pictures of ingredients and products are drawn in their local XZ plane over 10 x 10 units
/// (thin along local Y) and shown turned (90, 180, 0), which faces them to the camera with local
/// -Z up the screen and local -X to the right; a dispenser scales the item it gives to
/// (0.17, 0.01, 0.135). Side-request pictures face the camera in their local XY plane,
/// about 1 x 1 units, and are shown turned 180 degrees about the vertical axis.
/// </para>
/// </summary>
public sealed record RestaurantLayout(
    Vector3 Camera,
    Vector3[] Seats,
    Vector3[] Dispensers,
    Vector3 Grill,
    Vector3 CoffeeMaker,
    Vector3 Plate,
    Vector3 TrashBin,
    Vector3 CandyJar,
    Vector3 CandyBuyButton,
    Vector3[] SideRequestStations,
    Vector3[] Extras)
{
    public const float DragDepth = -0.5f;
    public const float CounterTop = -1.2f;

    /// <summary>The object name of shop extra <paramref name="number"/> (1 to 3).</summary>
    public static string ExtraName(int number) => "shopExtra-" + number;

    public static readonly RestaurantLayout Diner = new(
        Camera: new Vector3(0f, 1f, -10f),
        Seats: new[] { new Vector3(-5f, 0.8f, 0.2f), new Vector3(0f, 0.8f, 0.2f), new Vector3(5f, 0.8f, 0.2f) },
        Dispensers: new[]
        {
            new Vector3(-8.6f, -3.6f, DragDepth), new Vector3(-7.3f, -3.6f, DragDepth), new Vector3(-6.0f, -3.6f, DragDepth),
            new Vector3(-4.7f, -3.6f, DragDepth), new Vector3(-3.4f, -3.6f, DragDepth), new Vector3(-2.1f, -3.6f, DragDepth),
            new Vector3(-0.8f, -3.6f, DragDepth),
        },
        Grill: new Vector3(-6.5f, -2.0f, DragDepth),
        CoffeeMaker: new Vector3(5.2f, -1.7f, DragDepth),
        Plate: new Vector3(-2.2f, -2.1f, DragDepth),
        TrashBin: new Vector3(2.0f, -3.3f, DragDepth),
        CandyJar: new Vector3(8.2f, -1.9f, DragDepth),
        CandyBuyButton: new Vector3(8.2f, -3.5f, DragDepth),
        SideRequestStations: new[] { new Vector3(4.0f, -3.5f, DragDepth), new Vector3(5.8f, -3.5f, DragDepth) },
        Extras: new[] { new Vector3(-8.8f, -0.15f, 2.5f), new Vector3(8.8f, 2.2f, 2.5f), new Vector3(0f, 4.4f, 2.6f) });
}
