using Skein.Engine.Text;

namespace CodeUI;

/// <summary>Where a text sits in its rectangle, across and down.</summary>
public readonly record struct TextAlignment(HorizontalAlignment Horizontal, VerticalAlignment Vertical)
{
    public static readonly TextAlignment Center = new(HorizontalAlignment.Center, VerticalAlignment.Middle);

    /// <summary>Left-aligned on the middle line, as in input fields and labels beside a box.</summary>
    public static readonly TextAlignment MidlineLeft = new(HorizontalAlignment.Left, VerticalAlignment.Middle);
}
