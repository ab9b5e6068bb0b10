/*
 * Checks a toggle alone and then three sharing a group, using taps in a headless scene. Both tests
 * build their toggles through one helper, which sets the starting value silently before joining
 * the group, so a test can begin with two toggles on and see how the group settles it.
 */
using System.Numerics;

namespace Skein.Engine.Tests.Widgets;

public class ToggleTests
{
    private static Toggle AddToggle(TestScene s, string name, float x, ToggleGroup? group = null, bool on = false)
    {
        var o = s.Box(name, new(x, 0), new(200, 100));
        var check = s.Box("Check", Vector2.Zero, new(50, 50), Color.Black, o).Require<Image>();
        check.RaycastTarget = false;
        // With no fade time, the check's alpha can be asserted right after a tap, without stepping
        // through a fade.
        var t = o.AddComponent(new Toggle { Graphic = check, GraphicFadeDuration = 0 });
        t.SetIsOnWithoutNotify(on);
        t.Group = group;
        return t;
    }

    [Fact]
    public void ClickFlipsTheValueShowsTheCheckAndReportsEachChange()
    {
        using var s = new TestScene(540, 960);
        var t = AddToggle(s, "Sound", 0);
        var reports = new List<bool>();
        t.OnValueChanged += reports.Add;
        s.Player.Tap("Sound");
        Assert.True(t.IsOn);
        Assert.Equal(1, t.Graphic!.Alpha);
        s.Player.Tap("Sound");
        Assert.Equal(0, t.Graphic!.Alpha);
        t.SetIsOnWithoutNotify(true);
        // Two taps give two reports; the silent set that follows turns the toggle on but adds no
        // third.
        Assert.Equal([true, false], reports);
    }

    [Fact]
    public void AGroupKeepsOneOnAndDoesNotLetTheLastOneSwitchOff()
    {
        using var s = new TestScene(540, 960);
        var group = s.Root.AddComponent(new ToggleGroup());
        var a = AddToggle(s, "A", -300, group, on: true);
        var b = AddToggle(s, "B", 0, group);
        var c = AddToggle(s, "C", 300, group, on: true);
        s.Host.Step();
        // A and C both started on, and after one frame only A still is.
        Assert.Equal([true, false, false], new[] { a.IsOn, b.IsOn, c.IsOn });

        s.Player.Tap("B");
        Assert.Equal([false, true, false], new[] { a.IsOn, b.IsOn, c.IsOn });
        // Tapping the toggle that is already on leaves it on until AllowSwitchOff is set below.
        s.Player.Tap("B");
        Assert.True(b.IsOn);

        group.AllowSwitchOff = true;
        s.Player.Tap("B");
        Assert.False(group.AnyTogglesOn);
    }
}
