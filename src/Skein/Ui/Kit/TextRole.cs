using Skein.Engine;
using Skein.Engine.Text;

namespace Skein.Ui;

/// <summary>The kit's text styles, from a screen's headline down to small print.</summary>
public enum TextRole
{
    /// <summary>The big number or word a screen is about (a rank, a streak).</summary>
    Display,
    Title,
    Heading,
    Paragraph,
    Caption,
    /// <summary>The caption of a button.</summary>
    Button,
}

/// <summary>Size, weight and spacing of each <see cref="TextRole"/>, in canvas units on the 1080-wide canvas.</summary>
public static class TextRoles
{
    public static TextStyle Style(TextRole role) => role switch
    {
        TextRole.Display => new TextStyle { Size = 96, Bold = true },
        TextRole.Title => new TextStyle { Size = 64, Bold = true },
        TextRole.Heading => new TextStyle { Size = 48, Bold = true },
        TextRole.Paragraph => new TextStyle { Size = 42, LineSpacing = 1.15f },
        TextRole.Caption => new TextStyle { Size = 34, LineSpacing = 1.1f },
        TextRole.Button => new TextStyle { Size = 46, Bold = true },
        _ => throw new ArgumentOutOfRangeException(nameof(role), role, "no such text role"),
    };

    /// <summary>
    /// The sizes a role may shrink to so that a long translation keeps its words whole (and a button's
    /// caption stays on one line); running text wraps and its box grows instead.
    /// </summary>
    public static AutoSize? Shrink(TextRole role) => role switch
    {
        TextRole.Display => new AutoSize(56, 96),
        TextRole.Title => new AutoSize(40, 64),
        TextRole.Heading => new AutoSize(34, 48),
        TextRole.Button => new AutoSize(28, 46),
        _ => null,
    };

    /// <summary>The palette colour of a role's text.</summary>
    public static Color Ink(TextRole role, Palette palette) =>
        role is TextRole.Caption ? palette.TextSecondary : palette.TextPrimary;
}
