namespace Household.Game;

/// <summary>
/// What each level's points do, row by row: the first row of the level whose tag matches (null
/// reads "any") and whose counter condition holds is performed. Levels without rows do nothing.
/// </summary>
static class PickPointTable
{
    const string? Any = null;

    public static readonly PickRow[] Rows =
    [
        Row(1, Any, Pick(0)),
        Row(2, "Point", Off(PointRef.foothide), On(PointRef.footLiscene), On(PointRef.LiscenePanel), Off(PointRef.placedObject), PickSound),
        Row(2, "Point1", PointOff, Off(PointRef.momCanvas), Off(PointRef.liscenemom), On(PointRef.LisceneDialoguePanel), ArmFinish, PickSound),
        Row(2, Any, PickSound),
        Row(3, Any, Prop(2), FootOn, Off(PointRef.placedObject), ArmFinish, PointOff, On(PointRef.foot5), PickSound),
        Row(4, "Point", new Step(Act.ToSkateStart)),
        Row(4, "Point1", Off(PointRef.joyStick), Off(PointRef.placedObject), PointOff,
            On(PointRef.vehicleCanvas), On(PointRef.vehicleCamera), On(PointRef.vehicleSkate), ArmFinish),
        Row(5, Any, Pick(0)),
        Row(6, "Point", Prop(8), Off(PointRef.placedObject), PointOff, FootOn, PickSound),
        Row(6, "Point1", Prop(9), Off(PointRef.placedObject), PointOff, On(PointRef.footer), Off(PointRef.footer6), ArmFinish, PickSound),
        Row(6, Any, PickSound),

        Row(7, "Point", Counter(1), Use(Controller.Normal), Prop(1), PointOff, Off(PointRef.placedObject), On(PointRef.SingleMom), Hint(28)),
        Row(7, "Point1", 1, Counter(2), PointOff, LogLine("inhand"), After(nameof(PickPointScript.SetOnnn), 2.4f)),
        Row(7, "Point2", 2, Counter(3), PointOff, Animate(6f, "pickup"), After(nameof(PickPointScript.animationTime), 0.7f),
            Hand(0), On(PointRef.pick1), Off(PointRef.bread), After(nameof(PickPointScript.Onn), 2f)),
        Row(7, "Point3", 3, Counter(4), PointOff, On(PointRef.placedObject), HandOff(0),
            HintOff(26), HintOff(28), HintOff(27), HintOff(30), HintOff(29), Hint(33), After(nameof(PickPointScript.Active), 4f)),
        Row(7, "Point4", 4, Counter(5), HintOff(33), PointOff, Animate(9f, "pickup"), Hand(2), On(PointRef.pick3)),
        Row(7, "Point5", 5, Counter(6), PointOff, HandOff(2), On(PointRef.pick1),
            On(PointRef.cookingWaitPanel), On(PointRef.smoke), On(PointRef.foodMakeBar), After(nameof(PickPointScript.ControlChangeFood), 5f)),
        Row(7, "Point6", 6, Counter(7), Animate(9f, "pickup"), PointOff, Hand(1), Off(PointRef.placedObject), On(PointRef.pick2)),
        Row(7, "Point7", 7, Counter(8), PointOff, Animate(0.7f, "Milk"), ArmFinish, After(nameof(PickPointScript.MilkSet), 6f)),

        Row(9, Any, ActivityStart, CookingEffectsOn, On(PointRef.foot10), After(nameof(PickPointScript.ControlChange), 5f), FootOn),
        Row(10, Any, RestorePose, After(nameof(PickPointScript.ControlChange), 0.1f), On(PointRef.foot11), Off(PointRef.foot11In)),
        Row(11, Any, Pick(0)),
        Row(14, Any, Pick(7)),
        Row(15, Any, Pick(0), Hint(24), Off(PointRef.foot16In), On(PointRef.foot16)),
        Row(16, Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(6)),
        Row(17, "Point9", Counter(1), Hint(18), PointOff, ArmFinish, On(PointRef.foot18)),
        Row(17, "Point", 1, Counter(2), RestorePose, FoodSound, On(PointRef.cookingWaitPanel), On(PointRef.foodMakeBar),
            After(nameof(PickPointScript.ControlChangeLevel24), 4f), FootOn),

        Row(18, "Point", Counter(1), Off(PointRef.placedObject), PointOff, FootOn, PausedHint(0)),
        Row(18, "Point1", 1, Counter(2), ActivityStart, CookingEffectsOn, After(nameof(PickPointScript.ControlChangeLevel19), 5f), FootOff),
        Row(18, "Point2", 2, Counter(3), SceneProp(0), Use(Controller.Activity), PropOff(1), PointOff, FootOn, PausedHint(1)),
        Row(18, "Point3", 3, PickPoint(0, true), Counter(0), ArmFinish, Prop(4), Off(PointRef.placedObject), PointOff, FootOff),

        Row(19, "Point", Counter(1), RestorePose, Prop(23), After(nameof(PickPointScript.ControlChangeLevel19), 0.1f), On(PointRef.foot11cat), ArmFinish),
        Row(20, Any, Pick(3)),
        Row(21, Any, ActivityStart, CookingEffectsOn, Prop(1), Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),
        Row(22, Any, ActivityStart, CookingEffectsOn, Prop(17), Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),

        Row(23, "Point", Counter(1), RestorePose, Prop(13), After(nameof(PickPointScript.ControlChangeLevel23), 0.1f), Hint(11), FootOn),
        Row(23, "Point1", 1, Counter(2), SceneProp(6), Use(Controller.Activity), PropOff(5), Off(PointRef.placedObject), PointOff,
            On(PointRef.InterPanel), HintOff(11), Hint(10), PropOff(13), Prop(14), Use(Controller.Level23),
            new Step(Act.StoreInter, 10), new Step(Act.StopTime), FootOff),
        Row(23, "Point2", 2, Counter(3), PickPoint(5, false), PickPoint(4, true), Prop(0), Off(PointRef.placedObject), PickSound, PointOff, FootOn),
        Row(23, "Point3", 3, Counter(4), PointOff, On(PointRef.level12cloths), new Step(Act.ClothesOff, 0), PausedHint(4), FootOff),
        Row(23, "Point4", 4, Counter(5), On(PointRef.husband1), PickPoint(5, true), ActivityStart, CookingEffectsOn,
            After(nameof(PickPointScript.ControlChangeLevel1919), 5f), FootOn),
        Row(23, "Point5", 5, SceneProp(2), new Step(Act.ClothesOff, 6), Use(Controller.Activity), Counter(0), PropOff(6), PointOff,
            PausedHint(5), FootOff, PickPoint(6, true), ArmFinish),

        Row(24, Any, ArmFinish, PointOff, PausePanel(PointRef.panel), On(PointRef.foot25), Off(PointRef.foot25In)),
        Row(25, Any, ActivityStart, CookingEffectsOn, Prop(17), Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),
        Row(29, "Point", Prop(19), ActivityStart),
        Row(30, Any, ActivityStart, CookingEffectsOn, Prop(19), Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),
        Row(31, Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(25)),
        Row(32, Any, Pick(7)),
        Row(34, Any, ActivityStart, CookingEffectsOn, After(nameof(PickPointScript.ControlChange), 5f), FootOn),
        Row(35, Any, Pick(0)),
        Row(38, Any, RestorePose, Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 0.1f), On(PointRef.foot5)),
        Row(40, Any, ArmFinish, PointOff, PausePanel(PointRef.panel1)),
        Row(41, Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f)),
        Row(42, "Point", Pick(0)),
        Row(42, "Point1", SceneProp(9), ArmFinish),
        Row(44, Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(19)),
        Row(45, Any, ArmFinish, PointOff, PausePanel(PointRef.panel3)),
        Row(46, Any, ActivityStart, FoodSound, On(PointRef.cookingWaitPanel), On(PointRef.foodMakeBar), Off(PointRef.placedObject),
            After(nameof(PickPointScript.ControlChange), 5f)),
        Row(47, Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(20)),
        Row(48, Any, new Step(Act.OfficeDress)),
        Row(49, Any, RestorePose, After(nameof(PickPointScript.ControlChange), 0.1f)),
        Row(50, "Point", Prop(27), Off(PointRef.placedObject), ArmFinish, PointOff, PickSound, On(PointRef.foot5)),
        Row(50, "Point1", PropOff(27), SceneProp(11), ArmFinish),
        Row(51, Any, Pick(4)),
        Row(52, Any, ActivityStart, CookingEffectsOn, Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),
        Row(53, Any, Pick(0)),
        Row(54, Any, Pick(3)),
        Row(55, Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(22)),
        Row(59, Any, ArmFinish, PointOff, PausePanel(PointRef.panel4)),
    ];

    /// <summary>The rows of each level, in table order, so a trigger entry looks at its own level only.</summary>
    public static readonly PickRow[][] ByLevel = Group();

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

    static PickRow[][] Group()
    {
        var byLevel = new PickRow[HouseWorld.LevelCount][];
        for (int level = 0; level < byLevel.Length; level++) byLevel[level] = Array.FindAll(Rows, r => r.Level == level);
        return byLevel;
    }

    static PickRow Row(int level, string? tag, params Step[] steps) => new(level, tag, null, steps);
    static PickRow Row(int level, string tag, int count, params Step[] steps) => new(level, tag, count, steps);

    static Step Prop(int k) => new(Act.Prop, k);
    static Step PropOff(int k) => new(Act.Prop, k, On: false);
    static Step Hand(int k) => new(Act.HandProp, k);
    static Step HandOff(int k) => new(Act.HandProp, k, On: false);
    static Step Hint(int k) => new(Act.Hint, k);
    static Step HintOff(int k) => new(Act.HintOff, k);
    static Step PausedHint(int k) => new(Act.PausedHint, k);
    static Step PausePanel(PointRef panel) => new(Act.PausePanel, Ref: panel);
    static Step Pick(int k) => new(Act.Pick, k);
    static Step Counter(int n) => new(Act.Counter, n);
    static Step After(string operation, float seconds) => new(Act.Delayed, Seconds: seconds, Name: operation);
    static Step Animate(float speed, string trigger) => new(Act.Animate, Seconds: speed, Name: trigger);
    static Step On(PointRef obj) => new(Act.Show, Ref: obj);
    static Step Off(PointRef obj) => new(Act.Show, On: false, Ref: obj);
    static Step SceneProp(int i) => new(Act.SceneProp, i);
    static Step PickPoint(int i, bool on) => new(Act.PickPoint, i, on);
    static Step Use(Controller controller) => new(Act.Controller, (int)controller);
    static Step LogLine(string line) => new(Act.LogLine, Name: line);

    static Step ArmFinish => new(Act.ArmFinish);
    static Step PointOff => new(Act.PointOff);
    static Step RestorePose => new(Act.RestorePose);
    static Step ActivityStart => new(Act.ActivityStart);
    static Step CookingEffectsOn => new(Act.CookingEffects);
    static Step PickSound => new(Act.PickSound);
    static Step FoodSound => new(Act.FoodSound);
    static Step FootOn => new(Act.Footprints);
    static Step FootOff => new(Act.Footprints, On: false);
}
