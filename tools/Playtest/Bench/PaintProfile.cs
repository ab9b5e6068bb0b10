using System.Diagnostics;
using Skein.Engine;
using Skein.Engine.Hosting;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>
/// Where a paint of the still screen goes. Each kind of graphic (component type and object name) is switched off and
/// on in turn, painting the screen with and without it in pairs; the median difference is that kind's share.
/// </summary>
public static class PaintProfile
{
    private const int Pairs = 15;

    /// <summary>The kinds that cost the most, dearest first, as readable lines.</summary>
    public static IEnumerable<string> Measure(GameEngine engine, IHostedApp app, SKSurface surface, int top = 12)
    {
        var graphics = new List<Graphic>();
        foreach (var scene in engine.Scenes.Loaded.Append(engine.Scenes.RunLong).Distinct())
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(graphics);
            }
        }

        var live = graphics.Where(static g => g.IsActiveAndEnabled).ToList();
        var kinds = live.GroupBy(static g => $"{g.GetType().Name} '{g.Object.Name}'").Select(static k => (k.Key, Graphics: k.ToList())).ToList();
        var shares = kinds.Select(k => (k.Key, k.Graphics.Count, Ms: Share(app, surface, k.Graphics))).ToList();
        var whole = Time(app, surface);
        var bare = Share(app, surface, live);
        yield return $"paint of the screen mid-drag: {whole:F2} ms, {live.Count} graphics in {kinds.Count} kinds, {whole - bare:F2} ms besides them";
        foreach (var (kind, count, ms) in shares.OrderByDescending(static s => s.Ms).Take(top))
        {
            yield return $"  {ms,6:F2} ms  {count,4} x {kind}";
        }
    }

    // The median of the paired differences: with the graphics, then without them.
    private static double Share(IHostedApp app, SKSurface surface, List<Graphic> kind)
    {
        var differences = new FrameTimes(Pairs);
        for (var i = 0; i < Pairs; i++)
        {
            var with = Time(app, surface);
            kind.ForEach(static g => g.Enabled = false);
            var without = Time(app, surface);
            kind.ForEach(static g => g.Enabled = true);
            differences.Add(with - without);
        }

        return differences.Median;
    }

    private static double Time(IHostedApp app, SKSurface surface)
    {
        var start = Stopwatch.GetTimestamp();
        app.Paint(surface.Canvas);
        surface.Canvas.Flush();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
