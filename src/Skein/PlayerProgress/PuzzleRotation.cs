using Skein.Packs;
using Zarnel.CloudTime;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Skein.Progress;

/// <summary>
/// The mechanism the daily and weekly puzzles share: which pack of a remote list is current, when the next period
/// begins, which of the pack's puzzles are solved, and the streak of fully solved periods.
/// </summary>
/// <remarks>Every date is a local date at 00:00, read from the synchronized clock once it has synchronized.</remarks>
public abstract partial class PuzzleRotation : ZarnelAsset
{
    private readonly RemoteRefusal endCycleRefusal = new();
    private int packIndex;
    private bool streakIncreased;

    public required LevelJSON_ConfigVariable levels { get; init; }

    /// <summary>The list used with the override level text; the normal list when none is given.</summary>
    public LevelJSON_ConfigVariable? levelsOverride { get; init; }

    /// <summary>Index of the current pack, raised at each rollover and wrapped by the end cycle.</summary>
    public required IntVariable lastChallengeIndex { get; init; }

    /// <summary>The local date on which the next rollover is due; year 1 until first set.</summary>
    public required DateTimeVariable nextChallengeDate { get; init; }

    public CloudTimeSystem? cloudTime { get; init; }

    /// <summary>The device clock, used until the synchronized time is available.</summary>
    public required TimeProvider clock { get; init; }

    /// <summary>Puzzle numbers (1-based positions in the current pack) of the solved puzzles.</summary>
    public required ListVariable_String completed { get; init; }

    public required IntVariable bestStreak { get; init; }

    public required IntVariable currentStreak { get; init; }

    /// <summary>How many of the last packs repeat once the list is used up.</summary>
    public required IntVariable_Configurable endCycle { get; init; }

    public required BoolVariable_Configurable overrideLevelsEnabled { get; init; }

    /// <summary>The override list while the override switch is on and that list holds packs, else the normal list.</summary>
    public LevelJSON_ConfigVariable Levels => UsesOverrideLevels ? levelsOverride! : levels;

    /// <summary>
    /// Whether the override list is the one played, and so the override level text the one its line numbers point
    /// into: with the switch on but no override packs, the normal list is played over the normal text.
    /// </summary>
    public bool UsesOverrideLevels => OverrideLevelsEnabled && levelsOverride is not null && levelsOverride.ObjectValue.packs.Length > 0;

    public bool OverrideLevelsEnabled => overrideLevelsEnabled.Value;

    public int CurrentStreak => currentStreak.Value;

    public int BestStreak => bestStreak.Value;

    public int PackIndex => packIndex;

    public bool IsStreakIncreased => streakIncreased;

    /// <summary>The pack of the current period, as the last initialisation chose it; an empty pack when no list ships.</summary>
    public LevelsInPack CurrentPack => PackAt(packIndex);

    /// <summary>Days in one period.</summary>
    protected abstract int PeriodDays { get; }

    /// <summary>How many days late a rollover may come without breaking the streak.</summary>
    protected abstract int ToleratedLateDays { get; }

    public DateTime GetCurrentDate() => cloudTime is { IsSynced: true } synced
        ? synced.GetLocalSyncedTime()
        : TimeZoneInfo.ConvertTime(clock.GetUtcNow(), clock.LocalTimeZone).DateTime;

    /// <summary>The start of the day one period after today.</summary>
    public DateTime AddDayToCurrentDate() => GetCurrentDate().Date.AddDays(PeriodDays);

    /// <summary>The due date has come: it is today or earlier.</summary>
    protected bool IsDue() => nextChallengeDate.Value.Date <= GetCurrentDate().Date;

    public bool IsLevelCompleted(int level) => completed.Value.Contains(level.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Every puzzle of the current pack is solved.</summary>
    protected bool IsPackCompleted() => IsPackCompleted(packIndex);

    private bool IsPackCompleted(int index)
    {
        var pack = PackAt(index);
        return pack.levels.Length > 0 && completed.Value.Count >= pack.levels.Length;
    }

    // A remote list may shrink between an initialisation and a read; the index is kept inside it.
    private LevelsInPack PackAt(int index)
    {
        var packs = Levels.ObjectValue.packs;
        return packs.Length == 0 ? new LevelsInPack() : packs[Math.Clamp(index, 0, packs.Length - 1)];
    }

    /// <summary>Raises the streak once per period, after the period's whole pack is solved.</summary>
    public bool IncreaseStreakIfCompleted()
    {
        if (!IsPackCompleted() || streakIncreased)
        {
            return false;
        }

        streakIncreased = true;
        currentStreak.Value += 1;
        if (bestStreak.Value < currentStreak.Value)
        {
            bestStreak.Value = currentStreak.Value;
        }

        return true;
    }
}
