using Household.Engine;

namespace Household.Game;

/// <summary>How decorating works, told once; finishing it saves "Living".</summary>
public sealed class TaskTutorial : Dialogue
{
    public static TaskTutorial? instance;

    static TaskTutorial() => AppLifetime.Register(() => instance = null);

    protected override void Awake()
    {
        base.Awake();
        instance = this;
        check = Prefs.GetInt(PrefKeys.Living);
    }
}
