/*
 * Plays the settings popup as a user would, with taps and key presses on a game opened by MenuBed,
 * and checks what reaches the saved preferences, the sound, haptics and consent services, the
 * palette and the opened links. A test opens its own bed, with remote flags or a settings file
 * where it needs them, opens the popup and then finds rows by their object paths. The Step calls
 * let game time pass between an input and the checks that depend on it. Ink reads a label's
 * colour, and Variable gives the saved variable behind a row.
 */
using Skein.Board;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Packs;
using Skein.Screens.Settings;
using Skein.Tests.Flow;
using Skein.Ui;
using Zarnel.Storage;

namespace Skein.Tests.Screens.Settings;

/// <summary>
/// xUnit does not run classes of the same collection in parallel, so these tests do not overlap
/// with the other classes marked "Progression".
/// </summary>
[Collection("Progression")]
public sealed class SettingsPopupTests
{
    private const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    /// <summary>
    /// The last value is what one tap must save, so it is the opposite of the starting state:
    /// colour labels start off and save "True", while vibrations, music and sound start on and save
    /// "False". The theme is saved as an index, and "1" is the light theme.
    /// </summary>
    [Theory]
    [InlineData("settings_dark_theme", "PlayerData_ThemeIndex", "1")]
    [InlineData("settings_color_labels", "PlayerData_ColorLabels", "True")]
    [InlineData("settings_vibrations", "PlayerData_Vibrations", "False")]
    [InlineData("settings_music", "PlayerData_Music", "False")]
    [InlineData("settings_sound", "PlayerData_Sound", "False")]
    public void ATapOnASwitchWritesItsSavedValueOnceHoweverOftenThePopupWasOpenedAndItLastsARestart(string row, string key, string saved)
    {
        using var bed = MenuBed.Open();
        // Three rounds of opening and closing come first, because a popup that hooked up its
        // switches again at each opening would answer a single tap several times. The count of one
        // notice further down catches that.
        for (var i = 0; i < 3; i++)
        {
            bed.OpenSettings();
            bed.Player.Press(Key.Escape);
            bed.Player.Step(0.5f);
            Assert.Equal("MainMenu", bed.State);
        }

        var settings = bed.OpenSettings();
        // Read before the tap, so that the later checks compare with the starting state and need
        // no default of their own per row.
        var before = bed.Switch(row).IsOn;
        var notices = 0;
        Variable(settings, row).Subscribe(() => notices++);
        bed.Player.Tap($"{SettingsBed.Rows}/{row}/Switch");
        Assert.Equal(saved, bed.Preference(key));
        Assert.Equal(1, notices);
        Assert.NotEqual(before, bed.Switch(row).IsOn);
        // The knob's Off part must be active exactly when the switch is now off, which means when
        // it was on before the tap.
        Assert.Equal(before, bed.Host.Engine.Find($"{SettingsBed.Rows}/{row}/Switch/Knob/Off")!.ActiveSelf);

        // The relaunch makes the switch show what was saved. The row is looked up again by path
        // afterwards, since the variable fetched earlier belongs to the first run.
        bed.Relaunch(TimeSpan.FromMinutes(1));
        bed.Player.Step(1);
        bed.OpenSettings();
        Assert.NotEqual(before, bed.Switch(row).IsOn);
    }

    [Fact]
    public void TheSwitchesReachTheServicesTheyStandFor()
    {
        using var bed = MenuBed.Open();
        var settings = bed.OpenSettings();
        var services = bed.Game.Services;
        // Both sides must hold the same object, not equal values: a flip of the row then reaches
        // the haptics with no copying between them.
        Assert.Same(settings._vibrationsVariable, services.Haptics._hapticVariable);

        // A tap on the row's caption flips its switch as a tap on the switch does.
        bed.Player.Tap($"{SettingsBed.Rows}/settings_music/Paragraph");
        bed.Player.Tap($"{SettingsBed.Rows}/settings_sound/Switch");
        bed.Player.Step(1);
        // Music and sound both start on, so one tap on each brings both volumes to 0.
        Assert.Equal(0, services.Audio!.Mixer.Music.Volume);
        Assert.Equal(0, services.Audio.Mixer.Effects.Volume);
        Assert.Contains(bed.Events("music_changed"), e => (string?)e.Parameters["is_on"] == "False");
    }

