/*
 * Draws each rank's badge on its own transparent bitmap and measures it there, then copies it to a
 * contact sheet saved as rank-icons.png. The sheet is written before the assertions, so it can be
 * looked at when one of them fails.
 */
using Skein.Game;
using Skein.Screens.Ranks;
using SkiaSharp;

namespace Skein.Tests.Screens;

public sealed class RankIconTests
{
    private const int Cell = 128;

    [Fact]
    public void EachRankHasItsOwnBadgeAndTheBadgesGrowAsTheLadderClimbs()
    {
        var ranks = Enum.GetValues<ERanks>();
        using var sheet = new SKBitmap(Cell * 9, Cell * 5);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xFF222848));
        var covered = new List<int>();
        var looks = new HashSet<string>();
        foreach (var rank in ranks)
        {
            using var one = new SKBitmap(Cell, Cell);
            using (var c = new SKCanvas(one))
            {
                c.Clear(SKColors.Transparent);
                RankIcons.For(rank).Draw(c, new SKRect(0, 0, Cell, Cell));
            }
            // Counts pixels more than half opaque, which leaves out faint edges and glows.
            covered.Add(one.Pixels.Count(p => p.Alpha > 128));
            // Identical drawings give the same string and collapse into one set entry, so a
            // repeated badge makes the set smaller than the rank list.
            looks.Add(Convert.ToBase64String(one.Bytes));
            var i = (int)rank;
            using var image = SKImage.FromBitmap(one);
            // Each metal fills a column of five, top to bottom: rank 7 lands in column 1, row 2.
            canvas.DrawImage(image, i / 5 * Cell, i % 5 * Cell, SKSamplingOptions.Default);
        }

        Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures"));
        using (var file = File.Create(Path.Combine(AppContext.BaseDirectory, "pictures", "rank-icons.png")))
        {
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        Assert.Equal(ranks.Length, looks.Count);
        Assert.Same(RankIcons.For(ERanks.GrandMaster), RankIcons.Find("rank_grandmaster"));
        // A metal's first badge covers at least as much as the first badge of the metal below it.
        for (var metal = 1; metal < 9; metal++)
        {
            Assert.True(covered[metal * 5] >= covered[(metal - 1) * 5], $"metal {metal} is smaller than the one below");
        }
        Assert.True(covered[^1] > covered[0] * 1.3, "the top badge is not grander than the first");
    }
}
