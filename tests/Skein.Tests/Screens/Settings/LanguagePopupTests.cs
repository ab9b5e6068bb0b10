/*
 * Opens the language popup from the settings and checks its choices, the switch of language on
 * open screens, and the right-to-left layout. OpenLanguages goes through the real buttons and
 * leaves two popups open, the language list over the settings, with the main menu behind them.
 * That stack matters: one tap on a language has to change the texts of all three. Text and
 * PlayCaption read labels from the live screens, so they see what the game shows at that moment.
 */
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Screens.Settings;
using Skein.Tests.Flow;
using Skein.Ui;
using Zarnel.Storage;

namespace Skein.Tests.Screens.Settings;

[Collection("Progression")]
public sealed class LanguagePopupTests
{
    /// <summary>
    /// The buttons are named after the language in English, so appending /German or /Arabic gives a
    /// button's path.
    /// </summary>
    private const string Buttons = SettingsBed.Language + "/Content/Buttons";

    [Fact]
    public void EveryLanguageIsOfferedInItsOwnWordsAndTheCurrentOneIsFramedAndBold()
    {
        using var bed = MenuBed.Open();
        var popup = OpenLanguages(bed);

        var buttons = popup._languageSelectButtons;
        // The order is part of the check; other tests here rely on it, taking index 0 for English
        // and 1 for German.
        Assert.Equal(
            [SystemLanguage.English, SystemLanguage.German, SystemLanguage.Spanish, SystemLanguage.French, SystemLanguage.Italian, SystemLanguage.Portuguese, SystemLanguage.Russian, SystemLanguage.Arabic],
            buttons.Select(b => b._language));
        // The names stay in their own language whatever the game's language is. The Arabic one
        // starts with an invisible right-to-left mark, which the comparison includes.
        Assert.Equal(["English", "Deutsch", "Español", "Français", "Italiano", "Português", "Русский", "\u200Fالعربية"], buttons.Select(b => b.Text.Text));
        Assert.Single(buttons, b => b.Frame.Enabled);
        // The bed is opened without a language preference and comes up in English, so the first
        // button is the current one.
        Assert.True(buttons[0].Frame.Enabled && buttons[0].Text.Bold);
        Assert.All(buttons.Skip(1), b => Assert.False(b.Text.Bold));
    }

    [Fact]
    public void AChosenLanguageShowsAtOnceOnEveryOpenScreenAndAfterARestart()
    {
        using var bed = MenuBed.Open();
        var popup = OpenLanguages(bed);
        bed.Player.Tap(Buttons + "/German");
        bed.Player.Step(0.2f);

        // Choosing a language does not close the popup.
        Assert.Equal("Language", bed.State);
        Assert.Equal(SystemLanguage.German, bed.Game.Services.Language.Value);
        Assert.True(popup._languageSelectButtons[1].Frame.Enabled && popup._languageSelectButtons[1].Text.Bold);
        // Neither sign may linger on the old choice; the message-free or-condition fails if the
        // frame or the bold type is left.
        Assert.False(popup._languageSelectButtons[0].Frame.Enabled || popup._languageSelectButtons[0].Text.Bold);
        Assert.Equal("Deutsch", popup._languageSelectButtons[1].Text.Text);
        Assert.Equal("Sprache", Text(bed, SettingsBed.Language + "/Content/Header/Title"));
        // The settings popup lies open under the language list and must be translated without
        // being opened again.
        Assert.Equal("Einstellungen", Text(bed, SettingsBed.Popup + "/Content/Header/Title"));
        Assert.Equal("Deutsch", Text(bed, SettingsBed.Links + "/Language/Trailing/Caption"));
        Assert.Equal("Spielen", PlayCaption(bed));
        Assert.Equal("German", bed.Preference("ZN_Language"));

        // Two presses are needed, the first for the language list and the second for the settings.
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("MainMenu", bed.State);

        // The restart has to bring the language back from the stored preference; nothing is chosen
        // again after it.
        bed.Relaunch(TimeSpan.FromMinutes(1));
        bed.Player.Step(1);
        Assert.Equal("Spielen", PlayCaption(bed));
        bed.OpenSettings();
        Assert.Equal("Einstellungen", Text(bed, SettingsBed.Popup + "/Content/Header/Title"));
    }

    [Fact]
    public void ArabicTurnsTheOpenPopupsRightToLeftAndTheTextsStayWhole()
    {
        using var bed = MenuBed.Open();
        OpenLanguages(bed);
        bed.Player.Tap(Buttons + "/Arabic");
        bed.Player.Step(0.2f);

        var title = bed.Player.Find(SettingsBed.Popup + "/Content/Header/Title").GetComponent<Label>()!;
        Assert.True(title.RightToLeft);
        // The English button is checked on purpose: its alignment follows the game's language and
        // not the script of its own word.
        Assert.Equal(Skein.Engine.Text.HorizontalAlignment.Right, HorizontalAlignmentOf(bed, "English"));
        var labels = new List<Label>();
        bed.Player.Find(SettingsBed.Language).GetComponentsInChildren(labels);
        // A text is whole when it fits its box and its font has all its characters; the message
        // names the label that fails.
        Assert.All(labels, l => Assert.True(l.Fits && l.MissingCharacters.Count == 0, $"{l.Object.Path} '{l.Text}'"));

        // The switches turn on towards the end of the line, the left, and still take a tap.
        bed.Player.Press(Key.Escape);
        // Closes the language list so that the switches in the settings underneath can be reached.
        bed.Player.Step(0.5f);
        var music = bed.Switch("settings_music");
        Assert.True(music.Knob!.CanvasCenter.X < music.Object.CanvasCenter.X, "an Arabic switch that is on has its knob on the left");
        bed.Player.Tap($"{SettingsBed.Rows}/settings_music/Switch");
        // The music is on at first, so one tap stores False; this shows that the mirrored switch
        // still takes input where it is drawn.
        Assert.Equal("False", bed.Preference("PlayerData_Music"));
    }

    /// <summary>
    /// Must start from the main menu, since OpenSettings taps the menu's gear.
    /// </summary>
    private static LanguageSelectPopupController OpenLanguages(FlowBed bed)
    {
        bed.OpenSettings();
        bed.TapAndSettle(SettingsBed.Links + "/Language");
        Assert.Equal("Language", bed.State);
        return bed.Player.Find(SettingsBed.Language).GetComponent<LanguageSelectPopupController>()!;
    }

    /// <summary>
    /// Reads the label inside a language's button, not the button itself.
    /// </summary>
    private static Skein.Engine.Text.HorizontalAlignment HorizontalAlignmentOf(FlowBed bed, string language) =>
        bed.Player.Find($"{Buttons}/{language}/Paragraph").GetComponent<Label>()!.Alignment;

    private static string Text(FlowBed bed, string path) => bed.Player.Find(path).GetComponent<Label>()!.Text;

    /// <summary>
    /// Finds the play button's caption by its text key, which stays the same in all languages,
    /// where its words do not.
    /// </summary>
    private static string PlayCaption(FlowBed bed)
    {
        var texts = new List<LocalizedText>();
        bed.Host.Engine.Find("Game/MainMenu")!.GetComponentsInChildren(texts, true);
        return texts.First(t => t.Key == "regular_mode").Object.GetComponent<Label>()!.Text;
    }
}