    [Fact]
    public void OnTheBoardTheThemeRowIsHiddenTheNumbersSwitchLabelsTheDotsAndEscapeGoesBackToTheLevel()
    {
        using var bed = MenuBed.Open();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        bed.Player.Step(0.5f);
        bed.TapAndSettle("Game/Board/Content/Top/Settings");
        Assert.Equal("Settings", bed.State);
        // The theme row is hidden while the popup lies over a level. The end of the test checks
        // that it returns once the popup is opened from the menu.
        Assert.False(bed.Player.Exists($"{SettingsBed.Rows}/settings_dark_theme"));
        bed.Player.Tap($"{SettingsBed.Rows}/settings_color_labels/Switch");
        bed.Player.Step(0.2f);
        bed.Shoot("settings-over-board");

        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("Gameplay", bed.State);
        // Together with the state this shows that Escape closed the popup alone and left the level
        // running.
        Assert.True(bed.Game.IsLevelActive.Value);
        var cells = new List<CellComponent>();
        bed.Player.Find("Game/Board").GetComponentsInChildren(cells);
        // One visible label is enough here; the check does not ask for a label on each cell.
        Assert.Contains(cells, c => c.colorIdText.Object.ActiveInHierarchy);

        bed.Player.Tap("Game/Board/Content/Top/Home");
        bed.Player.Step(1);
        bed.OpenSettings();
        Assert.True(bed.Player.Exists($"{SettingsBed.Rows}/settings_dark_theme"));
    }

