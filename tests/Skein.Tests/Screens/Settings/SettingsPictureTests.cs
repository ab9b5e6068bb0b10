/*
 * Walks through the settings popup and the three popups it links to, taking a picture of each and
 * checking its texts. One run covers one pairing of theme, language and window size. The language
 * and support popups are closed again before the next link is tapped, because the links belong to
 * the settings popup beneath. Shoot does the picture and the checks.
 */
using Skein.Headless;
using Skein.Tests.Flow;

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
    [InlineData(0, "German", 1600, 900)]
    [InlineData(1, "Russian", 540, 960)]
    public void EveryPopupOfTheSettingsIsShotWithItsTextsWholeAndApart(int theme, string language, int width, int height)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}"}""", width: width, height: height);
        var name = $"settings-{language}-{theme}-{width}x{height}";
        bed.OpenSettings();
        Shoot(bed, name, SettingsBed.Popup);
        bed.TapAndSettle(SettingsBed.Links + "/Language");
        Shoot(bed, name + "-language", SettingsBed.Language);
        bed.TapAndSettle(SettingsBed.Language + "/Content/Header/Close");
        bed.TapAndSettle(SettingsBed.Links + "/Support");
        // The field has to be tapped first to take the typing; a filled message is then part of
        // the picture and the text check.
        bed.Player.Tap(SettingsBed.Support + "/Content/Message/Field");
        bed.Player.Type("Level 12 will not open after the update.");
        bed.Player.Step(0.2f);
        Shoot(bed, name + "-support", SettingsBed.Support);
        bed.TapAndSettle(SettingsBed.Support + "/Content/Header/Close");
        bed.TapAndSettle(SettingsBed.Links + "/Consent");
        Shoot(bed, name + "-consent", SettingsBed.Consent);
    }

    /// <summary>
    /// The log is filtered as a whole, so a Ui warning raised between two pictures fails the next
    /// one. The text faults are joined into the message, which lists them together instead of
    /// stopping at the first.
    /// </summary>
    private static void Shoot(FlowBed bed, string name, string popup)
    {
        bed.Shoot(name);
        Assert.Empty(bed.Host.Log.Where(l => l.Channel == "Ui" && l.Level >= Skein.Engine.LogLevel.Warning).Select(l => l.Message));
        var faults = TextAudit.Faults(TextAudit.WithText(bed.Player.Find(popup + "/Content")));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
