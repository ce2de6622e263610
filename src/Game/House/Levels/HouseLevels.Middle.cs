/*
 * Supplies the records of levels 20 to 39, which HouseLevels.All places between those of First and
 * Last. LevelContent.Build takes every record's start and finish for the spawn points, but its
 * Fill method turns only the saved level's people, things, footprints and points into scene
 * objects. Those objects are joined by exact name in one dictionary, filled in the order people,
 * things, footprint groups, points, so a name used twice in a level keeps only the later object.
 * Finale, WhileBusy, PickPoints and PoseSwap then look their objects up in it, so a renamed object
 * must be renamed there as well.
 */
using static Household.Game.StepWords;

namespace Household.Game;

static partial class HouseLevels
{
    /// <summary>
    /// Keep the records in ascending order without gaps, because HouseLevels.Of uses the level
    /// number as an index into All: Of(23) returns the element at index 23, here the fourth record,
    /// so one inserted or removed record shifts all later levels. All's initialiser calls this
    /// method before Initial's own initialiser has run, so the records read the default null, which
    /// equals the declared value; a non-null Initial would have to be declared above All to reach
    /// them. An unknown name in PickPoints throws when the level is built, one in WhileBusy is
    /// dropped, and one in Finale is taken as one of her props.
    /// </summary>
    static HouseLevel[] Middle() =>
    [
        new(20, "What a day! Pick up a cushion from the sofa and lie down for a well-earned rest on the big bed.",
            At(2.5f, -4.2f), 270f, At(0.6f, 5f))
        {
            // The second argument is the bonus base, fixed at 60 for this level whatever countdown
            // the scene had before. Records that pass Initial there, such as level 21 with
            // new(100, Initial), hand over null instead, which makes that earlier countdown the
            // base. Changing the first number therefore leaves this base at 60, so decide on the
            // two values separately.
            Row = new(60, 60),
            Errand = Carrying(Look.Cushion, Room.LivingRoom, Room.Bedroom),
            Steps = [When(Any, Pick(3))],
            Results = [Result(ControlChangeLevel19, 12), Result(nameof(PickPointScript.ControlChangeLevel21), 17)],
            Footsteps = FootProgram.Standard,
            ArrowCandidates = 2,
            Closing = [Rest],
            Next = LevelPath.Marks,
            Points = [P("Point", At(-5.5f, -5.7f), Look.Cushion)],
            Footprints = [Feet("In", At(1.6f, -4.2f), KitchenArch, At(-4.6f, -5.2f))],
        },
        new(21, "Your daughter has a cold. Warm a mug of milk for her at the stove and bring it to her bed.",
            At(-9f, -2.6f), 90f, At(-6.9f, 6.2f))
        {
            Row = new(100, Initial),
            Errand = Carrying(Look.Mug, Room.Kitchen, Room.ChildrenRoom),
            Steps =
            [
                When(Any, ActivityStart, CookingEffectsOn, Prop(1), Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),
            ],
            Results = [Result(ControlChangeLevel19, 18)],
            Footsteps = FootProgram.Standard,
            ArrowCandidates = 3,
            Points = [P("Point", At(4f, -1.5f), Look.MilkBottle, WaitFor(5f))],
            People = [new("child", CharacterLook.Girl, At(-5.5f, 0.62f, 6.2f), 0f, Lying: true)],
            Footprints = [Feet("In", At(-8f, -3f), KitchenArch, At(3.4f, -2.2f))],
        },
        new(22, "Bake a cake! Mix the batter and bake it in the oven, then take it to the kitchen counter to cool.",
            At(5f, -3f), 0f, At(10.5f, -2.6f))
        {
            Row = new(40, Initial),
            Errand = Showing("Cake", Room.Kitchen),
            Things = [new("Cake", Look.Cake, At(11.3f, 0.95f, -2.6f), Active: false)],
            Finale = ["Cake"],
            Steps =
            [
                When(Any, ActivityStart, CookingEffectsOn, Prop(17), Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),
            ],
            Results = [Result(ControlChangeLevel19, 13)],
            Footsteps = FootProgram.Standard,
            Points = [P("Point", At(4f, -1.5f), null, WaitFor(5f))],
            Footprints = [Feet("In", At(4.8f, -2.6f), At(4.2f, -2.2f))],
        },
        new(23, "A busy evening: wash the dirty clothes, lay the clean ones out on the kitchen counter, then cook dinner and serve it.",
            At(8.4f, 1.6f), 0f, At(7.8f, -6.6f))
        {
            Row = new(40, Initial),
            Errand = Showing("obj2", Room.Bathroom, Room.Kitchen),
            Steps =
            [
                When("Point", Counter(1), RestorePose, Prop(13), After(nameof(PickPointScript.ControlChangeLevel23), 0.1f), Hint(11), FootOn),
                When("Point1", 1, Counter(2), SceneProp(6), Use(Controller.Activity), PropOff(5), Off(PointRef.placedObject), PointOff,
                    On(PointRef.InterPanel), HintOff(11), Hint(10), PropOff(13), Prop(14), Use(Controller.Level23), new Step(Act.StoreInter, 10),
                    new Step(Act.StopTime), FootOff),
                When("Point2", 2, Counter(3), PickPoint(5, false), PickPoint(4, true), Prop(0), Off(PointRef.placedObject), PickSound, PointOff,
                    FootOn),
                When("Point3", 3, Counter(4), PointOff, On(PointRef.level12cloths), new Step(Act.ClothesOff, 0), PausedHint(4), FootOff),
                When("Point4", 4, Counter(5), On(PointRef.husband1), PickPoint(5, true), ActivityStart, CookingEffectsOn,
                    After(nameof(PickPointScript.ControlChangeLevel1919), 5f), FootOn),
                When("Point5", 5, SceneProp(2), new Step(Act.ClothesOff, 6), Use(Controller.Activity), Counter(0), PropOff(6), PointOff,
                    PausedHint(5), FootOff, PickPoint(6, true), ArmFinish),
            ],
            Footsteps = FootProgram.Standard,
            Next = LevelPath.Marks,
            Points =
            [
                P("Point", At(6.8f, 3.4f), Look.DirtyClothes, "wait 0.4"),
                P("Point1", At(10.5f, 3f), null, ConfirmHint),
                P("Point2", At(10.5f, 5.6f), Look.LaundryBasket),
                P("Point3", At(10.5f, -2.6f), null, ConfirmHint),
                P("Point4", At(4f, -1.5f), null, WaitFor(5f)),
                P("Point5", At(5.2f, -3.2f), null, ConfirmHint),
            ],
            People = [new("husband1", CharacterLook.Husband, At(7.4f, -5.2f), 270f, Tag: "Husband1")],
            Things = [new("Candles", Look.Candles, At(6f, 0.775f, -5f), Active: false)],
            PickPoints = [null, null, null, null, "Point3", "Point5", "Candles"],
            Footprints =
            [
                Feet("In", At(8f, 2.2f), At(7f, 2.8f)),
                Feet("Out", At(7.6f, 3.4f), At(9.8f, 3f)),
                Feet("3", At(10.5f, 3.6f), At(10.5f, 5f)),
                Feet("4", At(10f, 5f), At(9.2f, 1.2f), BathroomDoor, At(10f, -2.2f)),
                Feet("5", At(9.8f, -2.4f), At(4.8f, -2f)),
                Feet("6", At(4.4f, -2.2f), At(5.6f, -3.2f)),
                Feet("7", At(5.8f, -3f), At(8.3f, -3.4f), At(8.3f, -6f), At(7.9f, -6.4f)),
            ],
            Hints =
            [
                (4, "Lay the clean clothes out for your husband, then cook dinner at the stove."),
                (5, "Dinner is served! Go and sit down with your husband."),
                (10, "In they go! Take the clean laundry basket from beside the bath."),
                (11, "Carry the dirty clothes to the washing machine."),
            ],
        },
        new(24, "Your son fell asleep on the living-room rug. Go to him and tuck him in on the sofa, then switch off the TV.",
            At(2.5f, -4.2f), 270f, At(-5.2f, -1.6f))
        {
            Row = new(40, Initial),
            Errand = Showing("boy2", Room.LivingRoom),
            Steps = [When(Any, ArmFinish, PointOff, PausePanel(PointRef.panel), On(PointRef.foot25), Off(PointRef.foot25In))],
            Results = [Result(nameof(PickPointScript.ControlChangeLevel23), 13)],
            Footsteps = FootProgram.Standard,
            PoseSwap = PosePair.Boy,
            Points = [P("Point", At(-7.6f, -3.2f), null, "press ok12")],
            People =
            [
                new("boy1", CharacterLook.Boy, At(-7.8f, 0.05f, -4.4f), 90f, Lying: true),
                new("boy2", CharacterLook.Boy, At(-5.5f, 0.5f, -6.7f), 90f, Lying: true, Active: false),
            ],
            Footprints =
            [
                Feet("foot25In", At(1.6f, -4.2f), KitchenArch, At(-6.8f, -3.4f)),
                Feet("foot25", At(-7f, -2.6f), At(-5.4f, -2f)),
            ],
        },
        new(25, "The neighbours are coming! Bake a tray of cookies in the oven, then take them to the dining table.",
            At(2.5f, -4.2f), 0f, At(8.3f, -4.6f))
        {
            Row = new(40, Initial),
            Errand = Showing("Cookies", Room.Kitchen),
            Things = [new("Cookies", Look.Cookies, At(6.4f, 0.775f, -4.9f), Active: false)],
            Finale = ["Cookies"],
            Steps =
            [
                When(Any, ActivityStart, CookingEffectsOn, Prop(17), Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),
            ],
            Points = [P("Point", At(4f, -1.5f), null, WaitFor(5f))],
            Footprints = [Feet("In", At(2.8f, -3.4f), At(3.6f, -2.2f))],
        },
        new(26, "Your daughter is calling from the swing in the garden. Run out to her!",
            At(2.5f, -4.2f), 90f, At(17.5f, 1.5f))
        {
            Row = new(40, Initial, Finish: true),
            Errand = Showing("girl", Room.Garden),
            Next = LevelPath.Marks,
            People = [new("girl", CharacterLook.Girl, At(17.5f, 1.2f), 270f)],
            Footprints = [Feet("Always", At(4f, -4.6f), At(4f, -3f), At(8.8f, -3f), GardenDoorIn, GardenDoorOut, At(16.8f, -1.4f))],
        },
        new(27, "The bathroom needs a good clean. Go and give the bathtub a scrub.",
            At(-2f, -4f), 90f, At(9.7f, 6f))
        {
            Row = new(140, Initial, Finish: true),
            Errand = Showing("Suds", Room.Bathroom),
            Things = [new("Suds", Look.Sparkle, At(9.7f, 0.7f, 7.25f), Active: false)],
            Finale = ["Suds"],
            Footprints = [Feet("Always", KitchenArch, At(7f, -2f), BathroomDoor, At(9.6f, 5.2f))],
        },
        new(28, "The toys are left out on the terrace. Go out and put them in the toy basket by the terrace table.",
            At(0f, 3.8f), 180f, At(6.6f, -10.6f))
        {
            Row = new(140, Initial, Finish: true),
            Errand = Showing("ToysInBasket", Room.Terrace),
            Next = LevelPath.Marks,
            Things = [new("ToyBasket", Look.ToyBasket, At(7.4f, 0f, -11.4f)), new("ToysInBasket", Look.Teddy, At(7.4f, 0.25f, -11.4f), Active: false)],
            Finale = ["ToysInBasket"],
            Footprints = [Feet("Always", At(-0.6f, 2.6f), BedroomDoor, KitchenArch, At(4f, -5.6f), At(4.2f, -7f), TerraceDoorIn, TerraceDoorOut, At(6.4f, -10f))],
        },
        new(29, "Barbecue time! Pick up the frying pan at the stove and take it out to the barbecue in the garden.",
            At(-2f, -4f), 90f, At(16.2f, -4.6f))
        {
            Row = new(140, Initial, Finish: true),
            Errand = Carrying(Look.FryingPan, Room.Kitchen, Room.Garden),
            Steps = [When("Point", Prop(19), ActivityStart)],
            Points = [P("Point", At(4f, -1.5f), Look.FryingPan) with { Taken = true }],
            Things = [new("Barbecue", Look.Barbecue, At(17.4f, 0f, -4.6f))],
            Footprints = [Feet("Always", At(4.6f, -2.4f), At(8.8f, -3f), GardenDoorIn, GardenDoorOut, At(15.6f, -4.6f))],
        },
        new(30, "Pancake morning! Make pancakes in the frying pan at the stove, then bring them to the dining table.",
            At(-2f, -4f), 90f, At(8.3f, -4.6f))
        {
            Row = new(60, 60),
            Errand = Carrying(Look.FryingPan, Room.Kitchen),
            Steps =
            [
                When(Any, ActivityStart, CookingEffectsOn, Prop(19), Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),
            ],
            Next = LevelPath.Marks,
            Points = [P("Point", At(4f, -1.5f), Look.FryingPan, WaitFor(5f))],
            Footprints = [Feet("Always", At(-0.8f, -3.8f), At(3.4f, -2.2f)), Feet("Then", At(4.6f, -2.4f), At(6.2f, -3.2f))],
        },
        new(31, "The dishes are piling up. Wash them at the kitchen sink, then set the clean plates on the dining table.",
            At(-2f, -4f), 90f, At(8.3f, -4.6f))
        {
            Row = new(70, 70),
            Errand = Carrying(Look.Plates, Room.Kitchen),
            WhileBusy = ["Bubbles"],
            Things = [new("Bubbles", Look.Bubbles, At(6.2f, 0.95f, -0.9f), Active: false)],
            Steps = [When(Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(25))],
            Results = [Result(ControlChange, 24)],
            Points = [P("Point", At(6.2f, -1.5f), null, ConfirmHint, WaitFor(1f))],
            Footprints = [Feet("Always", At(-0.8f, -3.8f), At(5.6f, -2.2f)), Feet("Then", At(6.8f, -2.2f), At(7.8f, -3.8f))],
            Hints = [(25, "Scrub every plate until it shines. Tap OK and keep washing.")],
        },
        new(32, "Your daughter left her teddy bear in the sandbox. Fetch it and put it back in the toy box in the children's room.",
            At(12.4f, -5.3f), 90f, At(-10.4f, 3f))
        {
            Row = new(70, Initial),
            Errand = Carrying(Look.Teddy, Room.Garden, Room.ChildrenRoom),
            Steps = [When(Any, Pick(7))],
            Points = [P("Point", At(25.4f, -4.5f), Look.Teddy)],
            Footprints = [Feet("Always", At(24.4f, -4.6f), GardenDoorOut, GardenDoorIn, At(8.8f, -3f), At(4f, -3f), KitchenArch, At(-6f, -2f), ChildrenDoor, At(-9.8f, 2.6f))],
        },
        new(33, "The flowers under the children's window look thirsty. Go out of the front door and round the house to the flower bed, and water them.",
            At(-9f, -2.6f), 180f, At(-13.6f, 3.4f))
        {
            Row = new(60, Initial, Finish: true),
            Errand = Carrying(Look.WateringCan, Room.FrontYard),
            Next = LevelPath.Marks,
            Finale = [Carried(Look.WateringCan)],
            Footprints = [Feet("Always", At(-9.6f, -4f), FrontDoorIn, FrontDoorOut, At(-13.4f, -9.2f), At(-13.6f, 2.6f))],
        },
        new(34, "Rice for dinner! Cook it at the stove, then follow the footprints to the dining table and serve it.",
            At(-2f, -4f), 90f, At(8.3f, -4.6f))
        {
            Row = new(80, Initial),
            Errand = Carrying(Look.Casserole, Room.Kitchen),
            Steps = [When(Any, ActivityStart, CookingEffectsOn, After(nameof(PickPointScript.ControlChange), 5f), FootOn)],
            Results = [Result(ControlChange, (int)Look.Casserole)],
            Points = [P("Point", At(4f, -1.5f), null, WaitFor(5f))],
            Footprints = [Feet("Always", At(-0.8f, -3.8f), At(3.4f, -2.2f)), Feet("Then", At(4.6f, -2.4f), At(6.2f, -3.2f))],
        },
        new(35, "The children's laundry basket is full. Take it from their room to the washing machine in the bathroom.",
            At(-9f, -2.6f), 0f, At(10.5f, 2.4f))
        {
            Row = new(80, Initial),
            Errand = Carrying(Look.LaundryBasket, Room.ChildrenRoom, Room.Bathroom),
            Steps = [When(Any, Pick(0))],
            Points = [P("Point", At(-10.4f, 4.4f), Look.LaundryBasket)],
            Footprints = [Feet("Always", At(-10f, 3.6f), ChildrenDoor, At(-4f, -2.6f), KitchenArch, At(7f, -2.6f), BathroomDoor, At(9.8f, 1.8f))],
        },
        new(36, "Lunch is ready! Step out onto the terrace and call the family to the table there.",
            At(-9f, -2.6f), 90f, At(6.8f, -9.8f))
        {
            Row = new(70, Initial, Finish: true),
            Errand = Showing("familyHusband", Room.Terrace),
            Next = LevelPath.Marks,
            People =
            [
                new("familyHusband", CharacterLook.Husband, At(5.2f, -11.6f), 30f, Active: false),
                new("familyBoy", CharacterLook.Boy, At(8.4f, -11.4f), 330f, Active: false),
                new("familyGirl", CharacterLook.Girl, At(8.8f, -10.2f), 280f, Active: false),
            ],
            Finale = ["familyHusband", "familyBoy", "familyGirl"],
            Footprints = [Feet("Always", At(-8f, -3f), KitchenArch, At(4f, -5.6f), At(4.2f, -7f), TerraceDoorIn, TerraceDoorOut, At(6.6f, -9.4f))],
        },
        new(37, "The post has come! Walk down the front path to the mailbox and fetch the new magazine.",
            At(2.5f, -4.2f), 270f, At(-11f, -11.6f))
        {
            Row = new(60, 60, Finish: true),
            Errand = Carrying(Look.Book, Room.FrontYard),
            Finale = [Carried(Look.Book)],
            Footprints = [Feet("Always", At(1.4f, -4f), KitchenArch, At(-8f, -6f), FrontDoorIn, FrontDoorOut, At(-10.8f, -11f))],
        },
        new(38, "Pick some flowers from the bed in the garden and put them in the vase on the dining table.",
            At(12.4f, -5.3f), 90f, At(8.3f, -4.6f))
        {
            Row = new(60, 60, Finish: true),
            Errand = Carrying(Look.Flowers, Room.Garden, Room.Kitchen),
            Steps =
            [
                When(Any, RestorePose, Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 0.1f), On(PointRef.foot5)),
            ],
            Results = [Result(ControlChange, 26)],
            Points = [P("Point", At(14.2f, 2f), null, "wait 0.4")],
            Footprints =
            [
                Feet("Always", At(13.6f, -4.4f), At(14.2f, 1.2f)),
                Feet("foot5", At(14f, 1f), GardenDoorOut, GardenDoorIn, At(7.4f, -3.6f)),
            ],
        },
        new(39, "Finish your painting! Take your brush to the easel by the big bed in the bedroom and add the last touch of colour.",
            At(2.5f, -4.2f), 270f, At(1.8f, 6.2f))
        {
            Row = new(140, Initial, Finish: true),
            Errand = Showing("EaselCanvas", Room.Bedroom),
            WonByActivity = true,
            Next = LevelPath.Marks,
            Ending = ["walk-to EaselCanvas 60", "wait 2.3"],
            Things =
            [
                new("Easel", Look.Easel, At(2.2f, 0f, 7.2f)),
                new("Brush", Look.Brush, At(2.5f, 0f, -4.2f)),
            ],
            Footprints = [Feet("Always", At(1.4f, -4f), KitchenArch, At(-2.4f, -2f), BedroomDoor, At(-1.6f, 2.2f), At(1.8f, 4.4f), At(1.8f, 6f))],
        },
    ];
}
