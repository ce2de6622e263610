using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The real "GamePlay" scene on the headless host, with helpers for the level roads. Adverts
/// are off unless a case asks for them, so no advert covers the screens.
/// </summary>
public sealed class HouseGame
{
    public HouseGame(Action<IPrefsStore>? store = null, AdsMode ads = AdsMode.Off, IPrefsStore? over = null)
    {
        Game = new TestGame(store: over);
        AdService.Mode = ads;
        store?.Invoke(Game.Store);
        Game.Load(SceneNames.GamePlay);
    }

    /// <summary>The house on that level's mission card, past the first run's story, as Next leaves it.</summary>
    public static HouseGame AtLevel(int level) => new(s =>
    {
        s.SetInt(PrefKeys.Level, level);
        s.SetInt(PrefKeys.Start, 1);
        s.SetInt(PrefKeys.TaskFirst, 1);
    });

    /// <summary>A publisher with no pacing set: the game's first ask for an advert shows one.</summary>
    public static void UnpacedAdverts()
    {
        var network = (LocalAdNetwork)AdService.Network;
        network.FirstInterstitialSeconds = network.InterstitialGapSeconds = 0f;
    }

    public TestGame Game { get; }
    public IPrefsStore Store => Game.Store;
    public GameManager Gm => Find.ObjectOfType<GameManager>()!;
    public UIManage Ui => Find.ObjectOfType<UIManage>()!;
    public int Coins => Store.GetInt(PrefKeys.Coins);
    public int Stars => Store.GetInt(PrefKeys.Earning);
    public int Level => Store.GetInt(PrefKeys.Level);

    public void Frames(int frames) => Game.Frames(frames);
    public void Seconds(float seconds) => Game.Seconds(seconds);

    public bool Active(string name) => Game.Object(name).ActiveInHierarchy;

    /// <summary>Presses the active button of that name where the player sees it, as a click would.</summary>
    public void Press(string name)
    {
        var button = Shown(name) ?? throw new Xunit.Sdk.XunitException($"No active button \"{name}\".");
        Game.ClickAt(CenterOf(button));
    }

    /// <summary>The active button of that name, when a click at its centre reaches it (nothing covers it).</summary>
    public Button? Shown(string name)
    {
        foreach (var obj in Game.Runtime.ActiveScene.Objects.Concat(Game.Runtime.Persistent.Objects))
        {
            if (obj.Name != name || !obj.ActiveInHierarchy) continue;
            var button = obj.GetComponent<Button>();
            if (button is null || !button.CanClick) continue;
            var hit = UiEvents.HitTest(Game.Runtime, CenterOf(button), Game.Input.ScreenSize);
            if (hit?.SceneObject.GetComponentInParent<Button>() == button) return button;
        }
        return null;
    }

    Vector2 CenterOf(Button button)
    {
        var screen = Game.Input.ScreenSize;
        return Canvas.ReferenceToScreen(button.GetComponent<UIRect>()!.Center(Canvas.ReferenceSize(screen)), screen);
    }

    /// <summary>
    /// Goes the way a player goes to the level's mission card: through the first task's story,
    /// which switches the mother off until it has been told, and the main menu's "Play".
    /// </summary>
    public void ReachTheMission()
    {
        if (!Gm.momPlayer.ActiveSelf)
        {
            Seconds(1.1f);
            HandBackFromTheStartUpStory();
        }
        if (Shown(nameof(UIManage.LevelPanel)) is not null) Press(nameof(UIManage.LevelPanel));
    }

    /// <summary>Reads a story that opens the scene to its end, pressing on as each sentence stands typed, until the home screen's Play is shown.</summary>
    public void ReadTheStory()
    {
        for (int frame = 0; Shown(nameof(UIManage.LevelPanel)) is null && frame < 60 * 120; frame++)
        {
            if (Shown(nameof(Dialogue.NextSentence)) is not null) Press(nameof(Dialogue.NextSentence));
            else Frames(1);
        }
    }

    /// <summary>What the start-up dialogue and then the living-room dialogue do when their last sentence is read.</summary>
    public void HandBackFromTheStartUpStory()
    {
        Assert.True(Gm.startUpdialogue.ActiveSelf);
        Gm.startUpdialogue.SetActive(false);
        Gm.camera.SetActive(false);
        Gm.Livingcamera.SetActive(true);
        Gm.mainMenuPanel.SetActive(true);
        Ui.panelText.SetActive(true);
        startupManager.instance?.TurnOn();
        Ui.livingPanel.SetActive(false);
        Ui.entrance.SetActive(false);
        Frames(1);
    }

    /// <summary>Confirms the mission text and lets the first second of play pass.</summary>
    public void StartLevel()
    {
        Press(nameof(UIManage.TextOK));
        Frames(1);
    }

    /// <summary>Reads through a talk or briefing that opens the level, pressing on as each sentence stands typed.</summary>
    public void ReadTheOpeningTalk()
    {
        for (int frame = 0; PlayCover.AnyUp() && frame < 60 * 60; frame++)
        {
            if (Shown(nameof(Dialogue.NextSentence)) is not null) Press(nameof(Dialogue.NextSentence));
            else Frames(1);
        }
    }

    /// <summary>Wins the running level as the finish point would, and waits for the completion screen.</summary>
    public void Win()
    {
        Ui.Complete();
        Seconds(1.6f);
    }

    /// <summary>Plays automation script lines to their end, as a player would, and fails on the first that does not hold.</summary>
    public void Play(string name, IEnumerable<string> lines)
    {
        var runner = new ScriptRunner(Script.Parse(name, string.Join('\n', lines)), Game.Runtime);
        for (int frame = 0; frame < 60 * 240 && !runner.BeforeFrame(); frame++) Frames(1);
        Assert.True(runner.Finished, $"{name} did not finish within four minutes of play");
        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
    }

    /// <summary>
    /// Plays automation script lines to their end and gives the first that did not hold, or null;
    /// afterwards the test's own input drives the game again.
    /// </summary>
    public string? Failure(string name, IEnumerable<string> lines)
    {
        var runner = new ScriptRunner(Script.Parse(name, string.Join('\n', lines)), Game.Runtime);
        for (int frame = 0; frame < 60 * 240 && !runner.BeforeFrame(); frame++) Frames(1);
        Game.Runtime.Input.Source = Game.Input;
        if (!runner.Finished) return $"{name} did not finish within four minutes of play";
        return runner.ExitCode == ScriptRunner.PassedExitCode ? null : runner.Failure;
    }

    /// <summary>The running level's own point of that tag; every level has its "Point".</summary>
    public SceneObject LevelPoint(string tag) => Gm.levels[Level].Transform.Find(tag)!.SceneObject;

    /// <summary>Puts the mother on the level's point, lets the physics see her arrive, and takes her off again.</summary>
    public void StepOnto(string point)
    {
        var mother = Gm.momPlayer.Transform;
        var home = mother.Position;
        mother.Position = LevelPoint(point).Transform.Position;
        Frames(3);
        mother.Position = home;
        Frames(3);
    }

    /// <summary>Lets a reload asked for during the last frame happen.</summary>
    public void Reloaded() => Frames(2);
}
