namespace Household.Engine;

/// <summary>
/// A command that did not hold; the message says what was expected and what was found, its
/// numbers written the same on every machine.
/// </summary>
internal sealed class ScriptFailure(FormattableString message) : Exception(FormattableString.Invariant(message));
