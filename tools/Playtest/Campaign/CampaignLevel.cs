using Skein.Game;

namespace Playtest.Campaign;

/// <summary>How one level went: its name, board and colours, won or not, and why not.</summary>
public sealed record LevelOutcome(string Name, Level? Level, bool Won, string Detail)
{
    public override string ToString() =>
        $"{(Won ? "won     " : "NOT WON ")} {Name}{(Level is { } l ? $": {l.Columns}x{l.Rows}, {l.PathsNb} colours" : "")}{(Won ? "" : $": {Detail}")}";
}
