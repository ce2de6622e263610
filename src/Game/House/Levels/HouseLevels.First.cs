/*
 * Supplies the records of house levels 0 to 19, in number order, as plain data in which a level's
 * errand is told from mission text to ending. The pieces of a record are tied together by tags,
 * names and indexes rather than by object references: a step row names the point that triggers it,
 * switches objects and footprint groups by name, and shows hints by index. A step can also start a
 * delayed operation by method name, and the level's results then give the prop that operation
 * shows. Renaming or renumbering one piece therefore means changing its partners in the same
 * record. The script lines in points, openings and endings replay the same errand for the tests
 * and scripts.
 */
using static Household.Game.StepWords;

namespace Household.Game;

static partial class HouseLevels
{
    /// <summary>
    /// Builds a new array on each call, with a level's index equal to its Number. Row order in
    /// Steps matters, since the first match is performed: in level 2 the Any row comes last, or it
    /// would swallow Point and Point1. Counters chain steps: in level 7 Point sets 1, Point1 needs
    /// 1 and sets 2, and so on until Point7 needs 7 and sets 8, so a step inserted midway shifts
    /// the later numbers. Delays pair with waits: level 9 runs ControlChange after 5 seconds, its
    /// point's script waits for 5, and Results gives prop 6 for that operation.
    /// </summary>
    static HouseLevel[] First() =>
    [
        new(0, "Good morning! The children are still asleep in their room. Go in and wake them up.",
            At(-9f, -2.6f), 0f, At(-8.2f, 6.1f))
        {
            // The two 70s are the countdown and the bonus base. The finish is armed from the start
            // because this level has no points or steps, so no step could arm it later; level 3,
            // by contrast, leaves Finish out and arms it in the step that picks up the bag. The
            // extra goes with the two entries in People, boy first and then girl, whom Closing
            // wakes in the same order. Their beds are at x -10.6 and -5.5, and the finish at x
            // -8.2 lies between them.
            Row = new(70, 70, Finish: true, Extra: LevelExtra.BoyAndGirlFromLevel),
            Errand = Showing("boy", Room.ChildrenRoom),
            InLivingRoomView = true,
            Closing = [Wake(Companion.boy), Wake(Companion.girl)],
            People = [new("boy", CharacterLook.Boy, At(-10.6f, 0.62f, 6.2f), 0f, Lying: true), new("girl", CharacterLook.Girl, At(-5.5f, 0.62f, 6.2f), 0f, Lying: true)],
            Footprints = [Feet("Always", At(-9f, -1.8f), ChildrenDoor, At(-8.2f, 5.2f))],
        },
        new(1, "Laundry day! Follow the arrow to the laundry basket on the rug, pick it up and take it to the washing machine in the bathroom.",
            At(-9f, -1.6f), 180f, At(10.5f, 2.4f))
        {
            Row = new(80, 80, Coins: 150),
            Errand = Carrying(Look.LaundryBasket, Room.LivingRoom, Room.Bathroom),
            Steps = [When(Any, Pick(0))],
            OffersFirstTask = true,
            Next = LevelPath.Marks,
            Points = [P("Point", At(-8f, -4.6f), Look.LaundryBasket)],
            Waypoint = At(-8f, -4.6f),
            Footprints = [Feet("Always", At(-7f, -4.4f), At(-7f, -3.2f), KitchenArch, At(7f, -2.6f), BathroomDoor, At(9.8f, 1.8f))],
        },
        new(2, "Licence day! Pay the 100 coin fee at the licence kiosk by the drive, then ride the motorcycle down the street to the finish.",
            At(-13f, -9.6f), 270f, At(44f, -23.2f))
        {
            Row = new(220, 220, Coins: 200),
            Errand = Showing("motorcycle", Room.FrontYard, Room.Street),
            Steps =
            [
                When("Point", Off(PointRef.foothide), On(PointRef.footLiscene), On(PointRef.LiscenePanel), Off(PointRef.placedObject), PickSound),
                // At the motorcycle the footprints that led her to it are done with: she rides on to the finish.
                When("Point1", PointOff, Off(PointRef.momCanvas), Off(PointRef.liscenemom), On(PointRef.LisceneDialoguePanel), ArmFinish, PickSound,
                    Off(PointRef.footLiscene)),
                When(Any, PickSound),
            ],
            Ride = Ride.Motorcycle,
            Talk = OpeningTalk.WifeHusband,
            Points =
            [
                P("Point", At(-20.5f, -11.4f), null, "press DialogueLiscene", ConfirmHint),
                P("Point1", At(-21.8f, -21.6f), null, Talk(Dialogues.LicenceRide)),
            ],
            Opening = Talk(Dialogues.HusbandWife),
            Footprints =
            [
                Feet("foothide", At(-15f, -10.4f), At(-19.4f, -11.4f)),
                Feet("footLiscene", At(-19.6f, -12.2f), At(-14.3f, -13.2f), At(-14.3f, -15f), At(-21.2f, -20.6f)),
            ],
            Things = [new("liscenemom", Look.Sparkle, At(-21f, 2.2f, -23.2f))],
            Hints = [(27, "Fee paid! Now walk to the motorcycle in the street and ride it to the finish.")],
            Ending = ["drive-to FinishPoint 40"],
        },
        new(3, "Your son forgot his school bag! Pick it up by his desk and follow the footprints to the front door before he leaves.",
            At(-7f, 5f), 180f, At(-10.3f, -7f))
        {
            Row = new(40, 40),
            Errand = Carrying(Look.SchoolBag, Room.ChildrenRoom, Room.LivingRoom),
            Steps = [When(Any, Prop(2), FootOn, Off(PointRef.placedObject), ArmFinish, PointOff, On(PointRef.foot5), PickSound)],
            Footsteps = FootProgram.Standard,
            Next = LevelPath.Marks,
            Points = [P("Point", At(-5.8f, 3f), Look.SchoolBag)],
            Footprints =
            [
                Feet("In", At(-6.6f, 4.4f), At(-5.9f, 3.6f)),
                Feet("Out", At(-6.4f, 2.4f), ChildrenDoor, At(-9.6f, -4f), At(-10.3f, -6.2f)),
                Feet("foot5", At(-10.3f, -6.4f), At(-10.3f, -7.4f)),
            ],
            People = [new("son", CharacterLook.Boy, At(-10.3f, -10.4f), 0f)],
        },
        new(4, "Your son wants to see you skate! Walk out through the front gate, step onto the skateboard and ride along the sidewalk to him.",
            At(-10.3f, -10.4f), 180f, At(24f, -15f))
        {
            Row = new(100, 100, Extra: LevelExtra.Lev4BoyOn),
            Errand = Showing("skateboard", Room.FrontYard, Room.Street),
            Steps =
            [
                When("Point", new Step(Act.ToSkateStart)),
                When("Point1", Off(PointRef.joyStick), Off(PointRef.placedObject), PointOff, On(PointRef.vehicleCanvas), On(PointRef.vehicleCamera),
                    On(PointRef.vehicleSkate), ArmFinish),
            ],
            Closing = [Wake(Companion.lev4Boy)],
            Ride = Ride.Skateboard,
            Points =
            [
                P("Point", At(-10.3f, -13.2f)),
                P("Point1", At(-19.2f, -14.9f), Look.Skateboard),
            ],
            Footprints = [Feet("Always", At(-10.3f, -11.2f), At(-10.3f, -12.6f))],
            Ending = ["drive-to FinishPoint 40"],
        },
        new(5, "Quick! The laundry basket is waiting in the bedroom. Pick it up and take it to the washing machine in the bathroom.",
            At(1.5f, 4.5f), 270f, At(10.5f, 2.4f))
        {
            Row = new(50, 50),
            Errand = Carrying(Look.LaundryBasket, Room.Bedroom, Room.Bathroom),
            Steps = [When(Any, Pick(0))],
            Next = LevelPath.Marks,
            Points = [P("Point", At(-2.7f, 4.4f), Look.LaundryBasket)],
            Footprints = [Feet("Always", At(-2.4f, 3.4f), BedroomDoor, At(-1f, -2.6f), KitchenArch, At(7f, -2.6f), BathroomDoor, At(9.8f, 1.8f))],
        },
        new(6, "Rain is coming! Take the umbrella from the bookshelf and your son's lunch box from the kitchen to the front door.",
            At(-8f, -2.6f), 270f, At(-10.3f, -6.8f))
        {
            Row = new(70, 70),
            Errand = Carrying(Look.LunchBox, Room.LivingRoom, Room.Kitchen, Room.LivingRoom),
            Steps =
            [
                When("Point", Prop(8), Off(PointRef.placedObject), PointOff, FootOn, PickSound),
                When("Point1", Prop(9), Off(PointRef.placedObject), PointOff, On(PointRef.footer), Off(PointRef.footer6), ArmFinish, PickSound),
                When(Any, PickSound),
            ],
            Footsteps = FootProgram.InThenOut,
            Points =
            [
                P("Point", At(-10.6f, -1.2f), Look.Umbrella),
                P("Point1", At(1.6f, -1.8f), Look.LunchBox),
            ],
            Waypoint = At(-10.6f, -1.2f),
            Footprints =
            [
                Feet("footer6", At(-9f, -2.2f), At(-10f, -1.5f)),
                Feet("In", At(-9.6f, -1.6f), At(-4f, -2.8f), KitchenArch, At(1f, -2.6f)),
                Feet("footer", At(0.8f, -2.6f), KitchenArch, At(-4f, -5f), At(-9.6f, -6.4f)),
            ],
        },
        new(7, "Breakfast time: take your mug, plug in the toaster, toast the bread, fetch a plate and the milk, and drink it at the table.",
            At(2.5f, -4.6f), 180f, At(7.4f, -3.6f))
        {
            Row = new(160, 160),
            Errand = Showing("obj8", Room.Kitchen),
            Steps =
            [
                When("Point", Counter(1), Use(Controller.Normal), Prop(1), PointOff, Off(PointRef.placedObject), On(PointRef.SingleMom), Hint(28)),
                When("Point1", 1, Counter(2), PointOff, LogLine("inhand"), After(nameof(PickPointScript.SetOnnn), 2.4f)),
                When("Point2", 2, Counter(3), PointOff, Animate(6f, "pickup"), After(nameof(PickPointScript.animationTime), 0.7f), Hand(0),
                    On(PointRef.pick1), Off(PointRef.bread), After(nameof(PickPointScript.Onn), 2f)),
                When("Point3", 3, Counter(4), PointOff, On(PointRef.placedObject), HandOff(0), HintOff(26), HintOff(28), HintOff(27), HintOff(30),
                    HintOff(29), Hint(33), After(nameof(PickPointScript.Active), 4f)),
                When("Point4", 4, Counter(5), HintOff(33), PointOff, Animate(9f, "pickup"), Hand(2), On(PointRef.pick3)),
                When("Point5", 5, Counter(6), PointOff, HandOff(2), On(PointRef.pick1), On(PointRef.cookingWaitPanel), On(PointRef.smoke),
                    On(PointRef.foodMakeBar), After(nameof(PickPointScript.ControlChangeFood), 5f)),
                When("Point6", 6, Counter(7), Animate(9f, "pickup"), PointOff, Hand(1), Off(PointRef.placedObject), On(PointRef.pick2)),
                When("Point7", 7, Counter(8), PointOff, Animate(0.7f, "Milk"), ArmFinish, After(nameof(PickPointScript.MilkSet), 6f)),
            ],
            Closing = [Swap(8, 1)],
            Next = LevelPath.Marks,
            Points =
            [
                P("Point", At(1.4f, -6.4f), Look.Mug),
                P("Point1", At(10.6f, -1.2f), null, "wait 7.2"),
                P("Point2", At(7.6f, -1.3f)),
                // The slices appear in the toaster once she puts them in.
                P("Point3", At(10.6f, -2.9f), Look.Toast, "wait 4.3") with { LyingAt = At(11.4f, 0.62f, -2.3f), LyingHidden = true },
                P("Point4", At(2.7f, -1.3f)),
                P("Point5", At(10.6f, -2.9f), null, WaitFor(5f)),
                P("Point6", At(1f, -1.6f), Look.MilkBottle),
                P("Point7", At(5.2f, -3.2f), null, "wait 0.5"),
            ],
            Waypoint = At(1.4f, -6.4f),
            Things =
            [
                new("SingleMom", Look.Placemat, At(6f, 0.775f, -4.6f), Active: false),
                new("Momm", Look.Vase, At(6.5f, 0.775f, -4.6f), Active: false),
                new("Milk", Look.MilkGlass, At(6f, 0.775f, -4.5f), Active: false),
                new("Wire", Look.Wire, At(11.4f, 0.95f, -1.5f)),
                new("Toaster", Look.Toaster, At(11.4f, 0.95f, -2.3f), 270f),
                new("bread", Look.Bread, At(7.6f, 0.95f, -0.5f)),
                new("pick1", Look.Sparkle, At(11.2f, 1.6f, -2.3f), Active: false),
                new("pick2", Look.Sparkle, At(2.7f, 1.6f, -0.5f), Active: false),
                new("pick3", Look.Sparkle, At(11.2f, 1.9f, -2.6f), Active: false),
            ],
            Hints =
            [
                (26, "Good morning! Time to make your breakfast."),
                (28, "Now plug in the toaster on the kitchen counter by the window."),
                (29, "The toaster is plugged in. Take the bread from the counter by the sink."),
                (30, "Put the bread slices into the toaster."),
                (31, "The toast is ready! Now take the milk from the fridge."),
                (33, "The bread is toasting. Fetch a plate from the cupboard by the stove meanwhile."),
            ],
        },
        new(8, "Driving test! Drive the car down the street through the checkpoint gates and stop in the glowing ring at the far end.",
            At(-40f, -26.6f), 0f, At(44f, -23.2f))
        {
            Row = new(140, 140, Finish: true, Extra: LevelExtra.CarOn),
            Errand = Showing("CarController", Room.Street),
            Ride = Ride.Car,
            Talk = OpeningTalk.LicenceTest,
            Ending = [.. Talk(Dialogues.LicenceTest), "drive-to FinishPoint 40"],
        },
        new(9, "The family is hungry. Cook dinner at the stove, then carry the hot dish to the dining table.",
            At(-8f, -3f), 90f, At(8.3f, -4.6f))
        {
            Row = new(100, 100),
            Errand = Carrying(Look.Casserole, Room.Kitchen),
            Steps =
            [
                When(Any, ActivityStart, CookingEffectsOn, On(PointRef.foot10), After(nameof(PickPointScript.ControlChange), 5f), FootOn),
            ],
            Results = [Result(ControlChange, 6)],
            Next = LevelPath.Marks,
            Points = [P("Point", At(4f, -1.5f), null, WaitFor(5f))],
            Footprints =
            [
                Feet("Always", At(-7f, -3.2f), KitchenArch, At(3.4f, -2.2f)),
                Feet("foot10", At(4.4f, -2.4f), At(8f, -3f), At(8.3f, -4f)),
            ],
        },
        new(10, "Your son is waiting at the dining table for his breakfast. Take his plate from the kitchen counter to him.",
            At(2.5f, -4.2f), 90f, At(8.4f, -5.6f))
        {
            Row = new(70, 70, Extra: LevelExtra.BoyFromLevel),
            Errand = Showing("obj1", Room.Kitchen),
            Steps =
            [
                When(Any, RestorePose, After(nameof(PickPointScript.ControlChange), 0.1f), On(PointRef.foot11), Off(PointRef.foot11In)),
            ],
            Results = [Result(ControlChange, 5), Result(ControlChangeLevel19, 5)],
            Closing = [Swap(1, 5), Wake(Companion.boy)],
            Points = [P("Point", At(10.6f, -3.1f), Look.BreakfastPlate, "wait 0.4")],
            People = [new("boy", CharacterLook.Boy, At(7.7f, -4.2f), 250f)],
            Footprints =
            [
                Feet("foot11In", At(3.4f, -3.8f), At(4.6f, -3f), At(9.8f, -3.1f)),
                Feet("foot11", At(10f, -3.6f), At(9f, -4.8f)),
            ],
        },
        new(11, "The washing is dry! Fetch the laundry basket from the washing line in the garden and fold the clothes on the kitchen counter.",
            At(14.4f, -3.2f), 0f, At(10.5f, -2.6f))
        {
            Row = new(60, 60),
            Errand = Showing("level12cloths", Room.Garden, Room.Kitchen),
            Steps = [When(Any, Pick(0))],
            Closing = [FoldedClothes(0)],
            Next = LevelPath.Marks,
            Points = [P("Point", At(17.5f, 7.4f), Look.LaundryBasket)],
            Footprints = [Feet("Always", At(17.3f, 6.4f), At(16.6f, 2.6f), At(14.6f, 2.6f), At(14.4f, -1f), GardenDoorOut, GardenDoorIn, At(9.8f, -4.6f), At(9.8f, -3.2f), At(10.4f, -3f))],
        },
        new(12, "Time for a break! Follow the arrow out onto the terrace and enjoy a glass of orange juice in the sun by the table.",
            At(2.5f, -4.2f), 180f, At(6.6f, -10.4f))
        {
            Row = new(70, 70, Finish: true),
            Errand = Carrying(Look.Juice, Room.Terrace),
            Waypoint = TerraceDoorOut,
            Finale = [Carried(Look.Juice)],
        },
        new(13, "Licence day! Back the car out of the drive and park it at the test goal down the street: touch the barrier gently.",
            At(-12.9f, -9.5f), 0f, At(16.4f, -19.5f))
        {
            Row = new(120, 120, Extra: LevelExtra.Car1On),
            Errand = Showing("CarController1", Room.Street),
            Results = [Result(ControlChangeLevel19, 6)],
            Footsteps = FootProgram.OutAtOnce,
            Closing = [Swap(2, 6)],
            Next = LevelPath.Marks,
            Ride = Ride.TestCar,
            Talk = OpeningTalk.LicenceDrive,
            Things =
            [
                new("DrivewayExit", Look.RoadMarker, At(-14.2f, -21f), 180f),
                new("LisceneGoal", Look.Barrier, At(18f, 0f, -19.5f)),
            ],
            Ending = ["press DialogueLisceneHide", "drive-to DrivewayExit 30", "drive-to LisceneGoal 40", "wait 0.5", "press Complete"],
        },
        new(14, "Tidy up! Pick up the teddy bear from the living-room rug and put it back in the toy box in the children's room.",
            At(-4.6f, -1.8f), 270f, At(-10.4f, 3f))
        {
            Row = new(70, 70),
            Errand = Showing("obj3", Room.LivingRoom, Room.ChildrenRoom),
            Steps = [When(Any, Pick(7))],
            Closing = [Swap(3, 7)],
            Points = [P("Point", At(-8f, -4.6f), Look.Teddy)],
            Footprints = [Feet("Always", At(-8.2f, -3.6f), ChildrenDoor, At(-9.8f, 2.6f))],
        },
        new(15, "Wash day! Fetch the laundry basket from the kitchen's back corner, then follow the footprints to the washing machine.",
            At(-9f, -2.6f), 90f, At(10.5f, 2.4f))
        {
            Row = new(70, 70),
            Errand = Carrying(Look.LaundryBasket, Room.Kitchen, Room.Bathroom),
            Steps = [When(Any, Pick(0), Hint(24), Off(PointRef.foot16In), On(PointRef.foot16))],
            ArrowCandidates = 3,
            Next = LevelPath.Marks,
            Points = [P("Point", At(9.6f, -6.6f), Look.LaundryBasket)],
            Footprints =
            [
                Feet("foot16In", At(-8f, -2f), KitchenArch, At(3.6f, -6.9f), At(8.6f, -6.9f), At(9.4f, -6.4f)),
                Feet("foot16", At(9.6f, -6f), At(9.2f, -2.6f), BathroomDoor, At(9.8f, 1.8f)),
            ],
            Hints = [(24, "Good! Now follow the footprints to the washing machine in the bathroom.")],
        },
        new(16, "Bath time! Give your son his bath at the tub, then wrap him in a warm towel.",
            At(2.5f, -3f), 90f, At(7.2f, 4.6f))
        {
            Row = new(70, 70, Extra: LevelExtra.BoyFromLevel),
            Errand = Carrying(Look.Towel, Room.Bathroom),
            WhileBusy = ["Bubbles"],
            Things = [new("Bubbles", Look.Bubbles, At(9.7f, 0.6f, 7.1f), Active: false)],
            Steps = [When(Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(6))],
            Results = [Result(ControlChange, 11), Result(ControlChangeLevel19, 11)],
            Footsteps = FootProgram.OutAtOnce,
            Closing = [Wake(Companion.boy)],
            Points = [P("Point", At(9.6f, 5.8f), null, ConfirmHint, WaitFor(1f))],
            People = [new("boy", CharacterLook.Boy, At(8f, 6.4f), 160f)],
            Footprints =
            [
                Feet("In", At(3.6f, -2.6f), At(8f, -1.4f), BathroomDoor, At(9.2f, 4.8f)),
                Feet("Out", At(9f, 5.2f), At(7.6f, 4.8f)),
            ],
            Hints = [(6, "Your son loves his bath! Tap OK and let him splash a little longer.")],
        },
        new(17, "Thirsty after the housework? Take a glass from the cupboard by the fridge, fill it with water at the sink, then sit down at the dining table.",
            At(-8f, -2.6f), 90f, At(8.3f, -4.6f))
        {
            Row = new(60, 60),
            Errand = Showing("water", Room.Kitchen),
            Steps =
            [
                When("Point9", Counter(1), Hint(18), PointOff, ArmFinish, On(PointRef.foot18)),
                When("Point", 1, Counter(2), RestorePose, FoodSound, On(PointRef.cookingWaitPanel), On(PointRef.foodMakeBar),
                    After(nameof(PickPointScript.ControlChangeLevel24), 4f), FootOn),
            ],
            Results = [Result(ControlChange, 1), Result(ControlChangeLevel19, 1)],
            Footsteps = FootProgram.FirstLeg,
            ArrowCandidates = 3,
            Next = LevelPath.Marks,
            Points =
            [
                P("Point9", At(1.8f, -1.6f), Look.WaterGlass),
                P("Point", At(6.2f, -1.5f), null, WaitFor(4f)),
            ],
            Things = [new("water", Look.WaterGlass, At(6.8f, 0.95f, -0.5f), Active: false)],
            Footprints =
            [
                Feet("In", At(-7f, -2.8f), KitchenArch, At(1.4f, -2.2f)),
                Feet("foot18", At(2.6f, -1.8f), At(5.4f, -1.6f)),
                Feet("Out", At(6.8f, -2.2f), At(7.8f, -3.8f)),
            ],
            Hints = [(18, "You have a glass. Now fill it with water at the kitchen sink.")],
        },
        new(18, "Your husband is home and tired. Tidy away his shoes, make him tea at the stove and bring it, then take his briefcase to the bedroom.",
            At(2.5f, -4.2f), 270f, At(2.6f, 2.4f))
        {
            Row = new(170, 170, Extra: LevelExtra.HusbandFromLevel),
            Errand = Showing("obj0", Room.LivingRoom, Room.Kitchen, Room.LivingRoom, Room.Bedroom),
            Steps =
            [
                When("Point", Counter(1), Off(PointRef.placedObject), PointOff, FootOn, PausedHint(0)),
                When("Point1", 1, Counter(2), ActivityStart, CookingEffectsOn, After(nameof(PickPointScript.ControlChangeLevel19), 5f), FootOff),
                When("Point2", 2, Counter(3), SceneProp(0), Use(Controller.Activity), PropOff(1), PointOff, FootOn, PausedHint(1)),
                When("Point3", 3, PickPoint(0, true), Counter(0), ArmFinish, Prop(4), Off(PointRef.placedObject), PointOff, FootOff),
            ],
            Results = [Result(ControlChangeLevel19, 1)],
            Footsteps = FootProgram.EndsOnSix,
            ArrowCandidates = 4,
            PickPointOffAtStart = 0,
            Closing = [Swap(0, 1), Wake(Companion.husband)],
            Points =
            [
                P("Point", At(-10.3f, -6.6f), Look.Shoes, ConfirmHint),
                P("Point1", At(4f, -1.5f), null, WaitFor(5f)),
                P("Point2", At(-8.6f, -5.3f), null, ConfirmHint),
                P("Point3", At(-6.6f, -5.4f), Look.Briefcase),
            ],
            People = [new("husband", CharacterLook.Husband, At(-9.4f, -4.3f), 150f)],
            Things = [new("CoatOnHook", Look.Coat, At(-11.7f, 1.2f, -7.2f), 90f)],
            PickPoints = ["CoatOnHook"],
            Footprints =
            [
                Feet("In", At(1.6f, -4.4f), At(-4f, -5.2f), At(-9.6f, -6.4f)),
                Feet("Out", At(-9.6f, -6f), At(-4f, -5.2f), At(-4f, -3.6f), KitchenArch, At(3.4f, -2.2f)),
                Feet("3", At(3.4f, -2.4f), KitchenArch, At(-4f, -5.2f), At(-8f, -5.2f)),
                Feet("4", At(-8f, -5.4f), At(-7.2f, -5.4f)),
                Feet("5", At(-6f, -5f), At(-4f, -5.2f), At(-3f, -2f), BedroomDoor, At(1.8f, 2.2f)),
            ],
            Hints =
            [
                (0, "Your husband had a long day. Now go to the stove and make him a cup of tea."),
                (1, "He loves it! Now take his briefcase to the bedroom wardrobe."),
            ],
        },
        new(19, "The cat is hungry. Take the bag of cat food from the kitchen rack and fill her bowl out in the garden.",
            At(-9f, -2.6f), 90f, At(14.8f, -3.4f))
        {
            Row = new(180, 180),
            Errand = Showing("FullBowl", Room.Kitchen, Room.Garden),
            Steps =
            [
                When("Point", Counter(1), RestorePose, Prop(23), After(nameof(PickPointScript.ControlChangeLevel19), 0.1f), On(PointRef.foot11cat),
                    ArmFinish),
            ],
            Results = [Result(nameof(PickPointScript.ControlChangeLevel1919), 6), Result(nameof(PickPointScript.ControlChangeLevel19cat), 5)],
            Footsteps = FootProgram.Standard,
            ArrowCandidates = 6,
            PickPointOffAtStart = 4,
            Points = [P("Point", At(1.2f, -6.4f), Look.PaperBag, "wait 0.4")],
            Things = [new("FullBowl", Look.CatFood, At(15.4f, 0f, -2.8f)), new("CatBowl", Look.CatBowl, At(15.4f, 0f, -2.8f))],
            PickPoints = [null, null, null, null, "FullBowl"],
            Finale = ["FullBowl"],
            Footprints =
            [
                Feet("In", At(-8f, -3f), KitchenArch, At(1.2f, -5.6f)),
                Feet("foot11cat", At(2f, -6f), At(3.6f, -6.9f), At(8.2f, -6.9f), At(10f, -5.3f), GardenDoorOut, At(14.4f, -3.8f)),
            ],
        },
    ];
}
