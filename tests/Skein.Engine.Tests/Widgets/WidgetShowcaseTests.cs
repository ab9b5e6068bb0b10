/*
 * Runs a whole screen of widgets in the headless host, once while busy and once at rest. The first
 * test scrolls a list, opens another and hovers a row, then checks state, hit testing and a
 * painted pixel. The second lets everything settle and requires that idle frames allocate no
 * memory and ask for no paint.
 */
using Skein.Engine.Hosting;

namespace Skein.Engine.Tests.Widgets;

public class WidgetShowcaseTests
{
    [Fact]
    public void ShowcasePaintsHoverClippingAnOpenListAndParticles()
    {
        using var s = new TestScene(1080, 1920);
        var screen = new Showcase(s.Root);
        Showcase.Sparkles(s.Engine.Find("Main/Title")!);
        s.Host.Step(2);
        s.Player.Scroll("Packs/Viewport", 1);
        s.Player.Tap("Language");
        var option = screen.Language.Rows[1];
        // Input events take window coordinates, so the row's canvas centre is converted first.
        var at = s.Engine.Camera.CanvasToScreen(option.CanvasCenter);
        s.Host.Send(InputEvent.Move(at.X, at.Y));
        s.Player.Step(0.7f);
        s.Host.Screenshot(Path.Combine(AppContext.BaseDirectory, "widget-showcase.png"));

        Assert.True(screen.Confetti.ParticleCount > 50, $"{screen.Confetti.ParticleCount} confetti");
        Assert.True(screen.Language.IsExpanded);
        Assert.Equal(SelectionState.Highlighted, option.Require<Toggle>().CurrentState);
        Assert.True(screen.List.Object.Find("Bar")!.ActiveSelf);
        Assert.True(screen.Confetti.ParticleCount > 50);
        // The open list covers the panel under it; a row scrolled above the viewport is clipped away.
        Assert.Equal(s.Engine.Input.Raycast(option.CanvasCenter), option);
        var panelTop = screen.List.Object.CanvasRect.YMax;
        // Canvas Y grows upwards and pixel rows grow downwards, hence the subtraction; adding 12
        // samples just inside the panel's top edge. A top at 1500 would give row 432.
        var px = s.Host.PixelAt(200, (int)(1920 - panelTop + 12));
        Assert.Equal(Showcase.Panel.ToSKColor(), px);
    }

    [Fact]
    public void ASettledScreenOfWidgetsNeedsNoPaintAndAllocatesNothing()
    {
        using var s = new TestScene(540, 960);
        var screen = new Showcase(s.Root);
        // Four seconds outlast the confetti, which would otherwise keep the screen changing.
        s.Player.Step(4);
        Assert.False(screen.Confetti.IsAlive);
        // Painting here makes the host's picture and surface, if still missing, before the
        // allocation count starts.
        s.Host.Repaint();
        var before = GC.GetAllocatedBytesForCurrentThread();
        s.Host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(s.Host.LastFrameWantedPaint);
    }
}
