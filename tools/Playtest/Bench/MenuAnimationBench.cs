using Playtest.Campaign;

namespace Playtest.Bench;

/// <summary>
/// The screens around the board as a new player meets them: the regular levels played from the first, each level's
/// complete screen, its gift boxes and rank-ups, the second tutorial's way to the menu. Every painted frame is timed
/// and filed under the screen open then; the board's own frames are left out.
/// </summary>
public static class MenuAnimationBench
{
    /// <summary>The least painted frames a screen needs before its figures count.</summary>
    private const int MinimumFrames = 30;

    /// <summary>Times <paramref name="levels"/> levels' screens; the painted frames of each screen, busiest median first.</summary>
    public static IReadOnlyList<(string Screen, FrameTimes Frames)> Run(int levels, int width, int height, List<string> faults)
    {
        using var table = new GameTable(firstRunTutorial: true, width, height, paintEveryFrame: true);
        var byScreen = new Dictionary<string, FrameTimes>();
        table.Host.FrameTimed = timing =>
        {
            if (!timing.Painted || table.IsPlaying)
            {
                return;
            }

            var screen = table.Game.Services.UI.CurrentState?.name ?? "(none)";
            if (!byScreen.TryGetValue(screen, out var frames))
            {
                byScreen[screen] = frames = new FrameTimes(1 << 14);
            }

            frames.Add(timing.TotalMs);
        };
        var outcomes = Campaigns.Regular(table, levels).ToList();
        table.Host.FrameTimed = null;
        var won = outcomes.Count(static o => o.Won);
        if (won < outcomes.Count || table.Exceptions.Count > 0)
        {
            faults.Add($"menus: won {won} of {outcomes.Count} levels");
            faults.AddRange(table.Exceptions.Select(static e => "menus: " + e));
        }

        return [.. byScreen.Where(static s => s.Value.Count >= MinimumFrames).Select(static s => (s.Key, s.Value)).OrderByDescending(static s => s.Value.Median)];
    }
}
