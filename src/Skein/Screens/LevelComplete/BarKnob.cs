using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.LevelComplete;

/// <summary>Keeps a knob on the moving end of a kit progress bar whose left edge is its parent's, from whichever side the language fills it.</summary>
public sealed class BarKnob : Component
{
    public required ProgressFill Bar { get; init; }

    private UiKit? kit;
    private float placedValue = -1;
    private float placedWidth = -1;

    protected override void LateUpdate()
    {
        // Only a moved fill or a resized bar places the knob again, so a still frame costs nothing.
        var width = Bar.Object.Size.X;
        if (Bar.Value == placedValue && width == placedWidth)
        {
            return;
        }

        if (kit is null && UiKit.Of(Object) is { } found)
        {
            kit = found;
            kit.LanguageChanged += () => placedValue = -1;
        }

        placedValue = Bar.Value;
        placedWidth = width;
        var rtl = kit?.Texts.IsRightToLeft == true;
        Object.AnchoredPosition = Object.AnchoredPosition with { X = width * (rtl ? 1 - placedValue : placedValue) };
    }
}
