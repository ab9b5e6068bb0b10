using System.Numerics;
using Skein.Engine;
using Skein.Engine.Hosting;

namespace Skein.Headless;

/// <summary>
/// Plays the game as a person would, through the real pointer and key pipeline: taps objects found
/// by path, drags through intermediate moves, types and presses keys, and waits for things to happen.
/// </summary>
public sealed class TestPlayer(HeadlessHost host)
{
    public HeadlessHost Host => host;

    private GameEngine Engine => host.Engine;

    /// <summary>Pointer moves sent between two drag points, one frame each.</summary>
    public int MovesPerSegment { get; set; } = 6;

    /// <summary>The active object at a path ("Main/Play"), or a failure that says what is missing.</summary>
    public SceneObject Find(string path)
    {
        var o = Engine.Find(path) ?? throw new HeadlessFailure($"no object at '{path}'");
        if (!o.ActiveInHierarchy)
        {
            throw new HeadlessFailure($"'{o.Path}' is not active");
        }
        return o;
    }

    public bool Exists(string path) => Engine.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Taps the centre of the object at <paramref name="path"/>, failing when something else covers it.</summary>
    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps the centre of <paramref name="o"/>, failing when something else covers it.</summary>
    public void Tap(SceneObject o) => TapScreen(Reachable(o));

    /// <summary>Presses on the first object and drags through the centres of the others, releasing on the last (a path across board cells).</summary>
    public void DragThrough(params SceneObject[] objects)
    {
        if (objects.Length < 2)
        {
            throw new ArgumentException("a drag needs at least two objects", nameof(objects));
        }
        var points = new Vector2[objects.Length];
        points[0] = Reachable(objects[0]);
        for (var i = 1; i < objects.Length; i++)
        {
            points[i] = Engine.Camera.CanvasToScreen(objects[i].CanvasCenter);
        }
        DragScreen(points);
    }

    /// <summary>Presses and releases at a canvas point.</summary>
    public void TapCanvas(Vector2 canvas) => TapScreen(Engine.Camera.CanvasToScreen(canvas));

    /// <summary>Presses and releases at a window pixel.</summary>
    public void TapScreen(Vector2 screen)
    {
        host.Send(InputEvent.Move(screen.X, screen.Y));
        host.Send(InputEvent.Down(screen.X, screen.Y));
        host.Step();
        host.Send(InputEvent.Up(screen.X, screen.Y));
        host.Step();
    }

    /// <summary>Drags from one object's centre to another's.</summary>
    public void Drag(string from, string to) => DragScreen(Reachable(Find(from)), Engine.Camera.CanvasToScreen(Find(to).CanvasCenter));

    /// <summary>Presses at the first canvas point, moves through the others and releases at the last.</summary>
    public void Drag(params Vector2[] canvasPoints) => DragScreen([.. canvasPoints.Select(Engine.Camera.CanvasToScreen)]);

    /// <summary>Like <see cref="Drag(Vector2[])"/>, in window pixels.</summary>
    public void DragScreen(params Vector2[] screenPoints)
    {
        if (screenPoints.Length < 2)
        {
            throw new ArgumentException("a drag needs at least two points", nameof(screenPoints));
        }
        var at = screenPoints[0];
        host.Send(InputEvent.Move(at.X, at.Y));
        host.Send(InputEvent.Down(at.X, at.Y));
        host.Step();
        for (var i = 1; i < screenPoints.Length; i++)
        {
            var from = screenPoints[i - 1];
            var to = screenPoints[i];
            for (var m = 1; m <= MovesPerSegment; m++)
            {
                at = Vector2.Lerp(from, to, m / (float)MovesPerSegment);
                host.Send(InputEvent.Move(at.X, at.Y));
                host.Step();
            }
        }
        host.Send(InputEvent.Up(at.X, at.Y));
        host.Step();
    }

    /// <summary>Turns the wheel over an object; positive notches scroll the content up, as the wheel rolled towards the user does.</summary>
    public void Scroll(string path, float notches)
    {
        var p = Reachable(Find(path));
        host.Send(InputEvent.Move(p.X, p.Y));
        host.Send(InputEvent.Scroll(p.X, p.Y, 0, notches));
        host.Step();
    }

    /// <summary>Types committed text into whatever holds the focus.</summary>
    public void Type(string text)
    {
        host.Send(InputEvent.Typed(text));
        host.Step();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        host.Send(InputEvent.Press(key, modifiers));
        host.Send(InputEvent.Release(key, modifiers));
        host.Step();
    }

    /// <summary>Lets game time pass, frame by frame.</summary>
    public void Step(float seconds) => host.StepSeconds(seconds);

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails after <paramref name="timeoutSeconds"/> of game time.</summary>
    public void WaitUntil(Func<bool> condition, float timeoutSeconds = 10, string? what = null)
    {
        var frames = (int)MathF.Ceiling(timeoutSeconds * host.Options.FrameRate);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }
            host.Step();
        }
        if (!condition())
        {
            throw new HeadlessFailure($"timed out after {timeoutSeconds} s waiting for {what ?? "the condition"}");
        }
    }

    /// <summary>
    /// Steps frames until <paramref name="condition"/> holds when it depends on work off the frame thread (a network
    /// probe, a file write); fails after <paramref name="realSeconds"/> of real time, since game time alone can run out
    /// before that work gets a turn.
    /// </summary>
    public void WaitForBackground(Func<bool> condition, float realSeconds = 10, string? what = null)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > realSeconds)
            {
                throw new HeadlessFailure($"timed out after {realSeconds} s of real time waiting for {what ?? "the condition"}");
            }
            host.Step();
            Thread.Yield();
        }
    }

    /// <summary>Waits until an active object exists at <paramref name="path"/>.</summary>
    public SceneObject WaitFor(string path, float timeoutSeconds = 10)
    {
        WaitUntil(() => Exists(path), timeoutSeconds, $"'{path}' to appear");
        return Find(path);
    }

    /// <summary>The window pixel where a press reaches <paramref name="o"/>, or a failure naming what covers it.</summary>
    private Vector2 Reachable(SceneObject o)
    {
        // Pending layouts and starts settle first, so that the object is where the player sees it.
        host.Step();
        var canvas = o.CanvasCenter;
        var hit = Engine.Input.Raycast(canvas);
        if (hit is null)
        {
            throw new HeadlessFailure($"'{o.Path}' takes no hits at its centre {canvas}");
        }
        if (!o.Contains(hit) && !hit.Contains(o))
        {
            throw new HeadlessFailure($"'{o.Path}' is covered by '{hit.Path}'");
        }
        return Engine.Camera.CanvasToScreen(canvas);
    }
}
