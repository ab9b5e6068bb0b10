/*
 * Checks where column, row and grid groups place their children and how large they make them.
 * Tests build a panel with known sizes, step one frame and read rectangles through Placed, which
 * measures from the panel's top-left corner with y pointing down. The two theories keep expected
 * positions in flat float arrays, four numbers per column row and two per grid cell, in the order
 * in which the children are created. That order stays the same when the arrangement is reversed or
 * starts from another corner.
 */
using System.Numerics;
using static Skein.Engine.Tests.Widgets.LayoutFixture;

namespace Skein.Engine.Tests.Widgets;

public class LayoutGroupTests
{
    /// <summary>
    /// The padding leaves 270 x 330 of a 300 x 400 panel, and the rows with gaps need 190. Centred,
    /// the spare 140 puts the first row at 30 + 70 = 100. Expanded, each row gains 140 / 3 = 46.67.
    /// At height 150, 70 is left for rows whose minimums total 60 and preferences 180, so each gets
    /// a twelfth of the way from minimum to preferred: 20 + 30 / 12 = 22.5 for the first.
    /// </summary>
    public static TheoryData<string, ChildAlignment, bool, bool, float, float[]> ColumnCases => new()
    {
        // name, alignment, force expand, reverse, group height, expected (x, y, w, h) of the three rows
        { "top left", ChildAlignment.UpperLeft, false, false, 400, [10, 30, 100, 50, 10, 85, 100, 60, 10, 150, 100, 70] },
        { "centred", ChildAlignment.MiddleCenter, false, false, 400, [95, 100, 100, 50, 95, 155, 100, 60, 95, 220, 100, 70] },
        { "expanded", ChildAlignment.MiddleCenter, true, false, 400, [10, 30, 270, 96.67f, 10, 131.67f, 270, 106.67f, 10, 243.33f, 270, 116.67f] },
        { "reversed", ChildAlignment.UpperLeft, false, true, 400, [10, 170, 100, 50, 10, 105, 100, 60, 10, 30, 100, 70] },
        { "squeezed", ChildAlignment.UpperLeft, false, false, 150, [10, 30, 100, 22.5f, 10, 57.5f, 100, 23.33f, 10, 85.83f, 100, 24.17f] },
    };

    [Theory]
    [MemberData(nameof(ColumnCases))]
    public void ColumnPlacesRows(string name, ChildAlignment alignment, bool expand, bool reverse, float height, float[] expected)
    {
        using var s = new TestScene(540, 960);
        var panel = Panel(s, new(300, height));
        var group = panel.AddComponent(new VerticalLayoutGroup
        {
            Padding = new(10, 20, 30, 40),
            Spacing = 5,
            ChildAlignment = alignment,
            ChildForceExpandWidth = expand,
            ChildForceExpandHeight = expand,
            ReverseArrangement = reverse,
        });
        // The minimum of 20 matters in the squeezed case, where the rows can't have their
        // preferred heights.
        var rows = new[] { Row(panel, "A", 100, 50, minH: 20), Row(panel, "B", 100, 60, minH: 20), Row(panel, "C", 100, 70, minH: 20) };
        s.Host.Step();
        for (var i = 0; i < 3; i++)
        {
            // Exact comparison works because Placed rounds to hundredths, as the expected numbers
            // are.
            Assert.True(Placed(rows[i]) == (expected[i * 4], expected[(i * 4) + 1], expected[(i * 4) + 2], expected[(i * 4) + 3]),
                $"{name}: row {i} at {Placed(rows[i])}");
        }
        // The same in every case, since preferred size comes from the children and not from the
        // panel: 30 + 50 + 5 + 60 + 5 + 70 + 40 = 260, and 10 + 100 + 20 = 130.
        Assert.Equal(260, group.PreferredHeight);
        Assert.Equal(130, group.PreferredWidth);
    }

