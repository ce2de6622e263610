namespace Household.Engine;

/// <summary>The one random source of the game, so that a seed repeats every choice.</summary>
public static class GameRandom
{
    static Random random = new();

    static GameRandom() => AppLifetime.Register(() => random = new Random());

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public static float Value => (float)random.NextDouble();
}
