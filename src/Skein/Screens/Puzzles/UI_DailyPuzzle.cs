using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Zarnel.Storage;

namespace Skein.Screens.Puzzles;

/// <summary>The daily puzzle page: today's pack as a grid of numbered buttons, today's date and the day streaks.</summary>
public sealed class UI_DailyPuzzle : PuzzleGridScreen
{
    public required DailyPuzzleData dailyPuzzleData { get; init; }

    public required SceneObject scrollViewRoot { get; init; }

    /// <summary>Set by the main menu when a new day's pack comes out; opening this page clears it.</summary>
    public required BoolVariable dailyRefreshed { get; init; }

    protected override PuzzleRotation Rotation => dailyPuzzleData;

    protected override PackTypes PackType => PackTypes.Daily;

    protected override string Placement => "daily_puzzle";

    protected override (string One, string Other) Units => ("day", "days");

    /// <summary>The day of the month, the month's short name and the year: "18 Dec 2026".</summary>
    /// <remarks>One pattern for the three, so that languages which decline the month after a day ("2 мар. 2026") do so.</remarks>
    public override void SetDateText() => ShowDate(dailyPuzzleData.GetCurrentDate().ToString("d MMM yyyy", Culture));

    protected override void AfterGridBuilt()
    {
        scrollViewRoot.OffsetMin = scrollViewRoot.OffsetMin with { X = 0 };
        scrollViewRoot.OffsetMax = scrollViewRoot.OffsetMax with { X = 0 };
        dailyRefreshed.Value = false;
    }

    protected override void SetProgress(int level) => progress.SetDailyProgress(level);

    protected override void Describe(GameManagerEventArgs request, string pack, string puzzle)
    {
        request.DailyPack = pack;
        request.DailyPuzzle = puzzle;
    }
}
