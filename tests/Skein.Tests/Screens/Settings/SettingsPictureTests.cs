namespace Skein.Tests.Screens.Settings;

[Collection("Progression")]
public sealed class SettingsPictureTests
{
    [Theory]
    [InlineData(0, "English", 540, 960)]
    [InlineData(1, "German", 540, 960)]
    [InlineData(0, "Russian", 1600, 900)]
    [InlineData(1, "Arabic", 1600, 900)]
    [InlineData(1, "English", 1600, 900)]
    [InlineData(0, "Arabic", 540, 960)]
    public void EveryPopupOfTheSettingsIsShot(int theme, string language, int width, int height)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}"}""", width: width, height: height);
        var name = $"settings-{language}-{theme}-{width}x{height}";
        bed.OpenSettings();
        bed.Shoot(name);
        bed.TapAndSettle(SettingsBed.Links + "/Language");
        bed.Shoot(name + "-language");
        bed.TapAndSettle(SettingsBed.Language + "/Content/Header/Close");
        bed.TapAndSettle(SettingsBed.Links + "/Support");
        bed.Shoot(name + "-support");
        bed.TapAndSettle(SettingsBed.Support + "/Content/Header/Close");
        bed.TapAndSettle(SettingsBed.Links + "/Consent");
        bed.Shoot(name + "-consent");
    }
}
