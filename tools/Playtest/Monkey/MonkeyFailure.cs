namespace Playtest.Monkey;

/// <summary>A fault the monkey found in the game; it ends the run.</summary>
public sealed class MonkeyFailure(string message) : Exception(message);
