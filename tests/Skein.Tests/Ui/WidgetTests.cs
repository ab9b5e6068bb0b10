/*
 * Builds popups and screens from the UI kit on a headless bed and checks how they look, lay out
 * and answer input. A test hands the bed a builder, lets simulated time pass, then reads
 * components or taps through the player. The bed's own lookups start below "Menus", while the
 * player's string paths include it. Row and switch callbacks write to one shared list, so a test
 * that asserts on that list clears it before building. Theme and language are changed on the live
 * bed, which shows that existing objects follow without being rebuilt.
 */
using Skein.Engine;
using Skein.Ui;
using Zarnel.Storage;
using static Skein.Ui.Kit;

namespace Skein.Tests.Ui;

/// <summary>
/// xUnit runs the classes of one collection one after another, so this class does not overlap
/// others in "Progression".
/// </summary>
[Collection("Progression")]
public class WidgetTests
{
    /// <summary>
    /// Static, so it outlives the new class instance xUnit makes for each test; entries from an
    /// earlier test stay until someone clears them.
    /// </summary>
    private static readonly List<string> Heard = [];

    /// <summary>A settings-like popup: switch rows, a row that opens something, a badge and a progress bar.</summary>
    private static SceneObject Settings() =>
        Popup("Settings", "settings",
        [
            ListRow("dark_theme", Icons.Moon, Switch(true, on => Heard.Add($"dark {on}"))),
            ListRow("sound", Icons.SoundOn, Switch(false, on => Heard.Add($"sound {on}"))),
            ListRow("vibration", Icons.Vibration, Switch(true, freeMode: true)),
            ListRow("language", Icons.Globe, Icon(Icons.ChevronRight, 56, p => p.TextSecondary, "Chevron"), onClick: () => Heard.Add("language")),
            ListRow("daily_puzzle", Icons.Calendar, Badge("12", freeMode: true)),
            ProgressBar(0.62f),
            Caption("levels", 120),
        ], onClose: () => { });

    [Theory]
    [InlineData(0, SystemLanguage.English, 1080, 1920)]
    [InlineData(1, SystemLanguage.English, 1080, 1920)]
    [InlineData(1, SystemLanguage.German, 1600, 900)]
    [InlineData(0, SystemLanguage.Arabic, 1600, 900)]
    public void ASettingsLikePopupKeepsEveryTextWholeAndInsideItsBox(int theme, SystemLanguage language, int width, int height)
    {
        // The builder is passed as a method, not as a finished popup, so the bed decides when the
        // objects are made.
        using var bed = new KitBed(Settings, width, height, theme, language);
        bed.Host.StepSeconds(0.5f);
        bed.Shoot($"settings-{(theme == 0 ? "dark" : "light")}-{language}-{width}x{height}");

        bed.AssertTextsWholeAndApart();
    }

    [Fact]
    public void TappingASwitchFlipsItOnceAndTappingARowRunsIt()
    {
        Heard.Clear();
        using var bed = new KitBed(Settings);
        bed.Host.StepSeconds(0.5f);
        Assert.Equal(Palette.Dark.Accent, bed.Get<Card>("Settings/Content/dark_theme/Switch").Color);
        bed.Player.Tap("Menus/Settings/Content/dark_theme/Switch");
        bed.Player.Tap("Menus/Settings/Content/sound/Switch");
        bed.Player.Tap("Menus/Settings/Content/language");
        bed.Host.StepSeconds(0.3f);

        // One entry per tap, in tap order, proves that no press was counted twice. Each switch
        // reports its new state: dark_theme started on and gives False, sound started off and
        // gives True.
        Assert.Equal(["dark False", "sound True", "language"], Heard);
        var sound = bed.Get<Engine.Switch>("Settings/Content/sound/Switch");
        Assert.Equal(Palette.Dark.Accent, bed.Get<Card>("Settings/Content/sound/Switch").Color);
        Assert.True(sound.Knob!.AnchoredPosition.X > 0, "the knob slid to the on end");

        // The taps left sound on and dark_theme off, so after the theme change one must wear the
        // light accent and the other the light track colour.
        bed.Theme.Value = 1;
        bed.Host.Step(2);
        Assert.Equal(Palette.Light.Accent, bed.Get<Card>("Settings/Content/sound/Switch").Color);
        Assert.Equal(Palette.Light.Track, bed.Get<Card>("Settings/Content/dark_theme/Switch").Color);
    }

