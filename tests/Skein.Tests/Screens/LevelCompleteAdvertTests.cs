using Skein.Packs;

namespace Skein.Tests.Screens;

/// <summary>The medium rectangle advert on the level-complete screen, where the adverts setting fills it.</summary>
[Collection("Progression")]
public sealed class LevelCompleteAdvertTests
{
    // The advert stands on the screen's place for it, under the buttons and clear of the card, tall window or wide, and goes with the screen.
    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(1, 1600, 900)]
    public void TheRectangleAdvertFillsItsSlotBetweenTheCardAndTheButtons(int theme, int width, int height)
    {
        using var bed = new LevelEndBed("\"mrecEnabled\": true", $$"""{"PlayerData_CurrentLevel": "12", "PlayerData_ThemeIndex": "{{theme}}"}""", """{"adverts": "all"}""");
        bed.Flow.Host.Resize(width, height);
        bed.Start(PackTypes.Regular, levels: 2);
        bed.WinByDrags();
        bed.WaitForButtons();
        bed.Flow.Host.Step();
        bed.Flow.Shoot($"level-complete-mrec-{theme}-{width}x{height}");

        var advert = bed.Flow.Player.Find("Adverts/MRec").CanvasRect;
        var content = LevelEndBed.Win + "/Content/";
        var slot = bed.Flow.Player.Find(content + "Mrec").CanvasRect;
        Assert.Equal(slot.Center.X, advert.Center.X, 1);
        Assert.Equal(slot.Y, advert.Y, 1);
        Assert.Equal(slot.Height, advert.Height, 1);
        Assert.True(advert.YMax <= bed.Flow.Player.Find(content + "Bottom").CanvasRect.YMin, "the advert covers the buttons");
        Assert.True(advert.YMax <= bed.Flow.Player.Find(content + "Card").CanvasRect.YMin, "the advert covers the card");

        bed.Flow.Player.Tap(LevelEndBed.Next);
        bed.Flow.Host.Step(2);
        Assert.False(bed.Flow.Player.Exists("Adverts/MRec"));
    }
}
