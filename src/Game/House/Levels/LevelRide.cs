namespace Household.Game;

/// <summary>
/// The vehicle a level is ridden on: each has its controls canvas and its revive checkpoint,
/// and each but the skateboard is the vehicle package's, whose controls a time-out takes away.
/// </summary>
public enum Ride { None, Motorcycle, Car, TestCar, Skateboard }

/// <summary>The talk that opens a level as its mission is confirmed.</summary>
public enum OpeningTalk { None, WifeHusband, LicenceTest, LicenceDrive }
