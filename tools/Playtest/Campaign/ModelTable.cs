using Skein.Board;
using Skein.Game;

namespace Playtest.Campaign;

/// <summary>
/// Plays levels on the board model alone: the grid, the path controller and the board's touch controller, fed
/// the pointer down, enters and up that the board's cells would send.
/// </summary>
public sealed class ModelTable : ILevelTable
{
    public IReadOnlyList<string> Exceptions { get; } = [];

    public LevelOutcome Play(CampaignLevel level)
    {
        var grid = new Grid(level.Level);
        var touch = new TouchController();
        touch.EnableTouchController();
        using var paths = new PathsHandler(touch, grid, level.Level.PathsNb, new NoCircle(), isHintPermanent: false);
        var won = false;
        paths.OnAddCell += _ => won |= grid.CheckForWin();
        foreach (var (color, cells) in SolutionDrags.For(level.Level))
        {
            touch.OnPointerDown(cells[0]);
            foreach (var id in cells.AsSpan(1))
            {
                touch.OnPointerEnter(id);
            }

            touch.OnPointerUp(cells[^1]);
            if (!won && !grid.CheckIfPathCompleted(color))
            {
                return new LevelOutcome(false, $"colour {color} is not on its solution after its drag");
            }
        }

        return won ? new LevelOutcome(true, "won") : new LevelOutcome(false, "every colour was drawn but the board is not won");
    }

    public void Dispose()
    {
    }

    private sealed class NoCircle : IDragCircle
    {
        public void Activate(int colorId)
        {
        }

        public void Deactivate()
        {
        }

        public void Fade(float value)
        {
        }
    }
}
