using Skein.Packs;

namespace Skein.Game;

/// <summary>Picking a level out of the selected packs by the player's position.</summary>
public sealed partial class Level
{
    /// <summary>
    /// The level at the 1-based position <paramref name="currentPackProgress"/> across the packs in order; past the
    /// end, the last pack's last end-cycle levels repeat.
    /// </summary>
    /// <remarks>
    /// A position below 1 (a fresh counter under the tutorial rule) plays the first level. An end cycle outside
    /// 1 to the last pack's size would index past it, so it repeats the whole last pack instead.
    /// </remarks>
    public static Level LoadLevel(List<Pack> selectedPacks, int currentPackProgress)
    {
        var (pack, index) = Locate(selectedPacks, currentPackProgress);
        return pack.GetLevel(index);
    }

    /// <summary>The pack and the 0-based index within it that <see cref="LoadLevel"/> plays.</summary>
    public static (Pack Pack, int Index) Locate(List<Pack> selectedPacks, int currentPackProgress)
    {
        ArgumentNullException.ThrowIfNull(selectedPacks);
        var last = selectedPacks.LastOrDefault(p => p.LevelsCount > 0)
            ?? throw new ArgumentException("no pack with levels is selected", nameof(selectedPacks));
        var p = Math.Max(1, currentPackProgress);
        var sum = 0;
        foreach (var pack in selectedPacks)
        {
            if (p - sum <= pack.LevelsCount)
            {
                return (pack, p - sum - 1);
            }

            sum += pack.LevelsCount;
        }

        var count = last.LevelsCount;
        var cycle = last.EndCycle is >= 1 and var e && e <= count ? e : count;

        // The overall position is compared with the last pack's own count, so the cycle settles inside that pack.
        if (p > count)
        {
            p -= ((p - count - 1) / cycle + 1) * cycle;
        }

        return (last, p - 1);
    }
}
