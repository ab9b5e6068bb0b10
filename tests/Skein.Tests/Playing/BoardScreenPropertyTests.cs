using System.Numerics;
using CsCheck;
using Skein.Engine.Hosting;
using Skein.Game;
using Skein.Packs;
using Skein.Parser;
using Skein.Tests.Flow;
using Skein.Tests.Game.Paths;

namespace Skein.Tests.Playing;

// The whole game is one engine with the framework's static state, so this takes turns with the other game tests.
[Collection("Progression")]
public class BoardScreenPropertyTests
{
    // The game turns away a level with more colours than its themes hold.
    private static readonly Gen<(string Line, (int Kind, int Arg)[] Actions)> Games =
        from line in LevelLines.Random.Where(static l => l.Count(static c => c == ';') <= 20)
        from actions in Gen.Select(Gen.Int[0, 99], Gen.Int[0, 1 << 20]).Array[250, 300]
        select (line, actions);

    [Fact]
    public void RandomPlayInTheGameKeepsPathsSoundAndTheBoardScreenShowingThem()
    {
        using var bed = new FlowBed(remoteConfig: "{\"ftue_part1_variant\": 0}").WaitStarted();
        Games.Sample(
            game =>
            {
                var player = new ScreenPlayer(bed, game.Line);
                for (var step = 0; step < game.Actions.Length; step++)
                {
                    var (kind, arg) = game.Actions[step];
                    var done = player.Act(kind, arg);
                    if (player.Check() is { } failure)
                    {
                        throw new Xunit.Sdk.XunitException($"after step {step} ({done}) on {game.Line}: {failure}");
                    }
                }

                player.Release();
            },
            iter: 3,
            threads: 1);
    }

    // A player at the real board: presses, steps to neighbours, jumps, releases, and the HUD's undo, hint and restart.
    private sealed class ScreenPlayer
    {
        private readonly FlowBed bed;
        private readonly string line;
        private bool pressing;
        private int lastEntered;
        private Vector2 pointer;

        public ScreenPlayer(FlowBed bed, string line)
        {
            this.bed = bed;
            this.line = line;
            Start();
        }

        private Grid Grid => bed.Manager.CurrentGrid!;

        // A won test level is torn down a frame after its win.
        private bool IsOver => !bed.Game.IsLevelActive.Value || !bed.Manager.IsLevelBuilt;

        public string Act(int kind, int arg)
        {
            if (IsOver)
            {
                // Won, or torn down after its win: play the level again.
                Release();
                bed.Player.WaitUntil(() => !bed.Manager.IsLevelBuilt, 5, "the tear-down of the won level");
                Start();
                return "start again";
            }

            var cells = Grid.GetCells().Length;
            switch (kind)
            {
                // With no finger down, a step or a jump presses instead, so that drags run long.
                case < 14:
                case < 63 when !pressing:
                    Release();
                    if (IsOver)
                    {
                        return "release";
                    }

                    lastEntered = PressTarget(arg);
                    pointer = Centre(lastEntered);
                    bed.Host.Send(InputEvent.Move(pointer.X, pointer.Y));
                    bed.Host.Send(InputEvent.Down(pointer.X, pointer.Y));
                    bed.Host.Step();
                    pressing = true;
                    return $"down on {lastEntered}";
                case < 55 when pressing:
                    return MoveTo(Neighbour(arg), steps: 3);
                case < 63 when pressing:
                    return MoveTo(arg % cells, steps: 1);
                case < 75:
                    Release();
                    return "release";
                case < 82:
                    bed.Manager.undoEvent.Invoke();
                    bed.Host.Step();
                    return "undo";
                case < 86:
                    bed.Manager.hintEvent.Invoke();
                    bed.Host.Step();
                    return "hint";
                case < 96:
                    bed.Host.Step(1 + (arg % 20));
                    return "wait";
                case >= 98:
                    Release();
                    bed.Manager.restartEvent.Invoke();
                    bed.Host.Step();
                    return "restart";
                default:
                    return "nothing";
            }
        }

        public void Release()
        {
            if (!pressing)
            {
                return;
            }

            pressing = false;
            bed.Host.Send(InputEvent.Up(pointer.X, pointer.Y));
            bed.Host.Step();
        }

        /// <summary>The first broken rule, or null when the model's paths are sound and the screen shows them.</summary>
        public string? Check() => bed.Manager is { IsLevelBuilt: true } ? BoardScreenRules.Check(Grid, bed.Manager.viewController, pressing) : null;

        // A level still built from the game before is left first: the game ignores a start request meanwhile.
        private void Start()
        {
            if (bed.Manager.IsLevelBuilt)
            {
                bed.Manager.BackButtonAction();
                bed.Player.WaitUntil(() => !bed.Manager.IsLevelBuilt, 5, "the tear-down of the level before");
            }

            var packs = bed.Game.Packs;
            packs.ClearPacks();
            packs.SetPackType(PackTypes.Debug, PackDifficulty.None);
            packs.AddPack(new Pack(new PackParser(line), [1], 0));
            Assert.True(bed.Game.StartFromPacks(1));
            bed.Player.WaitUntil(() => bed.Manager.IsLevelBuilt, 5, "the level's build");
            bed.Host.Step();
            Assert.True(Grid.IsGridEmpty(), "a new level's board is not empty");
        }

        private string MoveTo(int cell, int steps)
        {
            var from = Centre(lastEntered);
            var to = Centre(cell);
            for (var k = 1; k <= steps; k++)
            {
                pointer = Vector2.Lerp(from, to, k / (float)steps);
                bed.Host.Send(InputEvent.Move(pointer.X, pointer.Y));
                bed.Host.Step();
            }

            lastEntered = cell;
            return steps == 1 ? $"jump to {cell}" : $"step to {cell}";
        }

        private Vector2 Centre(int cell) => bed.Host.Engine.Camera.CanvasToScreen(bed.Manager.viewController.GetCell(cell).Object.CanvasCenter);

        // Mostly on a dot or a path, where a drag can begin; now and then anywhere.
        private int PressTarget(int arg)
        {
            var cells = Grid.GetCells();
            var targets = cells.Where(c => c.IsStartingPoint() || c.IsCellOccupied()).ToArray();
            return arg % 4 == 0 ? arg / 4 % cells.Length : targets[arg / 4 % targets.Length].Id;
        }

        private int Neighbour(int arg)
        {
            int columns = Grid.GetWidth(), rows = Grid.GetHeight();
            int row = lastEntered / columns, column = lastEntered % columns;
            return (arg % 4) switch
            {
                0 when row > 0 => lastEntered - columns,
                1 when row < rows - 1 => lastEntered + columns,
                2 when column > 0 => lastEntered - 1,
                3 when column < columns - 1 => lastEntered + 1,
                _ => lastEntered,
            };
        }
    }
}
