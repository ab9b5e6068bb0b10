/*
 * Drives the kit's widgets with pointer events, taps and theme or language changes in a KitBed,
 * then checks pixels, component values and the log. Sample builds the popup the tests share; the
 * bed parents it under Menus, so lookups start with Sample. Theme, language and pointer changes
 * are followed by host steps before their effect is asserted. The settled screen test measures
 * allocations instead, and the popup state test adds a UISystem to open and close the popup.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Ui;
using SkiaSharp;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Tests.Ui;

[Collection("Progression")]
public class KitTests
{
    private static SceneObject Sample(Action? onTry = null) =>
        Popup("Sample", "no_connection_title",
        [
            Paragraph("no_connection_text"),
            PrimaryButton("try_again", onTry),
            SecondaryButton("later"),
        ], onClose: () => { });

    [Theory]
    [InlineData(0, "try_again")]
    [InlineData(0, "later")]
    [InlineData(0, "Header/Close")]
    [InlineData(1, "try_again")]
    [InlineData(1, "later")]
    [InlineData(1, "Header/Close")]
    public void EveryButtonShowsHoverAndPressAndTheHandCursor(int theme, string button)
    {
        using var bed = new KitBed(() => Sample(), theme: theme);
        var target = bed.Find("Sample/Content/" + button);
        // A point on the button's surface, clear of its caption or icon.
        var canvas = target.CanvasCenter + new Vector2(0, (target.Size.Y / 2) - 10);
        var at = bed.Host.Engine.Screen.CanvasToPixel(canvas);
        var (x, y) = ((int)at.X, (int)at.Y);
        var rest = bed.Host.PixelAt(x, y);

        bed.Host.Send(InputEvent.Move(x, y));
        bed.Host.StepSeconds(0.2f);
        var hover = bed.Host.PixelAt(x, y);
        Assert.Equal(CursorShape.Hand, bed.Host.Platform.Cursor);

        // The button is held down while the pixel is read; releasing first would sample a
        // different look.
        bed.Host.Send(InputEvent.Down(x, y));
        bed.Host.StepSeconds(0.2f);
        var press = bed.Host.PixelAt(x, y);
        bed.Host.Send(InputEvent.Up(x, y));
        // Moving to a corner ends the hover, so the same pixel must return to its resting colour
        // exactly.
        bed.Host.Send(InputEvent.Move(5, 5));
        bed.Host.StepSeconds(0.3f);

        Assert.True(Distance(rest, hover) >= 8, $"hover {hover} hardly differs from rest {rest}");
        Assert.True(Distance(hover, press) >= 8, $"press {press} hardly differs from hover {hover}");
        Assert.Equal(rest, bed.Host.PixelAt(x, y));
        Assert.Equal(CursorShape.Arrow, bed.Host.Platform.Cursor);
    }

    [Fact]
    public void ADisabledButtonLooksFadedShowsTheArrowAndIgnoresClicks()
    {
        var clicks = 0;
        using var bed = new KitBed(() => Sample(() => clicks++));
        var button = bed.Get<Button>("Sample/Content/try_again");
        button.Interactable = false;
        bed.Host.StepSeconds(0.3f);
        var at = bed.Host.Engine.Screen.CanvasToPixel(button.Object.CanvasCenter + new Vector2(0, 50));

        bed.Host.Send(InputEvent.Move(at.X, at.Y));
        bed.Host.StepSeconds(0.2f);
        Assert.Equal(CursorShape.Arrow, bed.Host.Platform.Cursor);
        bed.Player.Tap("Menus/Sample/Content/try_again");

        Assert.Equal(0, clicks);
        Assert.True(bed.Get<Card>("Sample/Content/try_again").Color.A < 0.6f, "a disabled button is faded");
    }

    [Fact]
    public void AClickRunsTheButtonsActionOnce()
    {
        var clicks = 0;
        using var bed = new KitBed(() => Sample(() => clicks++));
        bed.Player.Tap("Menus/Sample/Content/try_again");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APopupFollowsTheThemeAndLanguageAlsoWhileHiddenAndOpensInTheSavedLook()
    {
        using var bed = new KitBed(() => Sample());
        var popup = bed.Find("Sample");
        var card = bed.Get<Card>("Sample/Content");
        var title = bed.Get<Label>("Sample/Content/Header/Title");
        Assert.Equal(Palette.Dark.Card, card.Color);

        // Both changes arrive while the popup is inactive, and only one step follows its return,
        // so the right look must be there by then.
        popup.SetActive(false);
        bed.Theme.Value = 1;
        bed.Language.Value = SystemLanguage.Arabic;
        bed.Host.Step(2);
        popup.SetActive(true);
        bed.Host.Step();

        Assert.Equal(Palette.Light.Card, card.Color);
        Assert.Equal(Palette.Light.TextPrimary, title.Color);
        Assert.True(title.RightToLeft);
        // Contains rather than equality, since TableTexts puts a right-to-left mark before Arabic
        // text.
        Assert.Contains("اتصال", title.Text);
    }

    [Fact]
    public void APartSwitchedOffLeavesItsElementToItsOwnerThroughChangesAndTakesTheLookBackWhenSwitchedOn()
    {
        using var bed = new KitBed(() => Sample());
        var title = bed.Get<Label>("Sample/Content/Header/Title");
        var words = title.Object.GetComponent<LocalizedText>()!;
        var ink = title.Object.GetComponent<Themed>()!;
        // Only the two components are switched off. The label itself stays in use, so it shows
        // whether a theme or language change still writes to it.
        words.Enabled = false;
        ink.Enabled = false;
        title.Text = "Skein";
        title.Color = Palette.Dark.Accent;

        bed.Theme.Value = 1;
        bed.Language.Value = SystemLanguage.German;
        bed.Host.Step(2);
        Assert.Equal(("Skein", Palette.Dark.Accent), (title.Text, title.Color));

        words.Enabled = true;
        ink.Enabled = true;
        // Switching on must bring the current values, not those from before: light ink and the
        // German title, though the changes came while the parts were off.
        bed.Host.Step();
        Assert.Equal(Palette.Light.TextPrimary, title.Color);
        Assert.NotEqual("Skein", title.Text);
    }

    [Fact]
    public void APopupBuiltWhileTheLightThemeIsSavedPaintsLightFromItsFirstFrame()
    {
        using var bed = new KitBed(theme: 1);
        Sample().SetParent(bed.Root);
        using var frame = bed.Host.Paint();
        bed.Host.Step();

        var card = bed.Find("Sample/Content");
        Assert.Equal(Palette.Light.Card, card.GetComponent<Card>()!.Color);
        // The sample lies 380 units left of the centre, so the card must be wider than 760 units
        // for it to hit.
        var centre = bed.Host.Engine.Screen.CanvasToPixel(card.CanvasCenter + new Vector2(-380, 0));
        Assert.True(bed.Host.PixelAt((int)centre.X, (int)centre.Y).Red > 240, "the card paints light");
    }

    [Fact]
    public void APopupStateOpensTheFrameWithItsTransitionAndTheBackKeyClosesIt()
    {
        UISystem ui = null!;
        UIStatePopup state = null!;
        using var bed = new KitBed(() =>
        {
            // These are built inside the delegate, after the bridge is attached, and the captured
            // locals hand them to the test. The state needs the system, and the screen needs both,
            // which fixes the order.
            ui = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
            ui.Initialize();
            state = new UIStatePopup { name = "Sample", _system = ui };
            var popup = Sample();
            popup.AddComponent(new SampleScreen { uiSystem = ui, activeStates = [state], _transition = new PopupTransition() });
            return popup;
        });
        var group = bed.Find("Sample").GetComponent<CanvasGroup>()!;
        var card = bed.Find("Sample/Content");

        state.Activate();
        bed.Host.Step(3);
        // Three steps in, the card must still be growing: a scale of 1 would mean that it opened
        // without its transition.
        Assert.InRange(card.LocalScale.X, 0.8f, 0.99f);
        bed.Host.StepSeconds(0.4f);
        Assert.Equal(1, group.Alpha);
        Assert.Equal(Vector2.One, card.LocalScale);
        Assert.Equal(Vector2.Zero, bed.Find("Sample").LocalPosition);

        ui.OnBack();
        bed.Host.StepSeconds(0.4f);
        Assert.Equal(0, group.Alpha);
        // A closed popup is not merely transparent, it is also moved to Away; while open it stands
        // at zero.
        Assert.Equal(TransitionBase.Away, bed.Find("Sample").LocalPosition);
    }

    [Fact]
    public void ASettledKitScreenAsksForNoPaintAndAllocatesNothing()
    {
        using var bed = new KitBed(() =>
        {
            // Many kinds of widget sit on one screen, so idle work in any of them shows up in the
            // two results below.
            var screen = Screen("Menu", "settings",
            [
                MenuCard(Icons.Play, "try_again", "later"),
                Row([Tile("1", TileState.Done), Tile("2", TileState.Current), Tile("3", TileState.Locked)]),
                ListRow("sound", Icons.SoundOn, Switch(true)),
                ProgressBar(0.4f),
                TextField("later"),
                ButtonRow(SecondaryButton("later"), PrimaryButton("try_again")),
            ], onBack: () => { });
            Sample().SetParent(screen);
            ToastLayer().SetParent(screen);
            return screen;
        });
        bed.Host.StepSeconds(1);
        bed.Host.Repaint();

        long allocated = 0;
        for (var i = 0; i < 60; i++)
        {
            // Clock and app are driven by hand, and the counter is read after the clock moves, so
            // the sum holds what Frame allocates and not what the host or the test does around it.
            bed.Host.Clock.Advance(TimeSpan.FromSeconds(bed.Host.FrameSeconds));
            var before = GC.GetAllocatedBytesForCurrentThread();
            bed.Host.App.Frame(bed.Host.FrameSeconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Those frames bypassed the host's own stepping, so one step through it comes before
        // LastFrameWantedPaint is read.
        bed.Host.Step();

        Assert.False(bed.Host.LastFrameWantedPaint);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AWidgetPlacedOutsideAnyKitSaysSoAndShowsItsKey()
    {
        using var bed = new KitBed();
        var stray = Title("settings");
        // Elsewhere is given no parent and so lies outside Menus, the object that holds the kit.
        stray.SetParent(new SceneObject("Elsewhere").Stretch(0));
        bed.Host.Step(2);

        Assert.Contains(bed.KitComplaints, m => m.Contains("Elsewhere/Title", StringComparison.Ordinal));
        Assert.Equal("settings", stray.GetComponent<Label>()!.Text);
    }

    private sealed class SampleScreen : UIBehaviour;

    /// <summary>
    /// Largest difference of the three colour channels, alpha left out: 200, 100, 50 against 205,
    /// 92, 50 gives 8, which just passes the limit of 8.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
