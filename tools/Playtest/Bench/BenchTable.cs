/*
 * Formats every row into strings before writing any, because a column's width is known only once
 * its longest cell is.
 */
using System.Globalization;

namespace Playtest.Bench;

/// <summary>Prints the bench's rows as one table: row, measured, bare, ratio, target, pass or fail.</summary>
public static class BenchTable
{
    public static void Print(IReadOnlyList<BenchRow> rows, TextWriter output)
    {
        string[] header = ["row", "measured", "bare", "ratio", "target", "result"];
        // Cells follow the header's order, since widths and alignment go by index; a bare figure
        // of zero still prints, but leaves its ratio blank.
        var cells = rows.Select(static r => new[]
        {
            r.Row,
            BenchRow.Format(r.Measured, r.Unit),
            r.Bare is { } bare ? BenchRow.Format(bare, r.Unit) : "",
            r.Ratio is { } ratio ? string.Create(CultureInfo.InvariantCulture, $"{ratio:F2}") : "",
            r.Target,
            r.Pass ? "pass" : r.Varies ? "FAIL (machine)" : "FAIL",
        }).Prepend(header).ToList();
        // The header counts too, so Max has a cell even without rows.
        var widths = Enumerable.Range(0, header.Length).Select(c => cells.Max(r => r[c].Length)).ToArray();
        foreach (var (line, index) in cells.Select(static (l, i) => (l, i)))
        {
            // Figures align right, text left.
            output.WriteLine(string.Join(" | ", line.Select((cell, c) => c is 1 or 2 or 3 ? cell.PadLeft(widths[c]) : cell.PadRight(widths[c]))).TrimEnd());
            if (index == 0)
            {
                // "-|-" is as long as " | ", keeping the rule's bars under the header's.
                output.WriteLine(string.Join("-|-", widths.Select(static w => new string('-', w))));
            }
        }
    }
}
