using Skein.Packs;
using Zarnel.Core;

namespace Skein.Game;

/// <summary>The rank ladder: each rank's threshold in total levels played, its icon, and the track of rank rewards.</summary>
/// <remarks>A rank is reached when the total equals its threshold, which the total meets once as it grows by one per win.</remarks>
public sealed class Ranks : ZarnelAsset
{
    private (ERanks Rank, int Threshold)[]? ascending;

    /// <summary>Each rank's threshold, in the order authored.</summary>
    public required OrderedDictionary<ERanks, int> ranksDefinition { get; init; }

    /// <summary>The name of each rank's icon.</summary>
    public required OrderedDictionary<ERanks, string> ranksIcons { get; init; }

    /// <summary>Stage s pays the reward of rank s + 1.</summary>
    public required RewardData rewards { get; init; }

    public OrderedDictionary<ERanks, int> GetRanks() => ranksDefinition;

    /// <summary>Lowest threshold first; equal thresholds keep the authored order.</summary>
    public IEnumerable<(ERanks Rank, int Threshold)> GetSortedRanksAscending() => Ascending;

    /// <summary>Highest threshold first; equal thresholds keep the authored order.</summary>
    public IEnumerable<(ERanks Rank, int Threshold)> GetSortedRanksDescending() =>
        ranksDefinition.Select(kv => (kv.Key, kv.Value)).OrderByDescending(e => e.Value);

    public ERanks GetCurrentRank(int levelPlayed) => Current(levelPlayed)?.Rank ?? ERanks.Beginner;

    /// <summary>The current rank's threshold; −1 below every threshold.</summary>
    public int GetCurrentRankValue(int levelPlayed) => Current(levelPlayed)?.Threshold ?? -1;

    public int GetRankValue(ERanks rank) => ranksDefinition[rank];

    /// <summary>The first rank above the total; <see cref="ERanks.Beginner"/> at the top of the ladder.</summary>
    public ERanks GetNextRank(int levelPlayed)
    {
        foreach (var (rank, threshold) in Ascending)
        {
            if (threshold > levelPlayed)
            {
                return rank;
            }
        }

        return ERanks.Beginner;
    }

    public string GetRankSprite(ERanks rank) => ranksIcons[rank];

    public bool HasNewRank(int levelPlayed) => levelPlayed >= 1 && ranksDefinition.Values.Contains(levelPlayed);

    /// <summary>What reaching the rank pays; none for <see cref="ERanks.Beginner"/>, which every player starts with.</summary>
    /// <remarks>A remote rank track shorter than the ladder leaves the ranks past its end without a reward.</remarks>
    public PackReward? GetRankReward(ERanks rank) =>
        rank > ERanks.Beginner && (int)rank - 1 < rewards.RewardsCount ? rewards.GetReward((int)rank - 1) : null;

    public string GetRankLocalizationKey(ERanks rank) => "rank_" + rank;

    private (ERanks Rank, int Threshold)[] Ascending =>
        ascending ??= ranksDefinition.Select(kv => (kv.Key, kv.Value)).OrderBy(e => e.Value).ToArray();

    private (ERanks Rank, int Threshold)? Current(int levelPlayed)
    {
        foreach (var entry in GetSortedRanksDescending())
        {
            if (entry.Threshold <= levelPlayed)
            {
                return entry;
            }
        }

        return null;
    }
}
