/*
 * Plays random games on fixed and random levels and checks the invariants after each action. Games
 * draws a level line, the hint mode and a list of number pairs, and Player turns each pair into
 * something the current state allows, so any list is playable. Player tracks the pointer itself
 * and keeps the first failure seen while the game draws a path, where the outer loop cannot look.
 */
using CsCheck;
using Skein.Game;
using Skein.Parser;

namespace Skein.Tests.Game.Paths;

public class PlayPropertyTests
{
    /// <summary>
    /// Kind is drawn from 0 to 99, so the bounds in Act read as percentages; Arg carries the
    /// details, such as a cell or a direction. One level in five is the fixed board.
    /// </summary>
    private static readonly Gen<(string Line, bool Permanent, (int Kind, int Arg)[] Actions)> Games =
        from line in Gen.Frequency((1, Gen.Const(LevelLines.Rows5)), (4, LevelLines.Random))
        from permanent in Gen.Bool
        from actions in Gen.Select(Gen.Int[0, 99], Gen.Int[0, 1 << 20]).Array[1, 120]
        select (line, permanent, actions);

    [Fact]
    public void RandomPlayKeepsPathsSoundAndTheScreenInStep() =>
        Games.Sample(s =>
        {
            var level = PackParser.ParseLine(s.Line);
            var player = new Player(level, s.Permanent);
            for (var step = 0; step < s.Actions.Length; step++)
            {
                var (kind, arg) = s.Actions[step];
                var done = player.Act(kind, arg);
                // A failure noted during a drawing comes first, since the cells drawn after it may
                // have hidden it by now.
                if ((player.Failure ?? PlayInvariants.Check(player.Play)) is { } failure)
                {
                    throw new Xunit.Sdk.XunitException($"after step {step} ({done}): {failure}");
                }
            }
        }, iter: 4000);

    // A player at the board: the touch rules of the board screen and the level controller's hint, undo,
    // automatic completion and restart.
    private sealed class Player(Level level, bool permanent)
    {
        private bool touching;
        private int lastEntered;

        public Play Play { get; private set; } = new(level, permanent);

        public string? Failure { get; private set; }

        public string Act(int kind, int arg)
        {
            var cells = Play.Grid.GetCells().Length;
            // Cases are tried in order, and a failed condition passes on to the next. Kind 30 with
            // no touch under way reaches "release", which then does nothing; kind 87 with no hint
            // left becomes an automatic completion if one is due, otherwise nothing.
            switch (kind)
            {
                case < 12:
                    Release();
                    touching = true;
                    lastEntered = Press(arg);
                    Play.Touch.Begin(lastEntered);
                    return $"down on {lastEntered}";
                case < 55 when touching:
                    lastEntered = Neighbour(arg);
                    Play.Touch.Enter(lastEntered);
                    return $"step to {lastEntered}";
                case < 65 when touching:
                    lastEntered = arg % cells;
                    Play.Touch.Enter(lastEntered);
                    return $"enter {lastEntered}";
                case < 75:
                    Release();
                    return "release";
                case < 82:
                    // The pointer is not released first, so an undo can land in the middle of a
                    // drag.
                    Play.Undo.UndoState();
                    return "undo";
                case < 86:
                    // Snapshots from before the hint are dropped, so a later undo cannot go back
                    // past it.
                    Play.Undo.ClearUndo();
                    Play.Paths.HintPath();
                    return "hint";
                case < 90 when Play.Paths.GetPathHint().Cells is not null:
                    Play.Undo.ClearUndo();
                    Routine(false, arg);
                    return "animated hint";
                case < 94 when Play.Grid.CheckAutoCompleteCondition():
                    Routine(true, arg);
                    return "automatic completion";
                case >= 97:
                    // The old game is disposed without a release, so the flag is reset here;
                    // otherwise the next action could step in the new game without a press.
                    touching = false;
                    Play.Paths.Dispose();
                    Play = new Play(level, permanent);
                    return "restart";
                default:
                    return "nothing";
            }
        }

        // While the game draws a path, touch is off: the player can still release the button and press undo.
        private void Routine(bool showParticle, int arg) =>
            Play.AutoComplete(showParticle, i =>
            {
                // Bit i of arg decides whether the player interferes after cell i: 5 is binary
                // 101, so after cells 0 and 2, and on a long path again after 20 and 22.
                if ((arg >> (i % 20) & 1) == 1)
                {
                    Play.Undo.UndoState();
                    Release();
                }

                Failure ??= PlayInvariants.Check(Play) is { } failure ? $"during the routine, cell {i}: {failure}" : null;
            });

        // Mostly on a dot or a path, where a drag can begin; now and then anywhere.
        private int Press(int arg)
        {
            var cells = Play.Grid.GetCells();
            var targets = cells.Where(c => c.IsStartingPoint() || c.IsCellOccupied()).ToArray();
            // A level has at least one pair of dots, so targets is not empty. With arg 9, 9 % 4 is
            // 1 and 9 / 4 is 2, which picks the third target.
            return arg % 4 == 0 ? arg / 4 % cells.Length : targets[arg / 4 % targets.Length].Id;
        }

        private void Release()
        {
            if (touching)
            {
                touching = false;
                Play.Touch.End();
            }
        }

        private int Neighbour(int arg)
        {
            // A refused cell does not move the path, so steps start from the dragged path's end;
            // with no drag they start from the last cell entered.
            var from = Play.Paths.CurrentDragColor is var c and >= 0 && Play.Paths.GetPath(c) is [.., var last] ? last.Id : lastEntered;
            int columns = Play.Grid.GetWidth(), rows = Play.Grid.GetHeight();
            int row = from / columns, column = from % columns;
            // A direction that leads off the board gives the same cell again, so re-entering a
            // cell is played too.
            return (arg % 4) switch
            {
                0 when row > 0 => from - columns,
                1 when row < rows - 1 => from + columns,
                2 when column > 0 => from - 1,
                3 when column < columns - 1 => from + 1,
                _ => from,
            };
        }
    }
}
