/*
 * Builds a complete vertical list for scroll tests and keeps the parts they read: content, scroll
 * view, bar and a log of clicked row names. The constructor assembles the hierarchy, fills it
 * through AddRow and attaches the scroll view last, once its content, viewport and bar exist. Hold
 * sends a press and moves without a release, so the test itself must send the release at the
 * returned point. Disposing the fixture disposes its scene.
 */
using System.Numerics;
using Skein.Engine.Hosting;

namespace Skein.Engine.Tests.Widgets;

/// <summary>A 400 x 600 list in the middle of the canvas: a viewport, a fitted column of 100-high button rows and a vertical bar.</summary>
internal sealed class ScrollFixture : IDisposable
{
    public ScrollFixture(int rows, ScrollMovement movement = ScrollMovement.Clamped)
    {
        Scene = new TestScene(540, 960);
        View = new SceneObject("List", Scene.Root) { SizeDelta = new(400, 600) };
        View.AddComponent(new Image { Color = Color.FromHex("20243A") });
        var viewport = new SceneObject("Viewport", View);
        viewport.Stretch();
        viewport.AddComponent(new Image { Color = Color.Clear });
        Content = new SceneObject("Content", viewport);
        // Pinned to the viewport's top with a top pivot, so the vertical offset is 0 at the start
        // of the list and grows as it scrolls down, up to content height minus view height.
        Content.SetRect(new(0, 1), new(1, 1), Vector2.Zero, Vector2.Zero, new(0.5f, 1));
        Content.AddComponent(new VerticalLayoutGroup { Spacing = 0, ChildForceExpandHeight = false });
        Content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (var i = 0; i < rows; i++)
        {
            // AddRow uses Content, which therefore has to be assigned with its layout group before
            // this loop.
            AddRow();
        }
        var bar = new SceneObject("Bar", View);
        bar.SetRect(new(1, 0), new(1, 1), Vector2.Zero, new(20, 0), new(1, 0.5f));
        bar.AddComponent(new Image { Color = Color.Black.WithAlpha(0.3f) });
        var handle = new SceneObject("Handle", bar);
        handle.Stretch();
        handle.AddComponent(new Image());
        Bar = bar.AddComponent(new Scrollbar { Handle = handle, Direction = ScrollbarDirection.BottomToTop });
        Scroll = View.AddComponent(new ScrollRect
        {
            Content = Content,
            Viewport = viewport,
            Horizontal = false,
            MovementType = movement,
            VerticalScrollbar = Bar,
        });
        // Lets the row layout, the fitted height and the bar that depends on them settle before a
        // test reads them.
        Scene.Host.Step(2);
    }

    public TestScene Scene { get; }

    public SceneObject View { get; }

    public SceneObject Content { get; }

    public ScrollRect Scroll { get; }

    public Scrollbar Bar { get; }

    public List<string> Clicks { get; } = [];

    /// <summary>The list's centre in canvas units.</summary>
    public Vector2 Centre => View.CanvasCenter;

    /// <summary>
    /// Appends a row without stepping the host, so callers must run frames before reading the new
    /// layout.
    /// </summary>
    public SceneObject AddRow()
    {
        // Numbered by the current child count, so names run Row0, Row1 and so on while rows are
        // only appended. Removing a child first could produce a name already in use.
        var name = $"Row{Content.Children.Count}";
        var row = new SceneObject(name, Content);
        row.AddComponent(new Image { Color = Color.FromHex("2B8CFF") });
        row.AddComponent(new LayoutElement { PreferredHeight = 100 });
        row.AddComponent(new Button()).OnClick += () => Clicks.Add(name);
        return row;
    }

    /// <summary>Presses at <paramref name="from"/> and moves to <paramref name="to"/> in ten frames without letting go; returns the window pixel held.</summary>
    public Vector2 Hold(Vector2 from, Vector2 to)
    {
        var camera = Scene.Engine.Camera;
        // Both ends are converted before the press, so the pointer's path stays fixed in the
        // window while the content moves under it.
        var start = camera.CanvasToScreen(from);
        var end = camera.CanvasToScreen(to);
        Scene.Host.Send(InputEvent.Down(start.X, start.Y));
        Scene.Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            // The tenth move lands exactly on the end. With equal ends the pointer rests in place,
            // which tests use to catch a gliding list.
            var p = Vector2.Lerp(start, end, i / 10f);
            Scene.Host.Send(InputEvent.Move(p.X, p.Y));
            Scene.Host.Step();
        }
        return end;
    }

    public void Dispose() => Scene.Dispose();
}
