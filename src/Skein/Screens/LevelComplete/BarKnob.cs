using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.LevelComplete;

/// <summary>Keeps a knob on the moving end of a kit progress bar whose left edge is its parent's, from whichever side the language fills it.</summary>
public sealed class BarKnob : Component
{
    public required ProgressFill Bar { get; init; }

    protected override void LateUpdate()
    {
        var width = Bar.Object.Size.X;
        var rtl = UiKit.Of(Object)?.Texts.IsRightToLeft == true;
        var x = width * (rtl ? 1 - Bar.Value : Bar.Value);
        if (Math.Abs(Object.AnchoredPosition.X - x) > 0.01f)
        {
            Object.AnchoredPosition = Object.AnchoredPosition with { X = x };
        }
    }
}
