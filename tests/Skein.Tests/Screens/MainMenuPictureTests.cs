/*
 * Opens the main menu with a stored theme, language and progress, has its texts checked by
 * AssertTextsWhole and takes a picture of it.
 */
namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class MainMenuPictureTests
{
    [Theory]
    [InlineData(0, 540, 960, "English")]
    [InlineData(1, 540, 960, "English")]
    [InlineData(0, 1600, 900, "English")]
    [InlineData(1, 540, 960, "German")]
    [InlineData(0, 540, 960, "Russian")]
    [InlineData(1, 540, 960, "Arabic")]
    public void TheMenuIsShotInBothThemesWideAndInLongerLanguages(int theme, int width, int height, string language)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}", "PlayerData_RegularProgress": "40"}""",
            width: width, height: height);
        Assert.Equal("MainMenu", bed.State);
        TimeTrialLostPictureTests.AssertTextsWhole(bed, "Game/MainMenu");
        // The name holds theme, size and language, so no case overwrites another's picture: the
        // German one is main-menu-1-540x960-German.
        bed.Shoot($"main-menu-{theme}-{width}x{height}-{language}");
    }
}
