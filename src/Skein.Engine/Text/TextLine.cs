namespace Skein.Engine.Text;

/// <summary>One laid-out line: its text range and where it sits in the box (y pointing down).</summary>
public sealed class TextLine
{
    internal TextLine(int start, int end, float top, float height, float baseline, byte level)
    {
        Start = start;
        End = end;
        Top = top;
        Height = height;
        Baseline = baseline;
        Level = level;
        Lefts = new float[end - start];
        Rights = new float[end - start];
        Levels = new byte[end - start];
    }

    /// <summary>Index of the line's first character.</summary>
    public int Start { get; }

    /// <summary>Index just past the line's last character; a line break after it is not part of the line.</summary>
    public int End { get; }

    public float Top { get; }

    public float Height { get; }

    public float Bottom => Top + Height;

    public float Baseline { get; }

    /// <summary>Left edge of the drawn characters.</summary>
    public float Left { get; internal set; }

    /// <summary>Width of the drawn characters, spaces hanging past a wrap excluded.</summary>
    public float Width { get; internal set; }

    public float Right => Left + Width;

    /// <summary>True when the line's paragraph runs right to left.</summary>
    public bool IsRightToLeft => Level == 1;

    internal byte Level { get; }

    /// <summary>The font size of the line's largest text, which sets its height and its gradient.</summary>
    internal float TextSize { get; set; }

    /// <summary>Left edge of each character's box, indexed from <see cref="Start"/>.</summary>
    internal float[] Lefts { get; }

    internal float[] Rights { get; }

    /// <summary>Resolved bidi level of each character; odd levels run right to left.</summary>
    internal byte[] Levels { get; }
}