    [Fact]
    public void RowThatDoesNotControlSizesOnlyMovesItsChildren()
    {
        using var s = new TestScene(540, 960);
        var panel = Panel(s, new(300, 400));
        panel.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = 5,
            ChildAlignment = ChildAlignment.MiddleCenter,
            ChildControlWidth = false,
            ChildControlHeight = false,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        var boxes = Enumerable.Range(0, 3).Select(i => s.Box($"B{i}", Vector2.Zero, new(80, 40), parent: panel)).ToArray();
        s.Host.Step();
        // Three 80-wide boxes and two gaps take 250 of 300, so the first starts at 25; vertically
        // (400 - 40) / 2 = 180.
        Assert.Equal([(25f, 180f, 80f, 40f), (110f, 180f, 80f, 40f), (195f, 180f, 80f, 40f)], boxes.Select(Placed));
    }

    [Fact]
    public void InactiveAndIgnoredChildrenAreSkippedAndFlexibleSharesSplitTheRest()
    {
        using var s = new TestScene(540, 960);
        var panel = Panel(s, new(400, 100));
        panel.AddComponent(new HorizontalLayoutGroup { ChildForceExpandWidth = false });
        var a = Row(panel, "A", 100, 10);
        var hidden = Row(panel, "Hidden", 100, 10);
        hidden.SetActive(false);
        var ignored = Row(panel, "Ignored", 100, 10);
        ignored.Require<LayoutElement>().IgnoreLayout = true;
        var b = Row(panel, "B", 100, 10);
        b.Require<LayoutElement>().FlexibleWidth = 1;
        s.Host.Step();
        Assert.Equal((0f, 0f, 100f, 100f), Placed(a));
        // B keeps its preferred 100 and takes all of the 200 left over, being the one child laid
        // out with a flexible share. Starting at 100 shows that the hidden and ignored children
        // take no room.
        Assert.Equal((100f, 0f, 300f, 100f), Placed(b));
    }

    /// <summary>
    /// Cells repeat every 110 across and 60 down. From the lower right corner, the five cells still
    /// occupy the 210 x 170 block at the panel's top left, so the first lands at (110, 120) and the
    /// last, alone in its row, at (110, 0).
    /// </summary>
    public static TheoryData<GridCorner, GridAxis, GridConstraint, int, float[]> GridCases => new()
    {
        { GridCorner.UpperLeft, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 2, [0, 0, 110, 0, 0, 60, 110, 60, 0, 120] },
        { GridCorner.LowerRight, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 2, [110, 120, 0, 120, 110, 60, 0, 60, 110, 0] },
        { GridCorner.UpperLeft, GridAxis.Vertical, GridConstraint.FixedRowCount, 2, [0, 0, 0, 60, 110, 0, 110, 60, 220, 0] },
        // 330 wide fits three 100-wide cells with 10 between them.
        { GridCorner.UpperLeft, GridAxis.Horizontal, GridConstraint.Flexible, 0, [0, 0, 110, 0, 220, 0, 0, 60, 110, 60] },
    };

    [Theory]
    [MemberData(nameof(GridCases))]
    public void GridFillsCellsFromItsStartCorner(GridCorner corner, GridAxis axis, GridConstraint constraint, int count, float[] expected)
    {
        using var s = new TestScene(540, 960);
        var panel = Panel(s, new(330, 300));
        panel.AddComponent(new GridLayoutGroup
        {
            CellSize = new(100, 50),
            Spacing = new(10, 10),
            StartCorner = corner,
            StartAxis = axis,
            Constraint = constraint,
            ConstraintCount = Math.Max(1, count),
        });
        var cells = Enumerable.Range(0, 5).Select(i => s.Box($"C{i}", Vector2.Zero, new(10, 10), parent: panel)).ToArray();
        s.Host.Step();
        for (var i = 0; i < 5; i++)
        {
            // The boxes are created 10 x 10, so this also shows that the grid imposes its cell
            // size.
            Assert.Equal((expected[i * 2], expected[(i * 2) + 1], 100f, 50f), Placed(cells[i]));
        }
    }
}
