using Household.Engine;

namespace Household.Game;

/// <summary>
/// The decoration track's place: the current task, the one after it, and the stars a task has
/// taken before its furniture was bought, so leaving the catalogue never loses them.
/// </summary>
public static class TaskTrack
{
    /// <summary>The last task that buys furniture; after it the track starts over.</summary>
    public const int LastTask = 28;

    /// <summary>The task after the last that buys: it buys nothing and shows the finished home.</summary>
    public const int FinishedHome = LastTask + 1;

    /// <summary>The task numbers with a text and a point of their own: every task that buys, and the finished home.</summary>
    public const int TaskNumbers = FinishedHome + 1;

    public static int Current => Prefs.GetInt(PrefKeys.Task);

    public static int After(int task) => task < 0 || task >= LastTask ? 0 : task + 1;

    /// <summary>Whether a task number buys furniture; any other would take stars and offer nothing.</summary>
    public static bool Buys(int task) => FurnitureCategories.ForTask(task) is not null;

    public static bool IsPaid(int task) => Prefs.GetInt(PrefKeys.TaskPaid) == task + 1;

    public static void MarkPaid(int task) => Prefs.SetInt(PrefKeys.TaskPaid, task + 1);

    /// <summary>The task's furniture is bought: its stars are spent for good.</summary>
    public static void Settle() => Prefs.SetInt(PrefKeys.TaskPaid, 0);
}
