using System.Globalization;
using Skein.Parser;

namespace Skein.Packs;

/// <summary>Building the mode's packs: the rule every pack picker follows.</summary>
public sealed partial class PackData
{
    /// <summary>Fills the registry with this mode's packs: clear, set the mode and difficulty, add the packs.</summary>
    /// <param name="regularPosition">The player's regular position; only the regular mode reads it.</param>
    public void Select(PackManager registry, int regularPosition)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.ClearPacks();
        registry.SetPackType(packType, difficulty);
        foreach (var pack in CreatePacks(regularPosition))
        {
            registry.AddPack(pack);
        }
    }

    /// <summary>The packs of this mode in play order.</summary>
    public List<Pack> CreatePacks(int regularPosition)
    {
        var packs = new List<Pack>();
        if (packType == PackTypes.Regular)
        {
            var overrideLines = LevelsFromRemoteConfigOverride;
            var useOverride = LevelsOverrideEnabled && overrideLines.Length > 0 && regularPosition <= overrideLines.Length;
            var lines = useOverride ? overrideLines : LevelsFromRemoteConfig;
            packs.Add(new Pack((useOverride ? LevelsOverride : levels).Parser, lines, CheckedEndCycle(lines.Length)));
            return packs;
        }

        // An override switch with no override list to go with it plays the normal lists.
        var over = LevelsOverrideEnabled && LevelsFromRemoteConfigJsonOverride.packs.Length > 0;
        var parser = (over ? LevelsOverride : levels).Parser;
        var main = over ? LevelsFromRemoteConfigJsonOverride : LevelsFromRemoteConfigJson;
        var premium = over ? PremiumPacksOverride : PremiumPacks;
        var lastCount = premium.packs.Length > 0 ? premium.packs[^1].levels.Length : main.packs.Length > 0 ? main.packs[^1].levels.Length : 0;
        var cycle = CheckedEndCycle(lastCount);
        Add(packs, parser, main, cycle, premiumMark: false);
        Add(packs, parser, premium, cycle, premiumMark: true);
        return packs;
    }

    /// <summary>The remote end cycle when it fits the last pack, else the shipped one (kept within the pack).</summary>
    private int CheckedEndCycle(int lastPackCount)
    {
        var e = EndCycle;
        if (lastPackCount == 0 || (e >= 1 && e <= lastPackCount))
        {
            return e;
        }

        endCycleRefusal.Report(endCycle.key, e.ToString(CultureInfo.InvariantCulture), "an end cycle must be from 1 to the last pack's " + lastPackCount + " levels");
        return Math.Clamp(endCycle._defaultValue, 1, lastPackCount);
    }

    private static void Add(List<Pack> packs, PackParser parser, LevelJSON list, int cycle, bool premiumMark)
    {
        foreach (var entry in list.packs)
        {
            var pack = new Pack(parser, entry.levels, cycle);
            if (premiumMark)
            {
                pack.SetAsPremiumPack();
            }

            packs.Add(pack);
        }
    }
}
