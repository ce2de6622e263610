namespace Household.Game;

/// <summary>The actions a pick point's step is made of, performed in order within one frame.</summary>
enum Act
{
    Prop, HandProp, Hint, HintOff, PausedHint, PausePanel, ArmFinish, PointOff, RestorePose,
    ActivityStart, CookingEffects, Pick, Footprints, Counter, Delayed, Animate, Show, SceneProp,
    PickPoint, PickSound, FoodSound, Controller, LogLine, StoreInter, StopTime, ClothesOff,
    ToSkateStart, OfficeDress,
}

/// <summary>Which of the mother's animation controllers a step puts on.</summary>
enum Controller { Activity, Normal, Level23 }

/// <summary>The objects a pick point's steps switch by name, as the point's references hold them.</summary>
enum PointRef
{
    placedObject, foothide, footLiscene, LiscenePanel, momCanvas, liscenemom, LisceneDialoguePanel,
    joyStick, vehicleCanvas, vehicleCamera, vehicleSkate, SingleMom, pick1, pick2, pick3, bread,
    cookingWaitPanel, smoke, foodMakeBar, InterPanel, level12cloths, husband1,
    foot5, foot10, foot11, foot11In, foot11cat, foot16, foot16In, foot18, foot25, foot25In, footer, footer6,
    panel, panel1, panel3, panel4,
}

/// <summary>One action with its argument: an index, a switch, a delay, a name or a reference.</summary>
readonly record struct Step(Act Act, int N = 0, bool On = true, float Seconds = 0f, string? Name = null, PointRef Ref = default);

/// <summary>What a level does when the mother enters a point: a tag (null: any) and a step-counter condition.</summary>
readonly record struct PickRow(string? Tag, int? Count, Step[] Steps);
