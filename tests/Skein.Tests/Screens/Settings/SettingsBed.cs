using Skein.Screens.Settings;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens.Settings;

/// <summary>Ways into the settings popup and the popups it opens, through the real game's buttons.</summary>
internal static class SettingsBed
{
    public const string Popup = "Game/SettingsLayer/Settings";
    public const string Rows = Popup + "/Content/Switches";
    public const string Links = Popup + "/Content/Links";
    public const string Language = "Game/SettingsOverLayer/Language";
    public const string Support = "Game/SettingsOverLayer/Support";
    public const string Consent = "Game/SettingsOverLayer/Consent";

    /// <summary>Taps the main menu's gear and waits for the popup to settle.</summary>
    public static UI_Settings OpenSettings(this FlowBed bed)
    {
        bed.Player.Tap("MainMenu/Content/Body/TitleBar/Settings");
        bed.Player.Step(0.5f);
        Assert.Equal("Settings", bed.State);
        return bed.Player.Find(Popup).GetComponent<UI_Settings>()!;
    }

    public static void TapAndSettle(this FlowBed bed, string path)
    {
        bed.Player.Tap(path);
        bed.Player.Step(0.5f);
    }

    /// <summary>The switch of a settings row, by the row's key.</summary>
    public static Skein.Engine.Switch Switch(this FlowBed bed, string row) =>
        bed.Player.Find($"{Rows}/{row}/Switch").GetComponent<Skein.Engine.Switch>()!;
}
