/*
 * Builds the rows and steps of the level records as plain data; nothing changes in the scene until
 * PickPointScript finds the due row and performs its steps in array order. A word sets just the
 * Step fields its action reads, so On stays true unless the word turns it off. PickPointTable
 * searches the same rows to tell what a point will do.
 */
namespace Household.Game;

/// <summary>The words a level's record writes its points' steps in, one per action of the step table.</summary>
static class StepWords
{
    /// <summary>A row for a point of any tag.</summary>
    public const string? Any = null;

    /// <summary>
    /// Without a count the row matches at any counter value, and as the first match wins, it hides
    /// later rows of its tag.
    /// </summary>
    public static PickRow When(string? tag, params Step[] steps) => new(tag, null, steps);
    public static PickRow When(string tag, int count, params Step[] steps) => new(tag, count, steps);

    public static Step Prop(int k) => new(Act.Prop, k);
    public static Step PropOff(int k) => new(Act.Prop, k, On: false);
    public static Step Hand(int k) => new(Act.HandProp, k);
    public static Step HandOff(int k) => new(Act.HandProp, k, On: false);
    public static Step Hint(int k) => new(Act.Hint, k);
    public static Step HintOff(int k) => new(Act.HintOff, k);
    public static Step PausedHint(int k) => new(Act.PausedHint, k);
    public static Step PausePanel(PointRef panel) => new(Act.PausePanel, Ref: panel);
    public static Step Pick(int k) => new(Act.Pick, k);
    public static Step Counter(int n) => new(Act.Counter, n);
    /// <summary>
    /// The name is handed to Invoke on the point, so it must be that of a PickPointScript method.
    /// </summary>
    public static Step After(string operation, float seconds) => new(Act.Delayed, Seconds: seconds, Name: operation);
    /// <summary>
    /// The speed travels in Seconds: 0.1 plays at a tenth of normal speed and delays nothing.
    /// </summary>
    public static Step Animate(float speed, string trigger) => new(Act.Animate, Seconds: speed, Name: trigger);
    public static Step On(PointRef obj) => new(Act.Show, Ref: obj);
    public static Step Off(PointRef obj) => new(Act.Show, On: false, Ref: obj);
    public static Step SceneProp(int i) => new(Act.SceneProp, i);
    public static Step PickPoint(int i, bool on) => new(Act.PickPoint, i, on);
    public static Step Use(Controller controller) => new(Act.Controller, (int)controller);
    public static Step LogLine(string line) => new(Act.LogLine, Name: line);

    public static Step ArmFinish => new(Act.ArmFinish);
    public static Step PointOff => new(Act.PointOff);
    public static Step RestorePose => new(Act.RestorePose);
    public static Step ActivityStart => new(Act.ActivityStart);
    public static Step CookingEffectsOn => new(Act.CookingEffects);
    public static Step PickSound => new(Act.PickSound);
    public static Step FoodSound => new(Act.FoodSound);
    public static Step FootOn => new(Act.Footprints);
    public static Step FootOff => new(Act.Footprints, On: false);
}
