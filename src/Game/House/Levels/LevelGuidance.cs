namespace Household.Game;

/// <summary>
/// How a level's footprints move from group to group as the footprint flag flips: the standard
/// sequence through groups In, Out, 3 ... 7, or one of its shorter variants.
/// </summary>
public enum FootProgram { None, Standard, EndsOnSix, FirstLeg, InThenOut, OutAtOnce }

/// <summary>The pair of the same person before and after the mother reaches them.</summary>
public enum PosePair { None, Boy, Girl, Man }

/// <summary>The prop an activity's end shows, by the name of the operation that ends it.</summary>
readonly record struct ActivityResult(string Operation, int Prop);
