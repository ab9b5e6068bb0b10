/*
 * Opens the collectibles screens one after another in a single running game, shooting each and
 * asserting that its content is whole. CollectiblesBed starts the game from saved values, and the
 * test then walks from the menu icon to the area, the missing-keys popup, the areas list and the
 * introduction. The order matters: each popup is closed before the next tap, because the taps aim
 * at the area beneath.
 */
using Skein.Tests.Screens;

namespace Skein.Tests.Events;

/// <summary>The collectibles event's screens, whole in both themes, both window shapes and the languages that stretch them most.</summary>
[Collection("Progression")]
public sealed class CollectiblesPictureTests
{
    [Theory]
    [InlineData(0, 540, 960, "English")]
    [InlineData(1, 540, 960, "English")]
    [InlineData(0, 1600, 900, "German")]
    [InlineData(1, 1600, 900, "English")]
    [InlineData(1, 540, 960, "Russian")]
    [InlineData(0, 540, 960, "Arabic")]
    [InlineData(1, 540, 960, "French")]
    [InlineData(0, 540, 960, "Portuguese")]
    public void TheAreaAndItsPopupsAreWholeInEveryThemeShapeAndLanguage(int theme, int width, int height, string language)
    {
        // A player with the introduction behind them, three items bought and a few keys in hand.
        using var bed = new CollectiblesBed(level: 12, width: width, height: height, preferences:
            $$""" "PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}", "PlayerData_CollectibleKeys": "3", "Collectibles_MainTutorialFinished": "true" """);
        var (flow, player) = (bed.Flow, bed.Flow.Player);
        // Theme, window size and language all go into the name, so no two cases share a picture.
        var name = $"{theme}-{width}x{height}-{language}";
        // Leaving out garden_03 puts a gap among the bought items.
        bed.Collectibles.currentEvent.completedTasks.Value = ["garden_01", "garden_02", "garden_04"];
        flow.Host.StepSeconds(1);
        flow.Shoot("collectibles-menu-" + name);
        PopupPictures.AssertWhole(flow, "MainMenu/Content/Body/Hero/CollectiblesIcon");

        player.Tap(CollectiblesBed.Icon);
        flow.Host.StepSeconds(1);
        Assert.Equal("CollectiblesMain", flow.State);
        flow.Shoot("collectibles-area-" + name);
        PopupPictures.AssertWhole(flow, CollectiblesBed.Screen);

        // Item 8 costs six keys and the player holds three, so the tap opens the popup instead of
        // buying.
        player.Tap(CollectiblesBed.Item(8));
        flow.Host.StepSeconds(1);
        flow.Shoot("collectibles-no-keys-" + name);
        PopupPictures.AssertWhole(flow, "NotEnoughKeys/Content");
        player.Tap("NotEnoughKeys/Content/Header/Close");
        flow.Host.StepSeconds(1);

        player.Tap(CollectiblesBed.Screen + "/TopBar/End/Areas");
        flow.Host.StepSeconds(1);
        flow.Shoot("collectibles-areas-" + name);
        PopupPictures.AssertWhole(flow, "CollectiblesAreas/Content");
        player.Tap("CollectiblesAreas/Content/Ok");
        flow.Host.StepSeconds(1);

        // Clearing the flag while the area is open brings up the introduction without a tap. It
        // comes last because the steps before it need the area itself in front.
        bed.Collectibles.mainTutorialFinished.Value = false;
        flow.Host.StepSeconds(1);
        Assert.Equal("CollectiblesIntro", flow.State);
        flow.Shoot("collectibles-intro-" + name);
        PopupPictures.AssertWhole(flow, "CollectiblesIntro/Content");
    }
}
