using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>
/// One paragraph shaped once for every size: its bidi levels, its runs in logical order and the
/// advance of each character in ems of the base size (a size tag's factor already applied).
/// </summary>
internal sealed class ShapedParagraph
{
    public required int Start { get; init; }

    public required int End { get; init; }

    /// <summary>0 for a left-to-right paragraph, 1 for a right-to-left one.</summary>
    public required byte Level { get; init; }

    /// <summary>Resolved level per character, indexed from <see cref="Start"/>.</summary>
    public required byte[] Levels { get; init; }

    public required List<ShapedRun> Runs { get; init; }

    /// <summary>Advance per character in base ems, indexed from <see cref="Start"/>; 0 for characters inside a cluster.</summary>
    public required float[] Advances { get; init; }

    /// <summary>True where a character starts a cluster (the unit that carets and letter spacing step over).</summary>
    public required bool[] ClusterStarts { get; init; }

    /// <summary>Size factor per character, indexed from <see cref="Start"/>.</summary>
    public required float[] Factors { get; init; }

    public bool IsRightToLeft => Level == 1;
}

/// <summary>A stretch of a paragraph with one level, face, script and style, with its glyphs in visual order.</summary>
internal sealed class ShapedRun
{
    public required int Start { get; init; }

    public required int End { get; init; }

    public required byte Level { get; init; }

    /// <summary>The face drawing the run; null for a sprite.</summary>
    public required FontFace? Face { get; init; }

    public required float Factor { get; init; }

    public required SKColor? Color { get; init; }

    public required string? Sprite { get; init; }

    /// <summary>Glyphs as shaping ordered them (left to right on screen); clusters are text indices.</summary>
    public required ShapedGlyph[] Glyphs { get; init; }

    public bool IsRightToLeft => (Level & 1) == 1;
}
