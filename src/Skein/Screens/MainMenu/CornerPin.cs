using Skein.Ui;

namespace Skein.Screens.MainMenu;

/// <summary>Pins a badge to a card's top trailing corner: the right one, or the left one in right-to-left languages.</summary>
public sealed class CornerPin : KitPart
{
    /// <summary>How far in from the trailing edge and out above the top, in canvas units.</summary>
    public required float Inset { get; init; }

    public required float Rise { get; init; }

    public override void Apply()
    {
        var rightToLeft = Kit?.Texts.IsRightToLeft ?? false;
        var x = rightToLeft ? 0f : 1f;
        Object.AnchorMin = Object.AnchorMax = Object.Pivot = new(x, 1);
        Object.AnchoredPosition = new(rightToLeft ? Inset : -Inset, Rise);
    }
}
