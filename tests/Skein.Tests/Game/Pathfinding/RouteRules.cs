/*
 * Judges a route by rules instead of exact cells, so a test can accept any sound detour.
 */
using Skein.Game;

namespace Skein.Tests.Game.Pathfinding;

/// <summary>What every drag-jump route must respect.</summary>
internal static class RouteRules
{
    public static void AssertSound(Grid grid, List<Cell>? route, int from, int to, int[] closed)
    {
        Assert.NotNull(route);
        Assert.Equal(from, route[0].Id);
        Assert.Equal(to, route[^1].Id);
        for (var i = 1; i < route.Count; i++)
        {
            int a = route[i - 1].Id, b = route[i].Id, columns = grid.GetWidth();
            // Rows and columns are compared separately: with 5 columns, 4 and 5 are consecutive
            // ids but lie 1 + 4 = 5 apart and fail.
            Assert.Equal(1, Math.Abs(a / columns - b / columns) + Math.Abs(a % columns - b % columns));
            Assert.False(grid.IsWallBetween(a, b), $"route crosses the wall {a}|{b}");
            Assert.True(route[i].PathNode.IsWalkable, $"route enters closed cell {b}");
            // The start may be among the closed cells, because the loop begins at the second cell.
            Assert.DoesNotContain(b, closed);
        }
    }
}
