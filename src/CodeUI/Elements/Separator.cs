using System.Numerics;

namespace CodeUI;

/// <summary>A heading line between groups of rows; its height comes from the nearest separator style.</summary>
public partial class Separator : Text
{
    public Separator(
        string text,
        string name = "text",
        Color? color = null,
        TextAlignment? alignment = null,
        FontStyles fontStyle = FontStyles.Normal,
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        bool active = true,
        RefElementBase? holder = null)
        : base(text, name, color, alignment, fontStyle, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, active, holder)
    {
    }
}
