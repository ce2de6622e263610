using System.Numerics;
using Household.Engine;
using Household.Game.Tests.Restaurant.Stations;
using static Household.Game.RestaurantCatalogue;

namespace Household.Game.Tests.Restaurant.Service;

/// <summary>
/// Career levels played from the map as a person plays them: each drag takes 1.5 to 2 seconds,
/// and only a seated customer's order, shown in its bubble, is worked on.
/// </summary>
public sealed class CareerRoadTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 2)]
    [InlineData(16, 3)]
    [InlineData(24, 4)]
    [InlineData(22, 3)]
    public void A_career_level_is_won_in_its_time_at_a_persons_drag_speed(int levelId, int seed)
    {
        var level = CareerLevels.All[levelId - 1];
        var game = new TestGame().WithEmptyScene("GamePlay");
        game.Store.SetInt(PrefKeys.UserLevelAdvance, levelId - 1);
        game.Runtime.SceneLoaded += scene =>
        {
            if (scene == RestaurantGameScene.Name) GameRandom.Seed(seed);
        };
        game.Load("LevelSelection-c#");
        game.Seconds(0.5f);
        game.Tap("Level " + levelId);
        game.Seconds(0.5f);
        Assert.Equal(RestaurantGameScene.Name, game.SceneName);

        var bot = new Waiter(new Counter(game), new Random(seed));
        for (int step = 0; !MainGameController.gameIsFinished; step++)
        {
            Assert.True(step < 60 * level.TimeLimit, "the shift never ended");
            bot.ServeNext();
        }

        output.WriteLine($"level {levelId}: ${MainGameController.totalMoneyMade} of ${level.Goal} in {GameClock.TimeSinceSceneLoad:0.0} s of {level.TimeLimit} s");
        Assert.Equal(DinerTexts.LevelComplete, game.Component<TextLabel3D>("endGameTitle").Text);
        Assert.Equal(levelId, game.Store.GetInt(PrefKeys.UserLevelAdvance));
        Assert.True(MainGameController.totalMoneyMade >= level.Goal);
    }

    /// <summary>Works one seated customer at a time, in the order they sat down, through the pointer.</summary>
    sealed class Waiter(Counter counter, Random hand)
    {
        CustomerController? serving;

        /// <summary>One step: a drag, or a frame of waiting when there is nothing to do yet.</summary>
        public void ServeNext()
        {
            if (serving is null || !serving.IsWaiting || serving.IsDestroyed)
                serving = Diner.Customers().FirstOrDefault(c => c.IsOnSeat && c.IsWaiting);
            if (serving is null)
            {
                counter.Frames(1);
                return;
            }
            Serve(serving);
        }

        void Serve(CustomerController customer)
        {
            bool coffee = customer.SideRequest == Coffee - 1 && !customer.SideRequestServed;
            if (coffee && counter.Set.CoffeeMaker.isEmpty) Drag(counter.SideStation(Coffee), Counter.Over(counter.MachineAt));
            if (!customer.MainOrderServed)
            {
                StackPlate(customer.ExpectedIngredients);
                Drag(counter.PlateAt, At(customer));
            }
            if (customer.SideRequestServed) return;
            if (customer.SideRequest == Soda - 1)
            {
                Drag(counter.SideStation(Soda), At(customer));
                return;
            }
            WaitFor(() => counter.Named("Coffee-RAW")?.Tag == "sideRequest", "the coffee to be made");
            Drag(counter.OnMachineAt, At(customer));
            counter.Frames(6);
        }

        /// <summary>A patty goes on the grill first, so it cooks while the bun goes on the plate.</summary>
        void StackPlate(IReadOnlyList<int> ingredients)
        {
            bool grilled = ingredients.Contains(Patty);
            if (grilled) Drag(counter.Dispenser(Patty), Counter.Over(counter.GrillAt));
            foreach (var id in ingredients)
            {
                if (id != Patty)
                {
                    Drag(counter.Dispenser(id), Counter.Over(counter.PlateAt));
                    continue;
                }
                WaitFor(() => counter.Named("Patty")?.Tag == "ingredient", "the patty to be cooked");
                Drag(counter.OnGrillAt, Counter.Over(counter.PlateAt, dy: 0.3f));
            }
        }

        void WaitFor(Func<bool> done, string what)
        {
            for (int frame = 0; !done() && !MainGameController.gameIsFinished; frame++)
            {
                if (frame > 60 * 10) throw new Xunit.Sdk.XunitException($"Waited 10 s for {what} at {GameClock.TimeSinceSceneLoad:0.0} s into the shift.");
                counter.Frames(1);
            }
        }

        static Vector3 At(CustomerController customer) => Counter.Over(customer.Transform.Position);

        /// <summary>A drag at a person's pace: pressed, carried for 1.5 to 2 seconds, let go. None once the shift has ended.</summary>
        void Drag(Vector3 from, Vector3 to)
        {
            if (MainGameController.gameIsFinished) return;
            float seconds = 1.5f + (float)hand.NextDouble() * 0.5f;
            int frames = (int)MathF.Round(seconds / FixedStep.FrameSeconds) - 2;
            counter.Press(from);
            counter.MoveTo(to, frames);
            counter.Release();
        }
    }
}
