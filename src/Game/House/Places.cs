/*
 * Names fixed standing spots, each a floor position and a heading in degrees, in the same
 * coordinates as the furniture. A yaw of 0 faces +Z, 90 faces +X, 180 faces -Z and 270 faces -X.
 * Nothing ties a spot to the piece it serves, so moving furniture means editing its spot here as
 * well.
 */
using System.Numerics;

namespace Household.Game;

/// <summary>Where the errands of the house happen: free floor in front of each room's furniture.</summary>
readonly record struct Place(Vector3 Position, float Yaw)
{
    public static readonly Place LivingDoor = new(new(-10.3f, 0f, -6.8f), 0f);
    /// <summary>
    /// The only heading off the quarter turns: 60 degrees looks mostly along +X and partly along
    /// +Z.
    /// </summary>
    public static readonly Place LivingSofa = new(new(-8.6f, 0f, -5.4f), 60f);
    public static readonly Place LivingTv = new(new(-5.2f, 0f, -1.6f), 0f);
    public static readonly Place LivingMiddle = new(new(-9.0f, 0f, -2.6f), 90f);
    public static readonly Place LivingRug = new(new(-7.4f, 0f, -4.2f), 90f);
    /// <summary>
    /// Faces the bookshelf, whose centre is at x -11.62, from about 0.8 in front of its shelves.
    /// </summary>
    public static readonly Place LivingShelf = new(new(-10.6f, 0f, -1.4f), 270f);
    public static readonly Place KitchenStove = new(new(4.0f, 0f, -1.35f), 0f);
    public static readonly Place KitchenSink = new(new(6.2f, 0f, -1.35f), 0f);
    public static readonly Place KitchenFridge = new(new(1.3f, 0f, -1.8f), 0f);
    public static readonly Place KitchenCounter = new(new(10.3f, 0f, -2.0f), 90f);
    public static readonly Place KitchenMiddle = new(new(2.5f, 0f, -4.2f), 90f);
    public static readonly Place Dining = new(new(8.6f, 0f, -5.4f), 270f);
    public static readonly Place ChildrenBeds = new(new(-8.2f, 0f, 5.0f), 0f);
    public static readonly Place ChildrenToys = new(new(-8.0f, 0f, 2.2f), 270f);
    public static readonly Place Bedroom = new(new(0f, 0f, 3.8f), 0f);
    public static readonly Place BedroomDresser = new(new(-2.5f, 0f, 3.2f), 270f);
    public static readonly Place BedroomWardrobe = new(new(2.4f, 0f, 2.4f), 90f);
    public static readonly Place Bathroom = new(new(8.6f, 0f, 5.2f), 0f);
    /// <summary>
    /// Looks along +X at the clothes SceneProps puts in the washer at x 11.2, 0.8 ahead.
    /// </summary>
    public static readonly Place BathroomWasher = new(new(10.4f, 0f, 2.4f), 90f);
    public static readonly Place Terrace = new(new(3.0f, 0f, -9.6f), 180f);
    public static readonly Place Garden = new(new(17.5f, 0f, -4.0f), 90f);
    public static readonly Place GardenBack = new(new(18.0f, 0f, 5.0f), 0f);
    public static readonly Place GardenGate = new(new(22.5f, 0f, -12.7f), 180f);
    /// <summary>
    /// From here to the front path the heading is 180, towards the street at lower z.
    /// </summary>
    public static readonly Place Driveway = new(new(-12.9f, 0f, -9.5f), 180f);
    public static readonly Place FrontPath = new(new(-10.3f, 0f, -11.8f), 180f);
    public static readonly Place Sidewalk = new(new(-22f, 0f, -14.9f), 90f);
    public static readonly Place SkateFinish = new(new(24f, 0f, -15f), 90f);
    public static readonly Place StreetStop = new(new(-40f, 0f, -27.2f), 0f);
    public static readonly Place StreetFar = new(new(44f, 0f, -23.2f), 90f);
}
