/*
 * Holds the monkey's basic actions and the weighted draw that picks the next one. An action takes
 * its target from PickElement or RandomPixel, notes what it is about to do, sends input events and
 * then steps the host for a few frames so that the game can react. TapScreen and DragScreen turn
 * points into pointer events, and the board actions use them too. The draws from random decide
 * everything that follows, so adding, removing or reordering one changes the rest of a run with
 * the same seed.
 */
using System.Numerics;
using Skein.Engine.Hosting;

namespace Playtest.Monkey;

public sealed partial class MonkeyRun
{
    /// <summary>
    /// Beyond plain ASCII these hold accented letters, Cyrillic, right-to-left Arabic, and emoji
    /// that take two chars each in a string.
    /// </summary>
    private static readonly string[] Typings =
        ["hello", "The hint drew a path I had joined.", "Schön, très bien, ¿qué?", "Привет", "مرحبا بالعالم", "🙂🎉", "",
         "a very long message that goes on and on without a single break so that the field has to wrap it many times over and over again", "\t", "1234567890"];

    private const string HintButton = "Game/Board/Content/Bottom/Buttons/Hint";

    private static readonly Key[] TypingKeys = [Key.Backspace, Key.Enter, Key.Tab, Key.Left, Key.Right, Key.Home, Key.End, Key.Delete];

    // The next action by weight: on a board mostly solving and drawing, elsewhere mostly the elements on screen.
    private Action NextAction()
    {
        // Both must hold: with another state on top of a level, the second list applies, which
        // favours taps and Escape.
        var onBoard = table.IsPlaying && State == "Gameplay";
        var againstTheClock = onBoard && table.Game.Packs.PackType == Skein.Packs.PackTypes.TimeTrial;
        (int Weight, Action Act)[] choices = onBoard
            ?
            [
                (26, SolveLevel), (10, SolveOneColour), (14, ScribbleOnBoard), (16, TapElement), (4, TapAnywhere), (2, DoubleClick),
                (2, Wheel), (5, Escape), (1, TypeSomething), (1, ResizeWindow), (2, FocusChange), (1, JumpClock), (1, RestartLater),
                (4, Wait), (1, DragAnywhere), (2, SpendHints), (againstTheClock ? 8 : 1, Dawdle), (1, NetworkChange), (3, TwoFingers), (2, HeldAcross), (2, Burst),
            ]
            :
            [
                (52, TapElement), (7, TapAnywhere), (5, DoubleClick), (5, DragAnywhere), (5, Wheel), (8, Escape), (4, TypeSomething),
                (2, ResizeWindow), (2, FocusChange), (2, JumpClock), (1, RestartLater), (7, Wait), (1, NetworkChange), (5, Burst), (2, HeldAcross),
            ];
        // The weights need not add up to 100. Off the board they sum to 108, so a roll of 55 loses
        // 52 to TapElement, leaving 3, then 7 to TapAnywhere, which makes it negative and picks
        // that action.
        var roll = random.Next(choices.Sum(static c => c.Weight));
        foreach (var (weight, act) in choices)
        {
            if ((roll -= weight) < 0)
            {
                return act;
            }
        }

        // Not reached, since the roll starts below the sum of the weights, but the method must
        // return on every path.
        return Wait;
    }

    private void TapElement()
    {
        if (PickElement() is not { } target)
        {
            TapAnywhere();
            return;
        }

        var rect = target.CanvasRect;
        // Lands between 30% and 70% of the width and height: an element at X 20 and 100 wide is
        // tapped from 50 to 90. Only the centre was tested for cover, so something else may still
        // take the tap.
        var at = new Vector2(rect.X + (rect.Width * (0.3f + (0.4f * random.NextSingle()))), rect.Y + (rect.Height * (0.3f + (0.4f * random.NextSingle()))));
        Note($"tap {target.Path}");
        TapScreen(Host.Engine.Camera.CanvasToScreen(at));
        Settle(random.Next(1, 20));
    }

    private void TapAnywhere()
    {
        var at = RandomPixel();
        Note($"tap anywhere at {at.X:0},{at.Y:0}");
        TapScreen(at);
        Settle(random.Next(1, 10));
    }

