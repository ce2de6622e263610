using Household.Engine;

namespace Household.Game;

/// <summary>The gameplay scene's level controller.</summary>
public sealed class GameManager : Component
{
    public static GameManager? instance;

    static GameManager() => AppLifetime.Register(() => instance = null);

    /// <summary>Pays the level's time bonus once more, after a "Double" rewarded video.</summary>
    public void DoubleCoins()
    {
    }
}
