/*
 * Sends input that overlaps in ways TapScreen and DragScreen do not: several taps in one frame,
 * two pointers at once, and a press held across another event. The actions build their event
 * sequences by hand, and where Host.Step falls decides which events share a frame, so moving a
 * step changes what is tried. Each action ends its presses with a release or a cancel, leaving no
 * pointer down for the next action.
 */
using System.Numerics;
using Skein.Engine.Hosting;

namespace Playtest.Monkey;

public sealed partial class MonkeyRun
{
    /// <summary>
    /// Several taps, or a tap and the back key, inside one frame: a player hammering Collect, Next or Double, or
    /// backing out in the same moment a button acts.
    /// </summary>
    private void Burst()
    {
        var at = PickElement() is { } target ? Host.Engine.Camera.CanvasToScreen(target.CanvasCenter) : RandomPixel();
        var taps = random.Next(2, 6);
        var back = random.Next(3) == 0;
        Note($"burst of {taps} taps{(back ? " and the back key" : "")} in one frame at {at.X:0},{at.Y:0}");
        Send(InputEvent.Move(at.X, at.Y));
        // No step inside the loop or before the back key, or the events would spread over several
        // frames.
        for (var i = 0; i < taps; i++)
        {
            Send(InputEvent.Down(at.X, at.Y));
            Send(InputEvent.Up(at.X, at.Y));
        }

        if (back)
        {
            Send(InputEvent.Press(Key.Escape));
            Send(InputEvent.Release(Key.Escape));
        }

        Settle(random.Next(1, 30));
    }

    /// <summary>Two fingers on the board at once, each dragging its own way.</summary>
    private void TwoFingers()
    {
        if (ReachableBoard() is not { } grid)
        {
            DragAnywhere();
            return;
        }

        var level = grid.Level;
        // The two colours are drawn independently and may be the same. Both routes are fixed here,
        // before the press, so they do not follow a board that moves.
        var first = table.CellCentres(level.Paths[random.Next(level.PathsNb)].PathValues);
        var second = table.CellCentres(level.Paths[random.Next(level.PathsNb)].PathValues);
        Note($"two fingers along colours' solutions of level {level.LevelNb}");
        Send(InputEvent.Down(first[0].X, first[0].Y, 0));
        Send(InputEvent.Down(second[0].X, second[0].Y, 1));
        Host.Step();
        // Starts at 1 because the presses used point 0. The shorter route waits on its last point:
        // with 3 and 5 points there are four moves, and the first finger stays on index 2 from the
        // second move on.
        for (var i = 1; i < Math.Max(first.Length, second.Length); i++)
        {
            var a = first[Math.Min(i, first.Length - 1)];
            var b = second[Math.Min(i, second.Length - 1)];
            Send(InputEvent.Move(a.X, a.Y, 0));
            Send(InputEvent.Move(b.X, b.Y, 1));
            Host.Step();
        }

        var (endA, endB) = (first[^1], second[^1]);
        // The second finger lifts first, with no frame between the two releases.
        Send(InputEvent.Up(endB.X, endB.Y, 1));
        Send(InputEvent.Up(endA.X, endA.Y, 0));
        Settle(random.Next(1, 10));
    }

    /// <summary>
    /// A press held while something else happens (the back key, a resize, a clock jump, focus going, the screen
    /// changing, the pointer leaving the window), then moved and let go, or cancelled.
    /// </summary>
    private void HeldAcross()
    {
        var from = ReachableBoard() is { } grid ? table.CellCentres([grid.Level.Paths[0].PathValues[0]])[0] : RandomPixel();
        Send(InputEvent.Move(from.X, from.Y));
        Send(InputEvent.Down(from.X, from.Y));
        // Gives the press a frame of its own before the interruption.
        Host.Step();
        var meanwhile = random.Next(6);
        Note($"press held at {from.X:0},{from.Y:0} across " + meanwhile switch
        {
            0 => "the back key",
            1 => "a resize",
            2 => "a clock jump",
            3 => "focus lost",
            4 => "six seconds",
            _ => "the pointer leaving the window",
        });
        switch (meanwhile)
        {
            case 0:
                Send(InputEvent.Press(Key.Escape));
                Send(InputEvent.Release(Key.Escape));
                break;
            case 1:
                var (width, height) = WindowShapes[random.Next(WindowShapes.Length)];
                Host.Resize(width, height);
                // A resize can move elements, so this makes Clickable gather them afresh.
                elementsAt = -1;
                events++;
                break;
            case 2:
                Host.Clock.SetUtcNow(Host.Clock.GetUtcNow() + ClockJumps[random.Next(ClockJumps.Length)]);
                events++;
                break;
            case 3:
                Notice(AppNotice.FocusLost);
                // The game runs one frame without focus while the press is still down.
                Host.Step();
                Notice(AppNotice.FocusGained);
                break;
            case 4:
                Host.StepSeconds(6);
                break;
            default:
                Send(InputEvent.Cancel());
                Settle(2);
                // The cancel already ended the press, so the move and release below must not
                // follow.
                return;
        }

        Host.Step();
        // Moves up to 150 pixels along each axis from the old position, which a resize does not
        // adjust.
        var to = from + new Vector2((random.NextSingle() - 0.5f) * 300, (random.NextSingle() - 0.5f) * 300);
        Send(InputEvent.Move(to.X, to.Y));
        Host.Step();
        Send(InputEvent.Up(to.X, to.Y));
        Settle(random.Next(1, 10));
    }
}
