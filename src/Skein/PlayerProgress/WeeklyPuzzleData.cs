using Zarnel.Storage;

namespace Skein.Progress;

/// <summary>The weekly puzzle: one pack per rolling seven-day period, with its streak and the week counter.</summary>
public sealed class WeeklyPuzzleData : PuzzleRotation
{
    /// <summary>The number of the current week, raised at each rollover.</summary>
    public required IntVariable weekCounter { get; init; }

    public int Week => weekCounter.Value;

    protected override int PeriodDays => 7;

    /// <summary>A rollover exactly a week late keeps the streak; eight days or more end it.</summary>
    protected override int ToleratedLateDays => 7;

    public void InitWeeklyChallenge() => Initialize();

    public void InitNextChallengeDateIfNeeded() => SetUpDate();

    public void SetDataIfNextDay() => RollOver();

    public bool IsNextWeek() => IsDue();

    public bool IsWeeklyChallengeCompleted() => IsPackCompleted();

    protected override bool SetUpDate()
    {
        var first = SetFirstDateIfNeeded();
        NoteStreakState();
        return first;
    }

    protected override void OnRollOver() => weekCounter.Value += 1;
}
