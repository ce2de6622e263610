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

    /// <summary>Whether a point of that level and tag arms the finish: at once, or when the activity it starts ends.</summary>
    public static bool Arms(int level, string tag) =>
        level >= 0 && level < ByLevel.Length &&
        Array.Exists(ByLevel[level], row => (row.Tag is null || row.Tag == tag) &&
            Array.Exists(row.Steps, step => step.Act is Act.ArmFinish or Act.Pick ||
                (step.Act == Act.Delayed && step.Name == nameof(PickPointScript.ControlChange))));
}
