namespace Skein.Parser;

/// <summary>Raised when a line of a level text cannot be read as a level; names the line and the reason.</summary>
public sealed class LevelParseException(int lineNumber, string reason, Exception? inner = null)
    : FormatException($"Level line {lineNumber}: {reason}.", inner)
{
    /// <summary>The line asked for, counting from 1.</summary>
    public int LineNumber { get; } = lineNumber;

    /// <summary>What is wrong with the line, without the line number.</summary>
    public string Reason { get; } = reason;
}
