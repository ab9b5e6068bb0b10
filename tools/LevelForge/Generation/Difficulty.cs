using LevelForge.Model;

namespace LevelForge.Generation;

/// <summary>The measured difficulty that orders levels within a pack: open area and winding, raised by the work the
/// solver needed to rule out every other solution, and lowered when a naive router solves the board.</summary>
public static class Difficulty
{
    public static double Of(Puzzle puzzle, bool greedySolved, double proofWork) =>
        puzzle.Board.FreeCells * (0.6 + puzzle.TurnsPerCell) * (greedySolved ? 0.8 : 1.0) * (1 + Math.Log10(1 + (100 * proofWork)));
}
