namespace Household.Engine;

/// <summary>A script that cannot run: unreadable, or a line that is not a valid command. The
/// message is "FILE:LINE: what is wrong".</summary>
public sealed class ScriptParseException(string message) : Exception(message);
