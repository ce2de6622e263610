/*
 * Shows the saved balance and turns each tapped button's name into the coroutine that leaves for
 * its scene; unknown names give null.
 */
using System.Collections;
using Household.Engine;

namespace Household.Game;

/// <summary>The restaurant's front menu: free play, the career, the shop and the coin packs.</summary>
public sealed class MenuController : RestaurantMenuController
{
    protected override void Awake()
    {
        // Brings the menu back to normal speed, whatever time scale was set before.
        GameClock.TimeScale = 1f;
        ShowBalance("Coins: $" + NumberText.Of(Prefs.GetInt(PrefKeys.PlayerMoney)));
    }

    protected override IEnumerator? OnTap(SceneObject hit) => hit.Name switch
    {
        "Button-01" => Play(hit, "FREEPLAY", "Game-c#"),
        "Button-02" => Play(hit, "CAREER", "LevelSelection-c#"),
        "Button-03" => PressAndLoad(hit, "Shop-c#"),
        "Button-04" => PressAndLoad(hit, "BuyCoinPack-c#"),
        _ => null,
    };

    /// <summary>
    /// The mode is stored before the wait and the load, so it is already in Prefs when the next
    /// scene starts.
    /// </summary>
    IEnumerator Play(SceneObject button, string mode, string scene)
    {
        playSfx(tapSfx);
        Prefs.SetString(PrefKeys.GameMode, mode);
        StartCoroutine(animateButton(button));
        yield return Wait.Seconds(1f);
        SceneManager.LoadScene(scene);
    }
}
