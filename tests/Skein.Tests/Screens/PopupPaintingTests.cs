using Skein.Packs;

namespace Skein.Tests.Screens;

/// <summary>
/// The gift box over the level-complete screen, every frame painted as a window paints it: the screen under the
/// dim is kept as one picture while it stands still, and each frame matches the whole tree painted again.
/// </summary>
[Collection("Progression")]
public sealed class PopupPaintingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheGiftBoxFramesMatchWholePaintsInBothThemes(int theme)
    {
        using var bed = new LevelEndBed("\"regular_rewards\": {\"rewards\": [{\"level\": 1, \"hint\": 3}]}",
            preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}"}""", checkPaints: true);
        bed.Start(PackTypes.Regular);
        bed.WinByDrags();
        bed.WaitForGift();
        bed.Flow.Player.Tap(LevelEndBed.Collect);
        bed.WaitForButtons();

        // Frames in which a scale still moved are left out, as painting them again finds it at rest and differs.
        var host = bed.Flow.Host;
        Assert.InRange(host.KeptPicturesChecked, host.Paints / 3, host.Paints);
    }
}
