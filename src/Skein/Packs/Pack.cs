using Skein.Game;
using Skein.Parser;

namespace Skein.Packs;

/// <summary>An ordered list of level line numbers over one level text, with the length of its end cycle.</summary>
public sealed class Pack
{
    private readonly int[] levels;
    private readonly PackParser parser;
    private readonly int endCycle;
    private bool isPremium;

    public Pack(PackParser parser, int[] levels, int endCycle)
    {
        this.parser = parser;
        this.levels = levels;
        this.endCycle = endCycle;
    }

    public int LevelsCount => levels.Length;

    public int EndCycle => endCycle;

    public bool IsPremium => isPremium;

    /// <summary>The parser over the pack's text, shared with every pack built from it.</summary>
    public PackParser Parser => parser;

    /// <summary>The line number of the level at <paramref name="index"/>, counted from 0.</summary>
    public int GetLine(int index) => levels[index];

    /// <summary>The level at <paramref name="index"/>, counted from 0.</summary>
    public Level GetLevel(int index) => parser.ParseLevel(levels[index]);

    public void SetAsPremiumPack() => isPremium = true;
}
