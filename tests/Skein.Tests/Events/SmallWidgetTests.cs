/*
 * Builds a small widget tree in each test through a KitBed callback, which hands the widget out
 * through a local variable. The test then calls the widget directly and, where time matters, steps
 * the bed's host before reading the result. The locals start as null and are used straight after
 * the bed is made, so the callback has to have run by the time the constructor returns.
 */
using Skein.Engine;
using Skein.Screens.Events;
using Skein.Tests.Ui;

namespace Skein.Tests.Events;

/// <summary>The small self-contained widgets: their colours, fades, pops, fills and switches as a screen meets them.</summary>
[Collection("Progression")]
public sealed class SmallWidgetTests
{
    /// <summary>
    /// Neither colour is the white the parts start with, so a coloured part can be told from an
    /// untouched one.
    /// </summary>
    private static readonly Color Main = Color.FromHex("FF0000");
    private static readonly Color Second = Color.FromHex("00FF00");

    /// <summary>
    /// With two secondary parts the second ends at alpha 0.6, while with three only the first takes
    /// the second colour and the next stays white.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1f })]
    [InlineData(2, new[] { 1f, 0.6f })]
    [InlineData(3, new[] { 1f, 1f, 1f })]
    public void ANavButtonColoursOnlyTheFirstSecondaryPartUnlessItHasExactlyTwo(int secondaries, float[] alphas)
    {
        NavButton? nav = null;
        Image[] parts = [];
        using var bed = new KitBed(() =>
        {
            var button = new SceneObject("Nav");
            // One image more than the secondaries is made, because parts[0] is the main image and
            // the rest are the secondary ones.
            parts = [.. Enumerable.Range(0, secondaries + 1).Select(i => new SceneObject("Part" + i, button).AddComponent(new Image { Color = Color.White }))];
            nav = button.AddComponent(new NavButton { mainImages = [parts[0]], secondaryImages = parts[1..] });
            return button;
        });
        nav!.SetColors(Main, Second);

        Assert.Equal(Main, parts[0].Color);
        Assert.Equal(Second, parts[1].Color);
        var expected = secondaries == 3 ? [1f, Color.White.A, Color.White.A] : alphas;
        Assert.Equal(expected, parts[1..].Select(p => p.Color.A));
        if (secondaries == 3)
        {
            Assert.Equal(Color.White, parts[2].Color);
        }
    }

    [Fact]
    public void ANavButtonShownDropsToTransparentThenFadesInAndHiddenTakesNoPress()
    {
        NavButton? nav = null;
        using var bed = new KitBed(() =>
        {
            var button = new SceneObject("Nav") { SizeDelta = new(200, 200) };
            button.AddComponent(new Image());
            nav = button.AddComponent(new NavButton { mainImages = [], secondaryImages = [] });
            return button;
        });
        nav!.Show();
        // No frame has been stepped yet, so Show itself sets the alpha to 0 and the fade starts
        // from there.
        Assert.Equal(0, nav.FadeGroup.Alpha);
        bed.Host.StepSeconds(NavButton.FadeSeconds / 2);
        // The wide range only asks that the fade is under way halfway through, whatever its curve
        // or the frame rounding.
        Assert.InRange(nav.FadeGroup.Alpha, 0.1f, 0.9f);
        bed.Host.StepSeconds(NavButton.FadeSeconds);
        Assert.Equal(1, nav.FadeGroup.Alpha);

        nav.Hide();
        // Presses are refused as soon as Hide is called, before the fade out has run.
        Assert.False(nav.FadeGroup.Interactable);
        bed.Host.StepSeconds(0.3f);
        Assert.Equal(0, nav.FadeGroup.Alpha);
        // The test adds no CanvasGroup of its own, so the group that fades is one the button put
        // on its object.
        Assert.Same(nav.FadeGroup, nav.Object.GetComponent<CanvasGroup>());
    }

    [Fact]
    public void APopperPopsOnlyWhileActiveAndReEnablingStartsNoSecondRoutine()
    {
        ScaleUpBetweenInterval? idle = null, popper = null;
        using var bed = new KitBed(() =>
        {
            var holder = new SceneObject("Holder");
            idle = new SceneObject("Idle", holder).AddComponent(new ScaleUpBetweenInterval());
            idle.Object.AddComponent(new Image());
            var live = new SceneObject("Live", holder);
            live.AddComponent(new Image());
            // Equal minimum and maximum fix the wait at one second, so the 1.5 seconds stepped
            // below reach past it.
            popper = live.AddComponent(new ScaleUpBetweenInterval { isActive = true, minInterval = 1, maxInterval = 1 });
            return holder;
        });
        // Switching the object off ends the routine, and switching it on starts another under a
        // new handler. Switching only the component off and on must keep the same handler running,
        // or two routines would scale one object.
        var first = popper!.handler;
        popper.Object.SetActive(false);
        popper.Object.SetActive(true);
        Assert.NotEqual(first, popper.handler);
        Assert.False(first!.Value.IsRunning);
        var second = popper.handler;
        popper.Enabled = false;
        popper.Enabled = true;
        Assert.Equal(second, popper.handler);
        Assert.True(second!.Value.IsRunning);

        bed.Host.StepSeconds(1.5f);
        Assert.InRange(popper.Object.LocalScale.X, 0.3f, 1f);
        // The idle widget was left without isActive, so it has no routine and keeps its full
        // scale.
        Assert.Null(idle!.handler);
        Assert.Equal(1, idle.Object.LocalScale.X);
    }

    /// <summary>
    /// The value is held between min and 1: 1.5 shows as 1, 0 with a min of 0.1 shows as 0.1, and
    /// 0.5 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f, 1f)]
    [InlineData(0.1f, 0f, 0.1f)]
    [InlineData(0.1f, 0.5f, 0.5f)]
    public void TheLoadingBarShowsASetValueWithinItsVisibleRange(float min, float value, float shown)
    {
        LoadingSceneBar? bar = null;
        using var bed = new KitBed(() =>
        {
            var track = new SceneObject("Track") { SizeDelta = new(600, 40) };
            var fill = new SceneObject("Fill", track);
            fill.AddComponent(new Image());
            bar = track.AddComponent(new LoadingSceneBar { _fillBar = fill, min = min });
            return track;
        });
        bar!.SetFillAmountInstant(value);
        Assert.Equal(shown, bar.FilledImage.FillAmount);
        // SetFillAmountInstant changes the image alone. The stored amount is still 0, so
        // UpdateView, which draws from it, takes the image back to 0 even where min is 0.1.
        Assert.Equal(0, bar.FillAmount);
        bar.UpdateView();
        Assert.Equal(0, bar.FilledImage.FillAmount);

        // The loading screen's path, through the stored amount, keeps to 0 and 1 but not to the visible range.
        bar.FillAmount = 1.5f;
        // The setter cuts 1.5 to 1 and updates the image at once, with no call to UpdateView.
        Assert.Equal((1f, 1f), (bar.FillAmount, bar.FilledImage.FillAmount));
        bar.FillAmount = 0;
        Assert.Equal(0, bar.FilledImage.FillAmount);
    }
}
