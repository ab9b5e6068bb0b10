namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class MainMenuPictureTests
{
    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(1, 540, 960)]
    [InlineData(0, 1600, 900)]
    public void TheMenuIsShotInBothThemesAndWide(int theme, int width, int height)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}", "PlayerData_RegularProgress": "40"}""", width: width, height: height);
        Assert.Equal("MainMenu", bed.State);
        bed.Shoot($"main-menu-{theme}-{width}x{height}");
    }
}
