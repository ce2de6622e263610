using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// Every panel each scene can show, opened in turn: its main button has the focus where the
/// player sees it, and Enter, Space and the pad's A each press it.
/// </summary>
public sealed class PanelFocusWalkTests
{
    static readonly string[] Scenes =
    [
        GameScenes.Splash, SceneNames.Menu, SceneNames.GamePlay, RestaurantMenuScene.Name, CareerMapScene.Name,
        ShopScene.Name, CoinPackScene.Name, RestaurantGameScene.Name,
    ];

    public static TheoryData<string, string> Panels()
    {
        var data = new TheoryData<string, string>();
        foreach (var scene in Scenes)
        {
            var game = new TestGame(scene);
            AdService.Mode = AdsMode.On;
            foreach (var panel in PanelsOf(game))
                if (!data.Any(row => (string)row[0] == scene && (string)row[1] == panel.Name)) data.Add(scene, panel.Name);
        }
        return data;
    }

    /// <summary>
    /// A panel is an image that is not itself a button, holds buttons the keys may take, and is
    /// shown later (hidden as the scene starts) or stands on its own on a canvas.
    /// </summary>
    static IEnumerable<SceneObject> PanelsOf(TestGame game)
    {
        foreach (var obj in game.Runtime.ActiveScene.Objects.Concat(game.Runtime.Persistent.Objects))
        {
            if (obj.GetComponent<UIImage>() is null || obj.GetComponent<Button>() is not null) continue;
            bool onCanvas = obj.Transform.Parent?.SceneObject.GetComponent<Canvas>() is not null;
            if (obj.ActiveSelf && !onCanvas) continue;
            if (ButtonsOn(obj.Transform).Any(button => button.Focusable)) yield return obj;
        }
    }

    /// <summary>The buttons of a panel, leaving out those of the panels inside it.</summary>
    static IEnumerable<Button> ButtonsOn(Transform node)
    {
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i).SceneObject;
            bool button = child.GetComponent<Button>() is not null;
            if (!child.ActiveSelf && !button && child.GetComponent<UIImage>() is not null) continue;
            if (child.GetComponent<Button>() is { } found) yield return found;
            foreach (var inner in ButtonsOn(child.Transform)) yield return inner;
        }
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_panel_opens_with_its_main_button_focused_and_Enter_Space_and_A_press_it(string scene, string panelName)
    {
        foreach (var press in new[] { "Enter", "Space", "A" })
        {
            var game = new TestGame();
            AdService.Mode = AdsMode.On;
            game.Load(scene);
            var panel = game.Object(panelName);
            Show(game, panel);
            // A story's arrow waits for its sentence to stand complete.
            game.Seconds(4f);

            var focused = UiFocus.Visible(game.Runtime);
            Assert.True(focused is not null, $"{scene}: \"{panelName}\" opened with no focus the player sees");
            Assert.True(focused!.IsMain && Within(focused.Transform, panel.Transform),
                $"{scene}: \"{panelName}\" opened with the focus on \"{focused.Name}\", not on a main button of its own");

            var probe = game.Runtime.ActiveScene.Create("PressProbe").AddComponent<PressProbe>();
            focused.AddListener(probe, nameof(PressProbe.Pressed));
            if (press == "A") game.Input.Hold(PadButton.A);
            else game.Input.Hold(Enum.Parse<Key>(press));
            game.Frames(1);
            game.Input.ReleaseAll();
            game.Frames(1);
            Assert.True(probe.Presses == 1, $"{scene}: {press} on \"{panelName}\" pressed \"{focused.Name}\" {probe.Presses} times");
        }
    }

    static bool Within(Transform? node, Transform panel)
    {
        for (; node is not null; node = node.Parent)
            if (node == panel) return true;
        return false;
    }

    /// <summary>Adverts are shown by the ad network as the game asks for them; every other panel by switching it on.</summary>
    static void Show(TestGame game, SceneObject panel)
    {
        if (panel.Name is "InterstitialAd" or "RewardedVideoAd")
        {
            var network = (LocalAdNetwork)AdService.Network;
            network.FirstInterstitialSeconds = network.InterstitialGapSeconds = 0f;
            game.Seconds(LocalAdNetwork.LoadSeconds + 0.1f);
            var ads = VorelAdsManager.instance!;
            if (panel.Name == "InterstitialAd") ads.showInterstitialAd();
            else ads.showRewardedVideoAd("SingleCoinsAD");
            Assert.True(panel.ActiveInHierarchy, $"the ad network did not show \"{panel.Name}\"");
            return;
        }
        for (var node = panel.Transform; node is not null; node = node.Parent) node.SceneObject.SetActive(true);
    }
}

public sealed class PressProbe : Component
{
    public int Presses { get; private set; }
    public void Pressed() => Presses++;
}
