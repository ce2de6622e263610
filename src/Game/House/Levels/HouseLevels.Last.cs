/*
 * Builds the closing block of the house game's levels, numbered 40 to 59, as plain data with no
 * branching of its own. An entry gives the constructor a number, the task text, a position, an
 * angle and a second position, and its initializer then adds steps, points, people, props and
 * footprint trails. The parts of an entry refer to one another by string or number, not by object
 * reference, so the compiler won't notice a broken link. A renamed prop, person, point or trail
 * therefore has to be changed wherever that level names it. The step helpers used unqualified come
 * from the static import of StepWords.
 */
using static Household.Game.StepWords;

namespace Household.Game;

static partial class HouseLevels
{
    /// <summary>
    /// Each call builds a new array with new level objects, so a caller that needs a stable
    /// instance must keep the result. Numbers rise by one without gaps, matching array order.
    /// Entries created with Active: false are named again in their level's Errand or WhileBusy: in
    /// 41, "Steam" starts inactive and is listed in WhileBusy. Hint numbers pair up too: in 55,
    /// PausedHint(22) needs the Hints entry 22. In 50, the step for "Point" turns on foot5, the
    /// name of the second trail. Trails are ordered walks: going outside lists a door's In before
    /// its Out, and coming back reverses them.
    /// </summary>
    static HouseLevel[] Last() =>
    [
        new(40, "Your daughter is crying in the toy corner. Go and give her a big hug.",
            At(-9f, -2.6f), 0f, At(-10.2f, 1.6f))
        {
            // The second Row value in this list is either Initial, as here, or a repeat of the
            // first, as in 41 with 80 and 80; Finish and Extra keep their defaults unless named.
            // This level holds two figures of the same girl, both at (-8.6, 3.4) and turned to
            // 150, with girl2 inactive at the start and named by the Errand. Move both together,
            // or the pair selected by PoseSwap no longer shares one spot. Level 45 uses the same
            // arrangement, but its two figures differ in angle, 150 against 60.
            Row = new(140, Initial),
            Errand = Showing("girl2", Room.ChildrenRoom),
            Steps = [When(Any, ArmFinish, PointOff, PausePanel(PointRef.panel1))],
            PoseSwap = PosePair.Girl,
            Points = [P("Point", At(-8f, 2.6f), null, "press ok13")],
            People =
            [
                new("girl1", CharacterLook.Girl, At(-8.6f, 3.4f), 150f),
                new("girl2", CharacterLook.Girl, At(-8.6f, 3.4f), 150f, Active: false),
            ],
            Footprints = [Feet("Always", At(-8.6f, -1.6f), ChildrenDoor, At(-8f, 1.8f))],
        },
        new(41, "The shirts need ironing. Iron them at the ironing board in the bedroom, then put them in the wardrobe.",
            At(-9f, -2.6f), 90f, At(2.6f, 2.4f))
        {
            Row = new(80, 80),
            Errand = Carrying(Look.Shirts, Room.Bedroom),
            WhileBusy = ["Steam"],
            Steps = [When(Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f))],
            Results = [Result(ControlChange, 20)],
            Points = [P("Point", At(-0.6f, 3.2f), null, WaitFor(1f))],
            Things = [new("Steam", Look.Bubbles, At(-0.6f, 1f, 4.2f), Active: false), new("IroningBoard", Look.IroningBoard, At(-0.6f, 0f, 4.2f))],
            Footprints = [Feet("Always", At(-8f, -2.4f), At(-3f, -1.2f), BedroomDoor, At(-1f, 2.4f)), Feet("Then", At(0f, 3f), At(1.8f, 2.6f))],
        },
        new(42, "Hang out the washing! Take the laundry basket from the washing machine out to the washing line in the garden.",
            At(7f, 3f), 90f, At(18.6f, 7f))
        {
            Row = new(70, 70),
            Errand = Showing("obj9", Room.Bathroom, Room.Garden),
            Steps =
            [
                When("Point", Pick(0)),
                When("Point1", SceneProp(9), ArmFinish),
            ],
            Results = [Result(ControlChange, 11)],
            Next = LevelPath.Marks,
            Points =
            [
                P("Point", At(10.5f, 2.4f), Look.LaundryBasket),
                P("Point1", At(15.6f, 7.6f)),
            ],
            Footprints = [Feet("Always", At(9.8f, 1.6f), BathroomDoor, At(10.4f, -4.6f), GardenDoorIn, GardenDoorOut, At(14.6f, -1f), At(14.6f, 2.6f), At(16.6f, 2.6f), At(16.6f, 6.4f), At(15.4f, 6.8f))],
        },
        new(43, "The neighbour is waving at the garden gate. Go and say hello.",
            At(2.5f, -4.2f), 90f, At(24.5f, -12.4f))
        {
            Row = new(140, Initial, Finish: true),
            Errand = Showing("neighbour", Room.Garden),
            People = [new("neighbour", CharacterLook.Neighbour, At(24.2f, -12.4f), 270f)],
            Footprints = [Feet("Always", At(4f, -4.6f), At(4f, -3f), At(8.8f, -3f), GardenDoorIn, GardenDoorOut, At(20f, -10f), At(22.4f, -12.2f))],
        },
        new(44, "Fresh juice for breakfast! Squeeze oranges at the kitchen counter, then take the glass to the dining table.",
            At(2.5f, -4.2f), 90f, At(8.3f, -4.6f))
        {
            Row = new(140, Initial),
            Errand = Showing("JuiceTray", Room.Kitchen),
            WhileBusy = ["Oranges"],
            Steps = [When(Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(19))],
            Results = [Result(ControlChange, 16)],
            Points = [P("Point", At(10.8f, -3.1f), null, ConfirmHint, WaitFor(1f)) with { AtFurniture = true }],
            Things =
            [
                new("Tray", Look.Tray, At(6.6f, 0.775f, -4.6f)),
                new("JuiceTray", Look.JuiceTray, At(6.6f, 0.775f, -4.6f), Active: false),
                new("Oranges", Look.Juice, At(11.2f, 0.95f, -3.1f), Active: false),
            ],
            Footprints = [Feet("Always", At(3.4f, -3.8f), At(4.6f, -3f), At(10.3f, -3.1f)), Feet("Then", At(9.8f, -3.4f), At(7.6f, -3.6f))],
            Hints = [(19, "Squeeze every orange. Tap OK and keep squeezing.")],
        },
        new(45, "Your husband is worn out on the living-room couch. Go and rub his shoulders.",
            At(2.5f, -4.2f), 270f, At(-9f, -1f))
        {
            Row = new(170, 170, Extra: LevelExtra.BoyFromLevel),
            Errand = Showing("man2", Room.LivingRoom),
            Steps = [When(Any, ArmFinish, PointOff, PausePanel(PointRef.panel3))],
            PoseSwap = PosePair.Man,
            Next = LevelPath.Marks,
            Points = [P("Point", At(-8.4f, -3.4f), null, "press ok14")],
            People =
            [
                new("man1", CharacterLook.Husband, At(-9.4f, -4.3f), 150f),
                new("man2", CharacterLook.Husband, At(-9.4f, -4.3f), 60f, Active: false),
            ],
            Footprints = [Feet("Always", At(1.4f, -4f), KitchenArch, At(-7.6f, -3.4f))],
        },
        new(46, "Smoothie time! Blend an orange smoothie at the kitchen counter, then take it out to your husband in the garden.",
            At(2.5f, -4.2f), 90f, At(14.8f, -3.4f))
        {
            Row = new(60, 60),
            Errand = Carrying(Look.Juice, Room.Kitchen, Room.Garden),
            People = [new("husband", CharacterLook.Husband, At(16.2f, -2.6f), 240f)],
            Steps =
            [
                When(Any, ActivityStart, FoodSound, On(PointRef.cookingWaitPanel), On(PointRef.foodMakeBar), Off(PointRef.placedObject),
                    After(nameof(PickPointScript.ControlChange), 5f)),
            ],
            Results = [Result(ControlChange, 16)],
            Points = [P("Point", At(10.8f, -3.1f), Look.Juice, WaitFor(5f)) with { AtFurniture = true }],
            Footprints = [Feet("Always", At(3.4f, -3.8f), At(4.6f, -3f), At(10.3f, -3.1f)), Feet("Then", At(10.2f, -3.6f), GardenDoorIn, GardenDoorOut, At(14.4f, -3.8f))],
        },
        new(47, "Your daughter's hair is a tangle. Brush it at her desk, then put the brush away in the toy box.",
            At(-9f, -2.6f), 0f, At(-10.4f, 3f))
        {
            Row = new(40, 40),
            Errand = Carrying(Look.Hairbrush, Room.ChildrenRoom),
            WhileBusy = ["Shine"],
            Things = [new("Shine", Look.Sparkle, At(-5f, 1.3f, 3.2f), Active: false)],
            Steps = [When(Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(20))],
            Results = [Result(ControlChange, 21)],
            Points = [P("Point", At(-5.8f, 3f), null, ConfirmHint, WaitFor(1f))],
            People = [new("girl", CharacterLook.Girl, At(-5f, 3.2f), 240f)],
            Footprints = [Feet("Always", At(-8.6f, -1.6f), ChildrenDoor, At(-6.4f, 2.4f)), Feet("Then", At(-6.6f, 3.2f), At(-9.8f, 3f))],
            Hints = [(20, "Gently does it! Tap OK and keep brushing.")],
        },
        new(48, "Off to the office! Change into your office clothes at the bedroom wardrobe, then take your laptop to the front door.",
            At(-9f, -2.6f), 90f, At(-10.3f, -6.8f))
        {
            Row = new(60, 60, Finish: true),
            Errand = Carrying(Look.Laptop, Room.Bedroom, Room.LivingRoom),
            Steps = [When(Any, new Step(Act.OfficeDress))],
            Next = LevelPath.Marks,
            Points = [P("Point", At(2.6f, 2.4f))],
            Finale = [Carried(Look.Laptop)],
            Footprints = [Feet("Always", At(-8f, -2f), At(-3f, -1.2f), BedroomDoor, At(1.8f, 2.2f)), Feet("Then", At(1.6f, 2.8f), BedroomDoor, At(-9.6f, -6.2f))],
        },
        new(49, "Your son is ill in bed. Fetch his breakfast plate from the kitchen counter and bring it to him.",
            At(-9f, -2.6f), 90f, At(-8.6f, 6.2f))
        {
            Row = new(70, 70, Extra: LevelExtra.BoyFromLevel),
            Errand = Carrying(Look.BreakfastPlate, Room.Kitchen, Room.ChildrenRoom),
            Steps = [When(Any, RestorePose, After(nameof(PickPointScript.ControlChange), 0.1f))],
            Results = [Result(ControlChange, 5)],
            Points = [P("Point", At(10.6f, -3.1f), Look.BreakfastPlate, "wait 0.4")],
            People = [new("boy", CharacterLook.Boy, At(-10.6f, 0.62f, 6.2f), 0f, Lying: true)],
            Footprints = [Feet("Always", At(-8f, -3f), KitchenArch, At(9.8f, -3.1f)), Feet("Then", At(9.8f, -3.4f), At(9.2f, -2.8f), At(4f, -2.8f), KitchenArch, At(-7f, -2f), ChildrenDoor, At(-8.6f, 5.4f))],
        },
        new(50, "The potted plant needs more light. Carry it in from the terrace to its new spot beside the TV.",
            At(4f, -10f), 0f, At(-10f, -2.8f))
        {
            Row = new(60, 60),
            Errand = Showing("obj11", Room.Terrace, Room.LivingRoom),
            Steps =
            [
                When("Point", Prop(27), Off(PointRef.placedObject), ArmFinish, PointOff, PickSound, On(PointRef.foot5)),
                When("Point1", PropOff(27), SceneProp(11), ArmFinish),
            ],
            Points =
            [
                P("Point", At(7.6f, -9.8f), Look.Plant),
                P("Point1", At(-7.6f, -1.2f)),
            ],
            Footprints =
            [
                Feet("Always", At(5f, -9.8f), At(6.8f, -9.8f)),
                Feet("foot5", At(6.6f, -9.4f), TerraceDoorOut, TerraceDoorIn, At(2f, -5f), KitchenArch, At(-6.8f, -1.6f)),
            ],
        },
        new(51, "Your husband forgot his briefcase! Take it from the bedroom to the front door.",
            At(-9f, -2.6f), 90f, At(-10.3f, -6.8f))
        {
            Row = new(60, 60),
            Errand = Carrying(Look.Briefcase, Room.Bedroom, Room.LivingRoom),
            Steps = [When(Any, Pick(4))],
            Points = [P("Point", At(2.6f, 3.6f), Look.Briefcase)],
            Footprints = [Feet("Always", At(-8f, -2f), At(-3f, -1.2f), BedroomDoor, At(1.8f, 3.4f)), Feet("Then", At(1.6f, 3f), BedroomDoor, At(-9.6f, -6.2f))],
        },
        new(52, "A quick supper: fry some eggs at the stove and bring the plate out to the terrace table.",
            At(-2f, -4f), 90f, At(4.6f, -10.2f))
        {
            Row = new(70, 70, Finish: true),
            Errand = Carrying(Look.Eggs, Room.Kitchen, Room.Terrace),
            Steps =
            [
                When(Any, ActivityStart, CookingEffectsOn, Off(PointRef.placedObject), After(nameof(PickPointScript.ControlChange), 5f)),
            ],
            Results = [Result(ControlChange, 22)],
            Next = LevelPath.Marks,
            Points = [P("Point", At(4f, -1.5f), Look.FryingPan, WaitFor(5f))],
            Footprints = [Feet("Always", At(-0.8f, -3.8f), At(3.4f, -2.2f)), Feet("Then", At(4.6f, -2.4f), At(4f, -3f), At(4.2f, -7f), TerraceDoorIn, TerraceDoorOut, At(4.8f, -9.6f))],
        },
        new(53, "The laundry basket was left on the terrace. Pick it up and take it to the washing machine.",
            At(2.5f, -4.2f), 180f, At(10.5f, 2.4f))
        {
            Row = new(60, 60),
            Errand = Carrying(Look.LaundryBasket, Room.Terrace, Room.Bathroom),
            Steps = [When(Any, Pick(0))],
            Points = [P("Point", At(4.4f, -10f), Look.LaundryBasket)],
            Footprints =
            [
                Feet("Always", At(3.4f, -5f), At(4.2f, -7f), TerraceDoorIn, TerraceDoorOut, At(4.8f, -9.6f)),
                Feet("Then", At(5.4f, -9.6f), TerraceDoorOut, TerraceDoorIn, At(8.3f, -6.8f), At(8.3f, -2f), BathroomDoor, At(9.8f, 1.8f)),
            ],
        },
        new(54, "Take the cushion from your daughter's bed back to the living-room sofa.",
            At(-9f, -2.6f), 0f, At(-5.5f, -5.6f))
        {
            Row = new(60, 60),
            Errand = Carrying(Look.Cushion, Room.ChildrenRoom, Room.LivingRoom),
            Steps = [When(Any, Pick(3))],
            Next = LevelPath.Marks,
            Points = [P("Point", At(-5.5f, 5.5f), Look.Cushion)],
            Footprints = [Feet("Always", At(-8.6f, -1.6f), ChildrenDoor, At(-6f, 4.8f)), Feet("Then", At(-6.2f, 4.6f), ChildrenDoor, At(-6.8f, -5.2f), At(-5.9f, -5.5f))],
        },
        new(55, "Sweep the kitchen floor, then take the rubbish bag out to the bin by the terrace.",
            At(-2f, -4f), 90f, At(9.8f, -9.6f))
        {
            Row = new(60, 60, Finish: true),
            Errand = Carrying(Look.PaperBag, Room.Kitchen, Room.Terrace),
            WhileBusy = ["Dust"],
            Steps = [When(Any, ActivityStart, FootOn, After(nameof(PickPointScript.ControlChange), 1f), PausedHint(22))],
            Results = [Result(ControlChange, 23)],
            Points = [P("Point", At(6.6f, -2.8f), Look.Broom, ConfirmHint, WaitFor(1f))],
            Things = [new("Dust", Look.Bubbles, At(6.6f, 0.05f, -2.2f), Active: false), new("Bin", Look.Bin, At(10.8f, 0f, -9.8f))],
            Footprints = [Feet("Always", At(-0.8f, -3.8f), At(5.8f, -2.8f)), Feet("Then", At(7.4f, -2.8f), At(8.3f, -3.6f), At(8.3f, -6.4f), TerraceDoorIn, TerraceDoorOut, At(9.2f, -9f), At(9.2f, -9.6f))],
            Hints = [(22, "Sweep into every corner. Tap OK and keep sweeping.")],
        },
        new(56, "Your husband is leaving for work without his lunch! Run to the front door and catch him.",
            At(8.6f, 4.6f), 180f, At(-10.3f, -9.6f))
        {
            Row = new(40, Initial, Finish: true),
            Errand = Carrying(Look.LunchBox, Room.FrontYard),
            Next = LevelPath.MarksUnlessMarked,
            People = [new("husband", CharacterLook.Husband, At(-10.3f, -11.2f), 0f)],
            Finale = [Carried(Look.LunchBox)],
            Footprints = [Feet("Always", At(8.8f, 3.6f), BathroomDoor, At(8.4f, -2.6f), At(4f, -3.4f), KitchenArch, At(-8f, -6f), FrontDoorIn, FrontDoorOut)],
        },
        new(57, "Picnic in the garden! Walk out to the bench by the flower beds and spread the picnic blanket.",
            At(0f, 3.8f), 180f, At(14.5f, 4.2f))
        {
            Row = new(140, Initial, Finish: true),
            Errand = Showing("PicnicBlanket", Room.Garden),
            Things = [new("PicnicBlanket", Look.Blanket, At(15.6f, 0.02f, 4.2f), 90f, Active: false)],
            Finale = ["PicnicBlanket"],
            Footprints = [Feet("Always", At(-0.6f, 2.6f), BedroomDoor, KitchenArch, At(4f, -3f), At(8.8f, -3f), GardenDoorIn, GardenDoorOut, At(14.2f, 3.4f))],
        },
        new(58, "The family is waiting by the pond. Take the long way round the garden and meet them there.",
            At(-9f, -2.6f), 180f, At(20.7f, 3f))
        {
            Row = new(140, Initial, Finish: true),
            Errand = Showing("husband", Room.Garden),
            People =
            [
                new("husband", CharacterLook.Husband, At(20.4f, 3f), 300f),
                new("boy", CharacterLook.Boy, At(19.8f, 2.4f), 330f),
                new("girl", CharacterLook.Girl, At(20.8f, 2.2f), 300f),
            ],
            Footprints = [Feet("Always", At(-9.6f, -4f), FrontDoorIn, FrontDoorOut, At(-4f, -13.4f), At(16.4f, -13.4f), At(14.6f, -1f), At(14.6f, 2.6f), At(16.6f, 2.6f), At(18.6f, 3f))],
        },
        new(59, "Your daughter wants a hug. Go to her at the sandbox in the garden.",
            At(2.5f, -4.2f), 90f, At(24.4f, -3.2f))
        {
            Row = new(140, Initial, Finish: true),
            Errand = Showing("girl2", Room.Garden),
            Steps = [When(Any, ArmFinish, PointOff, PausePanel(PointRef.panel4))],
            PoseSwap = PosePair.Girl,
            Points = [P("Point", At(25.2f, -4.6f), null, "press ok15")],
            People =
            [
                new("girl1", CharacterLook.Girl, At(26.2f, -5.4f), 300f),
                new("girl2", CharacterLook.Girl, At(26.2f, -5.4f), 300f, Active: false),
            ],
            Footprints = [Feet("Always", At(4f, -4.6f), At(4f, -3f), At(8.8f, -3f), GardenDoorIn, GardenDoorOut, At(24.4f, -4.6f))],
        },
    ];
}