    [Fact]
    public void TheThemeSwitchRecoloursTheOpenPopupAtOnceAndTheClosedOnesToo()
    {
        using var bed = MenuBed.Open();
        bed.OpenSettings();
        // The game starts in the dark theme, so this single tap switches to the light palette that
        // the checks below read from.
        bed.Player.Tap($"{SettingsBed.Rows}/settings_dark_theme/Switch");
        bed.Player.Step(0.2f);

        var light = Palette.Light;
        Assert.Equal(light.TextPrimary, Ink(bed, SettingsBed.Popup + "/Content/Header/Title"));
        Assert.Equal(light.Scrim, bed.Player.Find(SettingsBed.Popup + "/Scrim").GetComponent<Image>()!.Color);
        Assert.Equal(light.Accent, bed.Player.Find($"{SettingsBed.Rows}/settings_music/Icon").GetComponent<Image>()!.Color);
        Assert.Equal(light.TextSecondary, Ink(bed, SettingsBed.Popup + "/Content/Caption"));
        // These two popups have not been opened yet, so their titles must take the new colour
        // while closed, not when they are next shown.
        foreach (var closed in new[] { SettingsBed.Language, SettingsBed.Support })
        {
            Assert.Equal(light.TextPrimary, bed.Host.Engine.Find(closed + "/Content/Header/Title")!.GetComponent<Label>()!.Color);
        }

        bed.TapAndSettle($"{SettingsBed.Links}/Language");
        var german = bed.Player.Find(SettingsBed.Language + "/Content/Buttons/German");
        Assert.Equal(light.CardRaised, german.GetComponent<Card>()!.Color);
        Assert.Equal(light.Accent, german.Find("Frame")!.GetComponent<Card>()!.OutlineColor);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheConsentEntryFollowsTheRemoteFlagAndItsPopupStoresTheAnswer(bool active)
    {
        // With two dollar signs only double braces interpolate, so the JSON's single braces stay
        // literal. The flag is spelled out by hand because JSON wants a lower-case true, where C#
        // would print True.
        using var bed = MenuBed.Open($$"""{"ftue_part1_variant": 0, "is_cmp_active": {{(active ? "true" : "false")}}}""");
        bed.OpenSettings();
        Assert.Equal(active, bed.Player.Exists($"{SettingsBed.Links}/Consent"));
        if (!active)
        {
            return;
        }

        bed.TapAndSettle($"{SettingsBed.Links}/Consent");
        Assert.Equal("Consent", bed.State);
        var consent = bed.Game.Services.Consent;
        Assert.False(consent.HasConsent);
        bed.Player.Tap($"{SettingsBed.Consent}/Content/Allow/Switch");
        // The answer counts as soon as the switch is tapped; Done merely closes the popup and
        // returns to the settings.
        Assert.True(consent.HasConsent);
        bed.TapAndSettle($"{SettingsBed.Consent}/Content/Done");
        Assert.Equal("Settings", bed.State);

        // Opened a second time, the popup must show the stored answer, and a tap on the caption
        // must take it back.
        bed.TapAndSettle($"{SettingsBed.Links}/Consent");
        Assert.True(bed.Player.Find($"{SettingsBed.Consent}/Content/Allow/Switch").GetComponent<Skein.Engine.Switch>()!.IsOn);
        bed.Player.Tap($"{SettingsBed.Consent}/Content/Allow/Paragraph");
        Assert.False(consent.HasConsent);
    }

    /// <summary>
    /// The columns are the remote link, the settings file's link and the address a tap must open,
    /// where null means that the row is hidden. The file's link replaces the remote one when both
    /// are given, and the opened address carries an added query. A javascript or file address gives
    /// no row.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("https://example.org/privacy", null, "https://example.org/privacy?i=1")]
    [InlineData("javascript:alert(1)", null, null)]
    [InlineData("https://example.org/privacy", "https://example.com/ours", "https://example.com/ours?i=1")]
    [InlineData(null, "file:///etc/passwd", null)]
    public void ThePrivacyRowShowsOnlyForAWebLinkTheSettingsFileWinsAndATapOpensIt(string? remote, string? file, string? opened)
    {
        // Three dollar signs are needed because this JSON ends in two closing braces in a row,
        // which two dollar signs would not accept as plain text.
        var config = remote is null ? MenuBed.NoTutorial : $$$"""{"ftue_part1_variant": 0, "endpoints": {"privacyPolicyURL": "{{{remote}}}"}}""";
        using var bed = MenuBed.Open(config, settings: file is null ? null : $$"""{"privacyPolicyUrl": "{{file}}"}""");
        bed.OpenSettings();
        Assert.Equal(opened is not null, bed.Player.Exists($"{SettingsBed.Links}/Privacy"));
        if (opened is not null)
        {
            bed.Player.Tap($"{SettingsBed.Links}/Privacy");
            // Assert.Single also proves that one tap opened the link once.
            Assert.Equal(opened, Assert.Single(bed.Host.Platform.OpenedUrls).AbsoluteUri);
        }
    }

    [Fact]
    public void AnAnswerGivenInTheSettingsFileShowsAsAFixedSwitch()
    {
        using var bed = MenuBed.Open(settings: """{"consent": true}""");
        bed.OpenSettings();
        bed.TapAndSettle($"{SettingsBed.Links}/Consent");
        var allow = bed.Player.Find($"{SettingsBed.Consent}/Content/Allow/Switch").GetComponent<Skein.Engine.Switch>()!;
        Assert.True(allow.IsOn);
        Assert.False(allow.Interactable);
        Assert.True(bed.Player.Exists($"{SettingsBed.Consent}/Content/Caption"));

        // In an ordinary consent popup a tap on the caption flips the switch. Here the answer
        // comes from the settings file, so the tap must change neither the switch nor the stored
        // consent.
        bed.Player.Tap($"{SettingsBed.Consent}/Content/Allow/Paragraph");
        Assert.True(allow.IsOn);
        Assert.True(bed.Game.Services.Consent.HasConsent);
    }

    private static Color Ink(FlowBed bed, string path) => bed.Player.Find(path).GetComponent<Label>()!.Color;

    /// <summary>
    /// Names without an arm of their own, "settings_sound" among them, give the sound variable. A
    /// new row therefore needs its own arm, or its test would watch the wrong variable.
    /// </summary>
    private static ISavedVariable Variable(UI_Settings s, string row) => row switch
    {
        "settings_dark_theme" => s._themeVariable,
        "settings_color_labels" => s._colorVariable,
        "settings_vibrations" => s._vibrationsVariable,
        "settings_music" => s._musicVariable,
        _ => s._soundVariable,
    };
}