    private void DoubleClick()
    {
        var at = PickElement() is { } target ? Host.Engine.Camera.CanvasToScreen(target.CanvasCenter) : RandomPixel();
        Note($"double click at {at.X:0},{at.Y:0}");
        // Each tap steps two frames, so the second press comes two frames after the first.
        TapScreen(at);
        TapScreen(at);
        Settle(random.Next(1, 20));
    }

    private void DragAnywhere()
    {
        var from = RandomPixel();
        // Two drags in three run straight up or down by at most half the window's height, and may
        // end outside the window.
        var to = random.Next(3) == 0 ? RandomPixel() : from + new Vector2(0, (random.NextSingle() - 0.5f) * Host.Height);
        Note($"drag {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}");
        DragScreen([from, to], random.Next(2, 12));
        Settle(random.Next(1, 30));
    }

    private void Wheel()
    {
        var at = PickElement() is { } target ? Host.Engine.Camera.CanvasToScreen(target.CanvasCenter) : RandomPixel();
        // The upper bound is exclusive, so this gives -6 to 6, zero included.
        var notches = random.Next(-6, 7);
        Note($"wheel {notches} at {at.X:0},{at.Y:0}");
        Send(InputEvent.Move(at.X, at.Y));
        Send(InputEvent.Scroll(at.X, at.Y, 0, notches));
        Settle(random.Next(1, 30));
    }

    private void Escape()
    {
        Note("escape");
        Send(InputEvent.Press(Key.Escape));
        Send(InputEvent.Release(Key.Escape));
        Settle(random.Next(1, 30));
    }

    private void TypeSomething()
    {
        if (random.Next(3) == 0)
        {
            var key = TypingKeys[random.Next(TypingKeys.Length)];
            var mods = random.Next(4) == 0 ? KeyModifiers.Control : KeyModifiers.None;
            Note($"key {mods} {key}");
            Send(InputEvent.Press(key, mods));
            Send(InputEvent.Release(key, mods));
        }
        else
        {
            var text = Typings[random.Next(Typings.Length)];
            Note($"type \"{text}\"");
            Send(InputEvent.Typed(text));
        }

        Settle(1);
    }

    private void Wait()
    {
        // One wait in four lasts six seconds, the others 0.2 to 2.2.
        var seconds = random.Next(4) == 0 ? 6f : 0.2f + (2 * random.NextSingle());
        Note($"wait {seconds:0.0} s");
        Host.StepSeconds(seconds);
    }

    private Vector2 RandomPixel() => new(random.NextSingle() * Host.Width, random.NextSingle() * Host.Height);

    /// <summary>
    /// Press and release fall in separate frames, unlike the taps in Burst.
    /// </summary>
    private void TapScreen(Vector2 at)
    {
        Send(InputEvent.Move(at.X, at.Y));
        Send(InputEvent.Down(at.X, at.Y));
        Host.Step();
        Send(InputEvent.Up(at.X, at.Y));
        Host.Step();
    }

    // A press at the first point, a move a frame through every next one (each segment split into equal moves), a release
    // at the last. The points are taken one by one as the drag goes, so a route can follow a board that moves.
    private void DragScreen(IEnumerable<Vector2> points, int movesPerSegment)
    {
        var at = Vector2.Zero;
        var pressed = false;
        foreach (var point in points)
        {
            // The first point only places the press, so a single point gives a press and a release
            // without a drag.
            if (!pressed)
            {
                at = point;
                Send(InputEvent.Move(at.X, at.Y));
                Send(InputEvent.Down(at.X, at.Y));
                Host.Step();
                pressed = true;
                continue;
            }

            var from = at;
            for (var m = 1; m <= movesPerSegment; m++)
            {
                // At the last m the factor is 1, so the segment ends on its point: from X 0 to 100
                // in four moves gives 25, 50, 75 and 100.
                at = Vector2.Lerp(from, point, m / (float)movesPerSegment);
                Send(InputEvent.Move(at.X, at.Y));
                Host.Step();
            }
        }

        Send(InputEvent.Up(at.X, at.Y));
        Host.Step();
    }

    private void Settle(int frames) => Host.Step(frames);
}
