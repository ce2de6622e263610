using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The diner scene on the test host, with the saved keys a shift reads.</summary>
static class Diner
{
    /// <summary>Frames of a quarter second: game time then adds up exactly, so tips round as on paper.</summary>
    public const float QuarterSecond = 0.25f;

    public static TestGame Freeplay(params (string Key, int Value)[] saved) => Open(null, saved);

    public static TestGame Career(int goal, int seconds, params (string Key, int Value)[] saved) =>
        Open(MainGameController.Career, [(PrefKeys.CareerGoalBallance, goal), (PrefKeys.CareerAvailableTime, seconds),
            (PrefKeys.AvailableProducts, 1), (PrefKeys.CareerProduct(0), 2), .. saved]);

    static TestGame Open(string? mode, (string Key, int Value)[] saved)
    {
        var game = new TestGame().WithEmptyScene("GamePlay");
        if (mode is not null) game.Store.SetString(PrefKeys.GameMode, mode);
        foreach (var (key, value) in saved) game.Store.SetInt(key, value);
        // Loaded without a first frame, so a test chooses the step from the very start.
        game.Runtime.LoadSceneNow(RestaurantGameScene.Name);
        return game;
    }

    public static List<CustomerController> Customers() =>
        Find.ObjectsOfType<CustomerController>();

    /// <summary>Runs quarter-second frames until the first customer exists; returns it.</summary>
    public static CustomerController FirstCustomer(this TestGame game)
    {
        for (int i = 0; i < 40; i++)
        {
            var customers = Customers();
            if (customers.Count > 0) return customers[0];
            game.Runtime.Frame(QuarterSecond);
        }
        throw new Xunit.Sdk.XunitException("No customer came.");
    }

    public static CustomerController SeatedCustomer(this TestGame game)
    {
        var customer = game.FirstCustomer();
        while (!customer.IsOnSeat) game.Quarters(1);
        return customer;
    }

    public static void Quarters(this TestGame game, int count)
    {
        for (int i = 0; i < count; i++) game.Runtime.Frame(QuarterSecond);
    }

    public static int Price(this CustomerController customer) =>
        customer.requestBubble.Transform.Find("customerNeeds")!.SceneObject.GetComponent<ProductManager>()!.price;

    public static List<int> CorrectPlate(this CustomerController customer) => new(customer.ExpectedIngredients);

    /// <summary>Serves a customer in full: its side request, if it has one, then its plate.</summary>
    public static void ServeInFull(this CustomerController customer)
    {
        if (customer.SideRequest != -1) customer.receiveSideRequest(customer.SideRequest + 1);
        customer.receiveOrder(customer.CorrectPlate());
    }

    /// <summary>Runs the shift until all three of its customers have come; returns them.</summary>
    public static List<CustomerController> AllThreeSeated(this TestGame game)
    {
        game.Quarters(30 * 4);
        var three = Customers();
        Assert.Equal(3, three.Count);
        return three;
    }

    public static int Mood(this CustomerController customer) =>
        Array.IndexOf(customer.customerMoods, customer.GetComponent<MeshRenderer>()!.Material);
}
