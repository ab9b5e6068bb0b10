/*
 * Walks from the menu through the free play and time trial screens and their level pickers,
 * checking texts and taking pictures at each stop. FreeModeBed supplies the taps and the text
 * check.
 */
namespace Skein.Tests.Screens;

/// <summary>
/// Classes that share a collection name are not run in parallel with each other by xUnit.
/// </summary>
[Collection("Progression")]
public sealed class FreeModePictureTests
{
    [Theory]
    [InlineData(0, 540, 960, "English")]
    [InlineData(1, 540, 960, "English")]
    [InlineData(0, 1600, 900, "English")]
    [InlineData(1, 1600, 900, "German")]
    [InlineData(0, 540, 960, "German")]
    [InlineData(1, 540, 960, "Russian")]
    [InlineData(0, 540, 960, "Arabic")]
    [InlineData(1, 540, 960, "Arabic")]
    public void TheModeScreensAndTheLevelPickerAreWholeInEveryThemeShapeAndLanguage(int theme, int width, int height, string language)
    {
        // The spaces inside the triple quotes keep the JSON's own quotes from being read as part
        // of the delimiter.
        var progress = """ "PlayerData_RegularProgress": "40", "PlayerData_BeginnerProgress": "95", "PlayerData_HardProgress": "331", "PlayerData_TimeTrialIntermediateProgress": "45" """;
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}", {{progress}} }""",
            width: width, height: height);
        var name = $"{theme}-{width}x{height}-{language}";

        bed.OpenMode();
        bed.AssertTextsWholeAndApart(FreeModeBed.FreeMode);
        bed.Shoot("free-mode-" + name);
        bed.OpenDifficulty("Hard");
        bed.AssertTextsWholeAndApart(FreeModeBed.Picker);
        bed.Shoot("level-picker-" + name);
        // The picker lies two screens deep, so two presses are needed. The menu must be back
        // before the time trial card can be tapped.
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.5f);
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("MainMenu", bed.State);

        bed.OpenMode(timeTrial: true);
        bed.AssertTextsWholeAndApart(FreeModeBed.TimeTrial);
        bed.Shoot("time-trial-mode-" + name);
        bed.OpenDifficulty("Intermediate", timeTrial: true);
        bed.AssertTextsWholeAndApart(FreeModeBed.Picker);
        bed.Shoot("time-trial-picker-" + name);
    }
}
