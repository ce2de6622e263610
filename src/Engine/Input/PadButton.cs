namespace Household.Engine;

/// <summary>The gamepad buttons the game answers: the face buttons in the usual places, Start and the cross.</summary>
public enum PadButton { A, B, Start, Up, Down, Left, Right }
