/*
 * Drives a switch and a slider through simulated taps and drags in a headless scene, then reads
 * back the value and the visuals tied to it. Each test builds its own boxes, attaches the widget
 * to the outer one and turns off raycasting on the inner one, so that presses land on the widget.
 */
using System.Numerics;

namespace Skein.Engine.Tests.Widgets;

public class SwitchAndSliderTests
{
    [Fact]
    public void SwitchSlidesItsKnobAndColoursItsTrack()
    {
        using var s = new TestScene(540, 960);
        var track = s.Box("Music", Vector2.Zero, new(200, 100));
        var knob = s.Box("Knob", Vector2.Zero, new(88, 88), parent: track);
        knob.Require<Image>().RaycastTarget = false;
        var sw = track.AddComponent(new Switch { Knob = knob, Track = track.Require<Image>() });
        s.Host.Step();
        // Half the track less half the knob less a margin of 6 gives 100 - 44 - 6 = 50, so off
        // rests at -50 and on at +50.
        Assert.Equal(new Vector2(-(100 - 44 - 6), 0), knob.AnchoredPosition);
        Assert.Equal(sw.OffColor, track.Require<Image>().Color);

        s.Player.Tap("Music");
        s.Player.Step(0.3f);
        Assert.True(sw.IsOn);
        Assert.Equal(new Vector2(50, 0), knob.AnchoredPosition);
        Assert.Equal(sw.OnColor.ToHex(), track.Require<Image>().Color.ToHex());
    }

    [Fact]
    public void SliderFollowsThePressAndTheDragWithinItsBounds()
    {
        using var s = new TestScene(540, 960);
        var bar = s.Box("Volume", Vector2.Zero, new(400, 60));
        var fill = s.Box("Fill", Vector2.Zero, Vector2.Zero, parent: bar);
        fill.Require<Image>().RaycastTarget = false;
        var slider = bar.AddComponent(new Slider { MinValue = 0, MaxValue = 100, WholeNumbers = true, FillRect = fill });
        var values = new List<float>();
        slider.OnValueChanged += values.Add;
        var left = bar.CanvasRect.X;
        // 300 units along a 400-unit bar is 0.75, which the 0 to 100 range turns into 75.
        s.Player.TapCanvas(new(left + 300, 960));
        Assert.Equal(75, slider.Value);
        Assert.Equal(new Vector2(0.75f, 1), fill.AnchorMax);

        // The drag ends 500 units past the bar's right edge, so the value has to stop at MaxValue.
        s.Player.Drag(new Vector2(left + 300, 960), new Vector2(left + 900, 960));
        Assert.Equal(100, slider.Value);
        Assert.Equal(100, values[^1]);
        // Setting from code is clamped too: -5 becomes 0, and the fill shrinks with it although no
        // event is raised.
        slider.SetValueWithoutNotify(-5);
        Assert.Equal((0f, 0f), (slider.Value, fill.AnchorMax.X));
    }
}
