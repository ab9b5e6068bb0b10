using Playtest.Campaign;
using Skein.Ads;
using Skein.Packs;
using Skein.Parser;

namespace Playtest.Tests;

/// <summary>A solving drag on tiny cells joins its colour while the screen around the board changes.</summary>
[Collection("Game")]
public class DragRouteTests
{
    // A 13-column board: at 240 x 400 its cells are 16 pixels wide, so a move of the board by half the banner's
    // strip would put the pointer over the next row.
    private const string Level = "3441,13:15,12|25:16|29:37|50:105|118:120|121:140|141:153|154:163|176:165|178:171|184,;97,98,111,112,125,138,139,152,165,166,179,178,191,190,189,188,187,186,173,160,159,146,145,132,119,106,105,92,79,78,65,52,39,26,13,0,1,2,3;163,162,149,136,135,122,121,108,95,82,81,68,55,42,29,28,15,16,17,4,5;10,23,22,35,34,47,46,59,58,71,70,69,56,43,30,31,18,19,6,7;57,44,45,32,33,20,21,8,9;126,113,100,101,88,89,76,63,50,51,38,25,24,11,12;54,41,40,27,14;37,36,49,48,61,60,73,72,85,84,83,96,109,110,123,124,137,150,151,164,177,176,175,174,161,148,147,134,133,120,107,94,93,80,67,66,53;62,75,74,87,86,99;64,77,90,103,102,115,114;170,157,144,131,118,117,104,91;116,129,142,155,168,181,194,193,192;130,143,156,169,182,183,184,185,172,171,158;180,167,154,141,128,127,140,153";

    [Fact]
    public void ADragAlongASolutionOnTinyCellsJoinsItWhileTheBannerLoads()
    {
        using var table = new GameTable(firstRunTutorial: false, 240, 400, settings: """{"adverts": "all"}""");
        var banner = table.Host.Engine.Find("Game")!.GetComponent<BannerClearance>()!.Ads.bannerAds;
        var packs = table.Game.Packs;
        packs.ClearPacks();
        packs.SetPackType(PackTypes.Debug, PackDifficulty.None);
        packs.AddPack(new Pack(new PackParser(Level), [1], 0));
        Assert.True(table.Game.StartFromPacks(1));
        var grid = table.WaitForBoard()!;
        Assert.Equal(0, banner.Height);
        var before = table.CellCentres([0])[0];

        // Slow enough that the banner, loading since the start, shows during the drag.
        table.MovesPerCell = 6;
        table.DragAlong(grid, grid.Level.Paths[1].PathValues);

        Assert.True(banner.Height > 0 && table.CellCentres([0])[0] != before, "the banner did not come in");
        Assert.True(grid.CheckIfPathCompleted(1), "colour 1 covers " + string.Join(",", grid.GetCells().Where(c => c.GetColorId() == 1).Select(static c => c.Id)));
    }
}
