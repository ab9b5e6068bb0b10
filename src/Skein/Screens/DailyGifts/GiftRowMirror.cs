using System.Numerics;
using Skein.Ui;

namespace Skein.Screens.DailyGifts;

/// <summary>Lays the row of daily gifts out from the right in right-to-left languages, so the days run the way the player reads.</summary>
public sealed class GiftRowMirror : KitPart
{
    /// <summary>The boxes in day order.</summary>
    public required DailyRewardsGift[] boxes { get; init; }

    /// <summary>Each box's spot when the row reads from the left; the row is centred, so its mirror flips the sign of x.</summary>
    public required Vector2[] spots { get; init; }

    public override void Apply()
    {
        var mirrored = Kit?.Texts.IsRightToLeft == true;
        for (var i = 0; i < boxes.Length; i++)
        {
            boxes[i].PlaceInRow(mirrored ? spots[i] with { X = -spots[i].X } : spots[i]);
        }
    }
}
