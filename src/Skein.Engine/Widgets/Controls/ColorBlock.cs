namespace Skein.Engine;

/// <summary>How a widget tints its graphic in each state; values multiply the graphic's own colour, and channels above 1 lighten it towards white.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float FadeDuration = 0.1f)
{
    public static readonly ColorBlock Default = new(
        Color.White,
        new Color(0.92f, 0.92f, 0.92f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };

    /// <summary>The colour <paramref name="baseColor"/> takes under <paramref name="tint"/>.</summary>
    public static Color Apply(Color baseColor, Color tint) =>
        new(Channel(baseColor.R, tint.R), Channel(baseColor.G, tint.G), Channel(baseColor.B, tint.B), baseColor.A * Math.Min(1, tint.A));

    private static float Channel(float b, float t) => t <= 1 ? b * t : b + ((1 - b) * Math.Min(1, t - 1));
}

/// <summary>The look a widget shows: at rest, under the pointer, held down, or switched off.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>How a widget shows its state on its target graphic.</summary>
public enum ButtonTransition
{
    None,
    ColorTint,
}
