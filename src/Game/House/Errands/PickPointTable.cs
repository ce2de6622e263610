namespace Household.Game;

/// <summary>
/// What each level's points do, row by row: the first row of the level whose tag matches (null
/// reads "any") and whose counter condition holds is performed. Levels without rows do nothing.
/// </summary>
static class PickPointTable
{
    /// <summary>The rows of each level, in table order, as each level's record holds its own.</summary>
    public static readonly PickRow[][] ByLevel = Array.ConvertAll(HouseLevels.All, level => level.Steps);

    /// <summary>Whether a point of that level and tag ever shows the smoke of an activity.</summary>
    public static bool Smokes(int level, string tag) =>
        level >= 0 && level < ByLevel.Length &&
        Array.Exists(ByLevel[level], row => (row.Tag is null || row.Tag == tag) &&
            Array.Exists(row.Steps, step => step.Act == Act.CookingEffects || (step.Act == Act.Show && step.Ref == PointRef.smoke)));

    /// <summary>
    /// How long the activity that a point of that level and tag starts lasts, where its step brings
    /// up neither the waiting card nor the bar and a delayed end finishes it; null for other points.
    /// </summary>
    public static float? QuietActivity(int level, string tag)
    {
        if (level < 0 || level >= ByLevel.Length) return null;
        foreach (var row in ByLevel[level])
        {
            if (row.Tag is not null && row.Tag != tag) continue;
            bool starts = Array.Exists(row.Steps, step => step.Act == Act.ActivityStart);
            bool shown = Array.Exists(row.Steps, step => step.Act == Act.CookingEffects ||
                (step.Act == Act.Show && step.Ref is PointRef.foodMakeBar or PointRef.cookingWaitPanel));
            var end = Array.Find(row.Steps, step => step.Act == Act.Delayed);
            return starts && !shown && end.Name is not null ? end.Seconds : null;
        }
        return null;
    }

    /// <summary>Whether a point of that level and tag arms the finish: at once, or when the activity it starts ends.</summary>
    public static bool Arms(int level, string tag) =>
        level >= 0 && level < ByLevel.Length &&
        Array.Exists(ByLevel[level], row => (row.Tag is null || row.Tag == tag) &&
            Array.Exists(row.Steps, step => step.Act is Act.ArmFinish or Act.Pick ||
                (step.Act == Act.Delayed && step.Name == nameof(PickPointScript.ControlChange))));
}
