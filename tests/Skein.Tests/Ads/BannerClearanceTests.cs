using Skein.Packs;
using Skein.Tests.Screens;

namespace Skein.Tests.Ads;

public sealed class BannerClearanceTests
{
    private const string Level = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    [Fact]
    public void TheScreensKeepClearOfAShownBannerAndTakeTheStripBackWhenItGoes()
    {
        using var bed = MenuBed.Open(settings: """{"adverts": "all"}""");
        Assert.True(bed.Play(PackTypes.Regular, Level));
        bed.Player.Step(1);
        var banner = bed.Player.Find("Adverts/Banner");
        Assert.True(banner.ActiveInHierarchy);
        var strip = banner.CanvasRect.YMax;
        Assert.True(strip > 0);

        var hint = bed.Player.Find("Game/Board").GetComponentsInChildren<Skein.Board.HintButton>()[0].Object;
        Assert.True(hint.CanvasRect.YMin >= strip, $"the hint button reaches down to {hint.CanvasRect.YMin}, under the banner's top at {strip}");
        Assert.Equal(strip, bed.Player.Find("Game").CanvasRect.YMin, 2);
        bed.Shoot("banner-board");

        Zarnel.Core.Facade.Instance!.Execute(Zarnel.Ads.AdsCommands.ShowBanner, false, false);
        bed.Player.Step(0.2f);
        Assert.Equal(0, bed.Player.Find("Game").CanvasRect.YMin, 2);
    }
}
