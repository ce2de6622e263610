namespace Household.Engine;

/// <summary>Scene data that the code cannot work with: a missing operation, a bad reference.</summary>
public sealed class SceneDataException(string message) : Exception(message);
