/*
 * Checks that the game screen gives up a strip at the bottom for the banner and takes it back
 * afterwards, but not while a finger is down. Both tests start from BoardWithAdverts, reach the
 * banner through the screen's own BannerClearance, and compare the screen's lower edge with the
 * banner's top, allowing for rounding.
 */
using Skein.Ads;
using Skein.Engine.Hosting;
using Skein.Packs;
using Skein.Tests.Flow;
using Skein.Tests.Screens;

namespace Skein.Tests.Ads;

[Collection("Progression")]
public sealed class BannerClearanceTests
{
    private const string Level = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    [Fact]
    public void TheScreensKeepClearOfAShownBannerAndTakeTheStripBackWhenItGoes()
    {
        using var bed = BoardWithAdverts();
        var banner = bed.Player.Find("Game").GetComponent<BannerClearance>()!.Ads.bannerAds;
        banner.Show();
        bed.Player.Step(1);
        var strip = bed.Player.Find("Adverts/Banner").CanvasRect.YMax;
        Assert.True(strip > 0);

        var hint = bed.Player.Find("Game/Board").GetComponentsInChildren<Skein.Board.HintButton>()[0].Object;
        Assert.True(hint.CanvasRect.YMin >= strip, $"the hint button reaches down to {hint.CanvasRect.YMin}, under the banner's top at {strip}");
        Assert.Equal(strip, bed.Player.Find("Game").CanvasRect.YMin, 2);
        bed.Shoot("banner-board");

        banner.Hide();
        bed.Player.Step(0.2f);
        Assert.Equal(0, bed.Player.Find("Game").CanvasRect.YMin, 2);
    }

    [Fact]
    public void ABannerThatComesInDuringADragMovesTheBoardOnlyAfterTheRelease()
    {
        using var bed = BoardWithAdverts();
        var banner = bed.Player.Find("Game").GetComponent<BannerClearance>()!.Ads.bannerAds;
        // Starts from a screen that reaches down to 0, whether or not the banner was already up.
        banner.Hide();
        bed.Player.Step(0.2f);
        var cell = bed.Player.Find("Game/Board/Content/View/BoardArea/Grid").Children[0];
        var at = bed.Host.Engine.Camera.CanvasToScreen(cell.CanvasCenter);
        // Sent by hand because the player's own taps and drags release at the end, and here the
        // press must stay down while the banner arrives.
        bed.Host.Send(InputEvent.Move(at.X, at.Y));
        bed.Host.Send(InputEvent.Down(at.X, at.Y));
        bed.Player.Step(0.1f);

        banner.Show();
        bed.Player.Step(0.5f);
        Assert.Equal(0, bed.Player.Find("Game").CanvasRect.YMin, 2);
        // The same window pixel is turned back into a canvas point and must still hit the same
        // cell.
        Assert.True(bed.Host.Engine.Input.Raycast(bed.Host.Engine.Screen.PixelToCanvas(at)) is { } hit && cell.Contains(hit), "the board moved under the finger");

        bed.Host.Send(InputEvent.Up(at.X, at.Y));
        bed.Player.Step(0.1f);
        Assert.Equal(bed.Player.Find("Adverts/Banner").CanvasRect.YMax, bed.Player.Find("Game").CanvasRect.YMin, 2);
    }

    // A level on the board with every kind of advert on, the banner loaded.
    private static FlowBed BoardWithAdverts()
    {
        var bed = MenuBed.Open();
        // The settings are written first and the game relaunched, so that the new launch starts
        // with adverts on.
        File.WriteAllText(Path.Combine(bed.Host.Options.DataDirectory!, "settings.json"), """{"adverts": "all"}""");
        bed.Relaunch(TimeSpan.FromMinutes(1));
        bed.Player.Step(1);
        Assert.True(bed.Play(PackTypes.Regular, Level));
        return bed;
    }
}
