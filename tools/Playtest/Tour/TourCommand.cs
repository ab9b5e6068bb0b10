using Playtest.Campaign;
using Skein.Engine;
using Skein.Headless;

namespace Playtest.Tour;

/// <summary>
/// Plays the real game through every stop of <see cref="TourStops"/> and writes one picture a stop; a stop not
/// reached, a text fault seen on the way, or a logged exception fails the run.
/// </summary>
public static class TourCommand
{
    public static int Run(TourOptions options, TextWriter output) => Run(options, TourStops.All, output);

    public static int Run(TourOptions options, IReadOnlyList<TourStop> stops, TextWriter output)
    {
        Directory.CreateDirectory(options.OutputFolder);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        using var table = new GameTable(firstRunTutorial: true, options.Width, options.Height, $"\"PlayerData_ThemeIndex\": \"{options.Theme}\"", TourStops.Settings);
        var guide = new TourGuide(table);
        var failed = 0;
        var exceptions = 0;
        var logged = 0;
        foreach (var stop in stops)
        {
            // The language is the player's choice, kept from launch to launch; a first launch takes the device's.
            table.Game.Services.Language.Value = options.Language;
            var started = watch.Elapsed;
            var faults = Visit(guide, stop, options);
            var thrown = table.Exceptions.Skip(exceptions).ToList();
            exceptions += thrown.Count;
            faults.AddRange(thrown.Select(static e => "exception " + e));

            // The kit complains of a part it cannot colour or fill, such as a widget outside any kit.
            var log = table.Host.LogFrom(logged);
            logged += log.Count;
            faults.AddRange(log.Where(static l => l.Channel == "Ui" && l.Level >= LogLevel.Warning).Select(static l => "kit: " + l.Message));
            failed += faults.Count > 0 ? 1 : 0;
            var took = $"{(watch.Elapsed - started).TotalSeconds:0.0} s";
            output.WriteLine(faults.Count == 0 ? $"ok    {stop.Picture}.png ({took})" : $"FAIL  {stop.Picture}.png ({took}): {string.Join("; ", faults)}");
        }

        output.WriteLine($"{stops.Count - failed} of {stops.Count} stops clean, {exceptions} exceptions logged, {options.Language} {(options.Theme == 0 ? "dark" : "light")} at {options.Width}x{options.Height}, in {watch.Elapsed.TotalSeconds:0.0} s");
        return failed == 0 ? 0 : 1;
    }

    // Reaches the stop, lets it settle, looks at its texts and takes its picture; the faults found, or why it was not reached.
    private static List<string> Visit(TourGuide guide, TourStop stop, TourOptions options)
    {
        try
        {
            stop.Reach(guide);
            guide.AwaitState(stop.State);
            guide.Player.WaitFor(stop.Screen);
            guide.PointerAway();
            guide.Player.Step(stop.Settle);
            if (guide.State != stop.State)
            {
                return [$"the {stop.State} screen gave way to {guide.State} on its own"];
            }
        }
        catch (HeadlessFailure e)
        {
            return ["not reached: " + e.Message];
        }

        var game = guide.Table.Game;
        var faults = TourChecks.Faults(guide.Table.Host.Engine, game.Services.Localization, options.Language);
        guide.Table.Host.Screenshot(Path.Combine(options.OutputFolder, stop.Picture + ".png"));
        return faults;
    }
}
