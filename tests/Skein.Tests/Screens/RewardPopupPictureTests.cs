/*
 * Wins one level whose reward is configured as three hints, waits for the gift box and pictures
 * it, then measures the layout. The size is set before the level starts, so the box is built for
 * the window it is judged in.
 */
using Skein.Packs;

namespace Skein.Tests.Screens;

/// <summary>The opened gift box as a player sees it, in both themes, wide and tall, and in longer and right-to-left languages.</summary>
[Collection("Progression")]
public sealed class RewardPopupPictureTests
{
    [Theory]
    [InlineData(0, 540, 960, "English")]
    [InlineData(1, 540, 960, "English")]
    [InlineData(0, 1600, 900, "English")]
    [InlineData(1, 1600, 900, "German")]
    [InlineData(0, 540, 960, "German")]
    [InlineData(1, 540, 960, "Arabic")]
    public void TheRibbonSitsClearOfTheBoxAndEveryTextIsWhole(int theme, int width, int height, string language)
    {
        using var bed = new LevelEndBed("\"regular_rewards\": {\"rewards\": [{\"level\": 1, \"hint\": 3}]}",
            $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}"}""");
        bed.Flow.Host.Resize(width, height);
        bed.Start(PackTypes.Regular, levels: 2);
        bed.WinByDrags();
        bed.WaitForGift();
        bed.Flow.Shoot($"reward-{theme}-{width}x{height}-{language}");

        const string stage = "LevelEnd/Reward/Content/Stage/";
        var box = bed.Flow.Player.Find(stage + "Box").CanvasRect;
        var ribbon = bed.Flow.Player.Find(stage + "Ribbon").CanvasRect;
        // Y grows downwards, so the ribbon's lower edge must not pass the box's upper edge. With
        // the box at 300 and the ribbon ending at 304, the message would report 4 units.
        Assert.True(ribbon.YMax <= box.Y, $"the ribbon reaches {ribbon.YMax - box.Y} units into the box");
        PopupPictures.AssertWhole(bed.Flow, "LevelEnd/Reward/Content");
    }
}
