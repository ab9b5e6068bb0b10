/*
 * Checks the route search on 5 x 5 boards built from level lines, where a cell's id is 5 * row +
 * column. Where one exact route is expected the ids are compared in order; where several detours
 * would do, RouteRules judges the route. The list given to FindPath holds closed cells, which the
 * route must not enter again.
 */
using Skein.Game;

namespace Skein.Tests.Game.Pathfinding;

public class PathfindingRouteTests
{
    // Routes on an open 5 x 5 board with only the start closed, as (row, column) pairs.
    [Theory]
    [InlineData("0,0 1,0 2,0 2,1 2,2 2,3")]
    [InlineData("0,0 0,1 0,2 1,2 2,2 3,2")]
    [InlineData("2,2 1,2 0,2 0,1 0,0")]
    [InlineData("4,4 3,4 2,4 1,4 0,4")]
    [InlineData("1,1 1,2")]
    public void OpenBoardRoutesCloseTheSmallerDifferenceFirst(string expected)
    {
        // "2,3" becomes 5 * 2 + 3 = 13; the first and last ids also serve as start and target.
        var route = expected.Split(' ').Select(p => p.Split(',')).Select(p => 5 * int.Parse(p[0]) + int.Parse(p[1])).ToArray();
        var grid = Boards.Grid("1,5,,");
        var start = grid.GetCell(route[0]);

        var found = new Skein.Game.Pathfinding(grid).FindPath(start, grid.GetCell(route[^1]), [start]);

        Assert.Equal(route, found!.Select(c => c.Id));
    }

    [Fact]
    public void ARouteGoesAroundWallsAndDotsButThroughOtherColours()
    {
        //  0  1  2  3  4      colour 0: dots 0 and 2, drawn as [0]
        //  5  6  7  8  9      colour 1: dots 11 and 13, drawn through 12 and 7
        // 10 11 12 13 14      wall between 8 and 9
        var grid = Boards.Grid("1,5,8|9,;0,1,2;11,12,13").Draw(0, 0).Draw(1, 11, 12, 7, 13);
        var search = new Skein.Game.Pathfinding(grid);

        var aroundDot = search.FindPath(grid.GetCell(0), grid.GetCell(4), [grid.GetCell(0)]);
        RouteRules.AssertSound(grid, aroundDot, 0, 4, [0]);
        // Dot 2 shuts the top row, so the route must cross the middle column lower down, and the
        // short way is 7, which colour 1 covers.
        Assert.Contains(7, aroundDot!.Select(c => c.Id));

        // 8 and 9 are neighbours, so only the wall forces a detour such as 8, 3, 4, 9.
        var aroundWall = search.FindPath(grid.GetCell(8), grid.GetCell(9), [grid.GetCell(0), grid.GetCell(8)]);
        RouteRules.AssertSound(grid, aroundWall, 8, 9, [0, 8]);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(16)]
    public void UnreachableTargetsGiveNone(int target)
    {
        //  0  1  2  3  4      colour 0: dots 0 and 2, drawn 0, 5, 6
        //  5  6  7  8  9      12 is walled in on three sides, with an obstacle below
        // 10 11 12 13 14
        // 15 16 17 18 19      16 is an obstacle
        var grid = Boards.Grid("1,5,7|12:11|12:13|12,16:17;0,1,2").Draw(0, 0, 5, 6);
        var path = new List<Cell> { grid.GetCell(0), grid.GetCell(5), grid.GetCell(6) };

        // Each target fails for its own reason: 12 has no open side, 2 is a dot, 5 is already on
        // the path and 16 is an obstacle.
        Assert.Null(new Skein.Game.Pathfinding(grid).FindPath(grid.GetCell(6), grid.GetCell(target), path));
    }

    [Fact]
    public void DistanceWeighsTheDiagonalPartHeavily()
    {
        var grid = Boards.Grid("1,5,,");

        Assert.Equal(10, Skein.Game.Pathfinding.CalculateDistanceCost(grid.GetCell(0).PathNode, grid.GetCell(1).PathNode));
        // Cell 13 is 2 rows and 3 columns away: the smaller difference costs 1400 a cell and the
        // remaining 1 costs 10, so 2810. A step down leaves 1420 but a step right 2800, which
        // favours closing the smaller difference first.
        Assert.Equal(1400 * 2 + 10, Skein.Game.Pathfinding.CalculateDistanceCost(grid.GetCell(0).PathNode, grid.GetCell(13).PathNode));
    }
}
