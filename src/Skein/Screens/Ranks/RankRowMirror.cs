using Skein.Ui;

namespace Skein.Screens.Ranks;

/// <summary>
/// Puts a ladder row's badge and its line on the right in right-to-left languages, with the name and threshold
/// beside them on their left, so the ladder reads from the same side as its texts.
/// </summary>
public sealed class RankRowMirror : KitPart
{
    private bool mirrored;

    public override void Apply()
    {
        var rightToLeft = Kit?.Texts.IsRightToLeft ?? false;
        if (rightToLeft == mirrored)
        {
            return;
        }

        mirrored = rightToLeft;
        // The row's parts sit about its middle; the frame fills it and stays as it is.
        foreach (var part in Object.Children)
        {
            part.AnchoredPosition = part.AnchoredPosition with { X = -part.AnchoredPosition.X };
            part.Pivot = part.Pivot with { X = 1 - part.Pivot.X };
        }
    }
}
