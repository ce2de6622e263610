using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The gameplay scene opened on the in-house main menu, with helpers for the decoration-task road.</summary>
public sealed class DecorGame
{
    public DecorGame(int task, int stars = 10, int coins = 5000, IPrefsStore? store = null, AdsMode ads = AdsMode.Off)
    {
        House = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.Main, 1);
            s.SetInt(PrefKeys.Task, task);
            s.SetInt(PrefKeys.Earning, stars);
            s.SetInt(PrefKeys.Coins, coins);
        }, ads, store);
    }

    public HouseGame House { get; }
    public IPrefsStore Store => House.Store;
    public Selectt Selectt => Find.ObjectOfType<Selectt>()!;
    public SceneObject Catalogue => House.Game.Object("TaskbuyPanel");

    /// <summary>From the main menu's task button through the start and the task text to the open catalogue.</summary>
    public void OpenCatalogue()
    {
        House.Press(nameof(UIManage.TaskPanel));
        StartTask();
        House.Press(nameof(UIManage.OkPanel));
    }

    /// <summary>The task panel's start button and its 2 s of animation.</summary>
    public void StartTask()
    {
        House.Press(nameof(UIManage.DoitAnimation));
        House.Seconds(UIManage.DoitDelay + 0.1f);
    }

    /// <summary>Taps a style tile, the buy check and the confirm of the current task's page.</summary>
    public void Buy(FurnitureCategory category, int style)
    {
        House.Press(category.ChooseOp + style);
        House.Press(category.BuyCheckOp);
        House.Press(nameof(Selectt.Complete));
    }

    /// <summary>The styles of a category that are shown, by index.</summary>
    public int[] ShownStyles(FurnitureCategory category) =>
        Enumerable.Range(0, category.Looks.Length).Where(k => House.Active(category.Styles + k)).ToArray();
}
