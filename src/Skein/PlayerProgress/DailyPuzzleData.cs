namespace Skein.Progress;

/// <summary>The daily puzzle: one pack of the remote list per calendar day, with the streak of fully solved days.</summary>
public sealed class DailyPuzzleData : PuzzleRotation
{
    protected override int PeriodDays => 1;

    protected override int ToleratedLateDays => 0;

    /// <summary>Runs the rollover; true on the first run or when a new day began (the menu then marks a new challenge).</summary>
    public bool InitDailyChallenge() => Initialize();

    public bool InitNextChallengeDateIfNeeded() => SetUpDate();

    public bool SetDataIfNextDay() => RollOver();

    public bool IsNextDay() => IsDue();

    public bool IsDailyChallengeCompleted() => IsPackCompleted();

    protected override bool SetUpDate()
    {
        NoteStreakState();
        return SetFirstDateIfNeeded();
    }
}