    [Fact]
    public void RowsAndBarsRunFromTheRightWhileTheLanguageReadsRightToLeft()
    {
        using var bed = new KitBed(Settings, language: SystemLanguage.Arabic);
        var row = bed.Find("Settings/Content/language");
        // Measures anew at each call, so the same helper serves both before and after the language
        // changes.
        float X(string child) => row.Find(child)!.CanvasCenter.X;
        Assert.True(X("Icon") > X("Paragraph") && X("Paragraph") > X("Chevron"), "icon, text, chevron from the right");
        Assert.Equal(-1, row.Find("Chevron")!.LocalScale.X);
        var bar = bed.Find("Settings/Content/Progress");
        // Right edges are compared because the bar fills from the right here; the final 1 asks for
        // equality to one decimal place.
        Assert.Equal(bar.CanvasRect.XMax, bar.Find("Fill")!.CanvasRect.XMax, 1);

        // The row and bar found earlier are kept on purpose: the layout has to turn round on the
        // same objects, and the mirrored chevron has to return to a scale of 1.
        bed.Language.Value = SystemLanguage.English;
        bed.Host.Step(3);
        Assert.True(X("Icon") < X("Paragraph") && X("Paragraph") < X("Chevron"), "icon, text, chevron from the left");
        Assert.Equal(1, row.Find("Chevron")!.LocalScale.X);
        Assert.Equal(bar.CanvasRect.X, bar.Find("Fill")!.CanvasRect.X, 1);
        Assert.False(bed.Get<Label>("Settings/Content/language/Paragraph").RightToLeft);
    }

    /// <summary>
    /// A share of -1 is a marker, not a fraction: it says the fill should be as wide as the bar is
    /// high. A value of 0.001 would otherwise give a sliver narrower than its round end. A share of
    /// 0 expects the fill to be switched off.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(0.001f, -1f)]
    [InlineData(0f, 0f)]
    public void AProgressBarFillsItsShareOfTheTrackButNeverLessThanARoundEnd(float value, float share)
    {
        using var bed = new KitBed(Settings);
        var bar = bed.Find("Settings/Content/Progress");
        bar.GetComponent<ProgressFill>()!.Value = value;
        bed.Host.Step();
        var fill = bar.Find("Fill")!;

        if (share == 0)
        {
            Assert.False(fill.ActiveSelf);
        }
        else
        {
            var expected = share < 0 ? bar.Size.Y : bar.Size.X * share;
            Assert.Equal(expected, fill.Size.X, 1);
            Assert.Equal(bar.Size.Y, fill.Size.Y, 1);
        }
    }

    [Fact]
    public void AProgressBarGlidesToItsNewValue()
    {
        using var bed = new KitBed(Settings);
        var progress = bed.Get<ProgressFill>("Settings/Content/Progress");
        // The bar starts at 0.62. After 0.1 s of a 0.4 s glide it must have left that value
        // without reaching 1, and after 0.5 s in all it must rest on exactly 1.
        progress.GlideTo(1, 0.4f);
        bed.Host.StepSeconds(0.1f);
        Assert.InRange(progress.Value, 0.63f, 0.99f);
        bed.Host.StepSeconds(0.4f);
        Assert.Equal(1, progress.Value);
    }

    [Fact]
    public void ALongListFillsTheBodyClipsItsRowsAndTheWheelBringsTheLastWithinReach()
    {
        Heard.Clear();
        // All twelve rows share one text key, so the explicit names are what make "Row 11"
        // findable, and the captured index tells which row was pressed.
        using var bed = new KitBed(() => Screen("Picker", "language",
            [ScrollList([.. Enumerable.Range(0, 12).Select(i => ListRow("music", Icons.Music, onClick: () => Heard.Add($"row {i}"), name: $"Row {i}"))]).Sized(flexibleHeight: 1)]));
        Assert.True(bed.Find("Picker/Body/List").Size.Y > 1400, "the list fills the body");
        // The clipped row exists in the tree and can be found, yet a tap on it must fail until the
        // list is scrolled.
        var last = bed.Find("Picker/Body/List/Viewport/Content/Row 11");
        Assert.Throws<Skein.Headless.HeadlessFailure>(() => bed.Player.Tap(last));

        for (var i = 0; i < 12; i++)
        {
            bed.Player.Scroll("Menus/Picker/Body/List", 3);
        }
        bed.Host.StepSeconds(1);
        bed.Shoot("list-scrolled");
        bed.Player.Tap(last);

        // A single entry also shows that the refused tap before scrolling ran nothing.
        Assert.Equal(["row 11"], Heard);
    }

    [Fact]
    public void AToastShowsItsTextAWhileWithoutTakingPressesThenGoes()
    {
        Heard.Clear();
        // Popup and toast layer are siblings under one screen, so a press on a popup row can be
        // tried while the toast is up.
        using var bed = new KitBed(() =>
        {
            var screen = new SceneObject("Screen").Stretch(0);
            Settings().SetParent(screen);
            ToastLayer().SetParent(screen);
            return screen;
        });
        var toast = bed.Get<Toast>("Screen/Toasts");
        toast.Show("saved", seconds: 1);
        bed.Host.StepSeconds(0.4f);
        Assert.True(toast.IsShowing);
        Assert.Equal("Progress saved", bed.Get<Label>("Screen/Toasts/Notice/Paragraph").Text);
        bed.Shoot("toast-dark");

        bed.Player.Tap("Menus/Screen/Settings/Content/language");
        Assert.Equal(["language"], Heard);
        // With the 0.4 s before the tap, this passes the one second asked for and leaves time for
        // the toast to go.
        bed.Host.StepSeconds(1.2f);
        Assert.False(toast.IsShowing);
    }
}
