namespace Household.Engine;

/// <summary>A command that did not hold; the message says what was expected and what was found.</summary>
internal sealed class ScriptFailure(string message) : Exception(message);
