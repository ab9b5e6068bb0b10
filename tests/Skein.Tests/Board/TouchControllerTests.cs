/*
 * Checks the order and content of the drag events that TouchController raises from pointer calls
 * on cells. The first test plays a short script against a new controller, logs the events as text
 * and compares the whole log, so an extra or missing event fails too. The second looks at the
 * order of listeners and at the state they see.
 */
using Skein.Board;

namespace Skein.Tests.Board;

public sealed class TouchControllerTests
{
    // A script of what the cells and the level controller do: on/off, down N, enter N, up N.
    [Theory]
    [InlineData("down 1", "")]
    [InlineData("on, down 1, enter 2, up 2", "begin 1, drag 2, end")]
    [InlineData("on, down 1, down 2, up 2", "begin 1, end")]
    [InlineData("on, enter 3, up 3", "")]
    [InlineData("enter 3, on, down 1, off, enter 2, up 2, up 2", "begin 1, end")]
    [InlineData("on, down 1, enter 2, enter 1, enter 2, up 5", "begin 1, drag 2, drag 1, drag 2, end")]
    [InlineData("on, down 4, off, down 5, on, down 6, down 7", "begin 4, end, begin 7")]
    public void DragsBeginMoveAndEndAsThePointerGoes(string script, string expected)
    {
        // A new controller is off, so "down 1" alone logs nothing. In the last script the down on
        // 6 begins no drag but the one on 7 does: a down that arrives while a drag is open closes
        // it instead of starting another.
        var touch = new TouchController();
        var seen = new List<string>();
        touch.OnDragBegin += id => seen.Add($"begin {id}");
        touch.OnDrag += id => seen.Add($"drag {id}");
        touch.OnDragEnd += () => seen.Add("end");

        foreach (var step in script.Split(", "))
        {
            var parts = step.Split(' ');
            // The on and off steps carry no cell id; their 0 is not used.
            var id = parts.Length > 1 ? int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
            Action act = parts[0] switch
            {
                "on" => touch.EnableTouchController,
                "off" => touch.DisableTouchController,
                "down" => () => touch.OnPointerDown(id),
                "enter" => () => touch.OnPointerEnter(id),
                "up" => () => touch.OnPointerUp(id),
                _ => throw new ArgumentException(step),
            };
            act();
        }

        Assert.Equal(expected, string.Join(", ", seen));
    }

    [Fact]
    public void ListenersRunInTheOrderTheySubscribedAndSeeTheNewState()
    {
        var touch = new TouchController();
        touch.EnableTouchController();
        var seen = new List<string>();
        touch.OnDragBegin += _ => seen.Add($"first {touch.IsDragging}");
        touch.OnDragBegin += _ => seen.Add($"second {touch.IsDragging}");
        touch.OnDragEnd += () => seen.Add($"end {touch.IsDragging}");

        touch.OnPointerDown(0);
        touch.OnPointerUp(0);
        // IsDragging is updated before the event is raised, so it reads true inside begin and
        // false inside end. Ending a drag leaves the controller active.
        Assert.Equal(["first True", "second True", "end False"], seen);
        Assert.True(touch.IsActive);
    }
}
