using System.Diagnostics;
using Skein.Engine;
using Skein.Engine.Hosting;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>
/// Where a paint of the still screen goes: the whole screen painted again and again, then once more with each kind
/// of graphic switched off in turn (kinds by component type and object name). The difference is that kind's share.
/// </summary>
public static class PaintProfile
{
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

        var kinds = graphics.Where(static g => g.IsActiveAndEnabled).GroupBy(static g => $"{g.GetType().Name} '{g.Object.Name}'").ToList();
        var whole = Median(app, surface);
        var shares = new List<(string Kind, int Count, double Ms)>();
        foreach (var kind in kinds)
        {
            foreach (var g in kind)
            {
                g.Enabled = false;
            }

            var without = Median(app, surface);
            foreach (var g in kind)
            {
                g.Enabled = true;
            }

            shares.Add((kind.Key, kind.Count(), whole - without));
        }

        var live = graphics.Where(static g => g.IsActiveAndEnabled).ToList();
        live.ForEach(static g => g.Enabled = false);
        var bare = Median(app, surface);
        live.ForEach(static g => g.Enabled = true);
        yield return $"paint of the still screen: median {whole:F2} ms over {live.Count} graphics in {kinds.Count} kinds; {bare:F2} ms with every graphic off";
        foreach (var (kind, count, ms) in shares.OrderByDescending(static s => s.Ms).Take(top))
        {
            yield return $"  {ms,6:F2} ms  {count,4} x {kind}";
        }
    }

    private static double Median(IHostedApp app, SKSurface surface)
    {
        var times = new FrameTimes(25);
        app.Paint(surface.Canvas);
        for (var i = 0; i < 25; i++)
        {
            var start = Stopwatch.GetTimestamp();
            app.Paint(surface.Canvas);
            surface.Canvas.Flush();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times.Median;
    }
}
