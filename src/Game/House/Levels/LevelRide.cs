namespace Household.Game;

/// <summary>
/// The vehicle a level is ridden on: each has its controls canvas, which a win or a time-out
/// takes away, and its revive checkpoint.
/// </summary>
public enum Ride { None, Motorcycle, Car, TestCar, Skateboard }

/// <summary>The talk that opens a level as its mission is confirmed.</summary>
public enum OpeningTalk { None, WifeHusband, LicenceTest, LicenceDrive }
