using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The real game for the start-up, menu and advert cases. Where the house scene is not built
/// yet an empty stand-in takes its name, so loads into it can be seen. "StoreTest" is a bare
/// scene with the advert manager and the coin store, as the house scene carries them.
/// </summary>
public sealed class ShellGame
{
    public const string StoreScene = "StoreTest";

    readonly long logMark;

    public ShellGame(AdsMode ads = AdsMode.On, Action<IPrefsStore>? store = null)
    {
        Game = new TestGame();
        var scenes = Game.Runtime.Scenes;
        if (!scenes.Contains(SceneNames.GamePlay)) scenes.Register(SceneNames.GamePlay, _ => { });
        scenes.Register(StoreScene, scene =>
        {
            AdsManagerObject.Add(scene);
            CoinStorePanel.Build(Ui.Canvas(scene, "Canvas"));
        });
        AdService.Mode = ads;
        store?.Invoke(Game.Store);
        logMark = Log.LinesWritten;
    }

    public TestGame Game { get; }
    public IPrefsStore Store => Game.Store;
    public string SceneName => Game.SceneName;

    /// <summary>Lets every interstitial asked for show, as a publisher with no pacing set would.</summary>
    public ShellGame Unpaced()
    {
        var ads = (LocalAdNetwork)AdService.Network;
        ads.FirstInterstitialSeconds = 0f;
        ads.InterstitialGapSeconds = 0f;
        return this;
    }

    public ShellGame Load(string scene)
    {
        Game.Load(scene);
        return this;
    }

    public void Seconds(float seconds) => Game.Seconds(seconds);
    public void Frames(int frames) => Game.Frames(frames);
    public void Press(string button) => Game.Press(button);
    public SceneObject Object(string name) => Game.Object(name);
    public T Component<T>(string name) where T : class => Game.Component<T>(name);
    public bool Active(string name) => Game.Object(name).ActiveInHierarchy;

    /// <summary>Clicks where the button is, whether or not it can be clicked.</summary>
    public void ClickOn(string button)
    {
        var rect = Game.Component<UIRect>(button);
        var screen = Game.Input.ScreenSize;
        Game.ClickAt(Canvas.ReferenceToScreen(rect.Center(Canvas.ReferenceSize(screen)), screen));
    }

    /// <summary>The lines written since the game was made.</summary>
    public List<string> Lines() => Household.Engine.Log.Since(logMark);

    /// <summary>The advert manager's own lines, in the order written.</summary>
    public List<string> AdLog() =>
        Lines().FindAll(line => line.Contains("AdsManager --> ", StringComparison.Ordinal) || line.StartsWith("Vorel Technnologu", StringComparison.Ordinal));

    public int Coins => Store.GetInt(PrefKeys.Coins);
}
