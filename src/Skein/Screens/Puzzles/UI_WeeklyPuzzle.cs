using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Zarnel.RemoteConfig;

namespace Skein.Screens.Puzzles;

/// <summary>The weekly puzzle page, the daily page's twin: this week's pack, the week's number and the week streaks.</summary>
public sealed class UI_WeeklyPuzzle : PuzzleGridScreen
{
    public required WeeklyPuzzleData weeklyPuzzleData { get; init; }

    /// <summary>The remote switch of the weekly mode.</summary>
    public required BoolVariable_Configurable weeklyEnabled { get; init; }

    protected override PuzzleRotation Rotation => weeklyPuzzleData;

    protected override PackTypes PackType => PackTypes.Weekly;

    protected override string Placement => "weekly_puzzle";

    protected override (string One, string Other) Units => ("week", "weeks");

    public override void SetDateText() =>
        ShowDate(localizationSystem.Localize("week", Zarnel.Localization.TextCase.Capitalized) + " " + weeklyPuzzleData.Week.ToString(Culture));

    /// <summary>With the weekly mode switched off the page hides its content and builds no grid.</summary>
    protected override bool OnContentActivated()
    {
        var on = weeklyEnabled.Value;
        theme.Object.SetActive(on);
        return on;
    }

    protected override void SetProgress(int level) => progress.SetWeeklyProgress(level);

    protected override void Describe(GameManagerEventArgs request, string pack, string puzzle)
    {
        request.WeeklyPack = pack;
        request.WeeklyPuzzle = puzzle;
    }
}
