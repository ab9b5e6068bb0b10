/*
 * Runs screens, their transitions and a progress bar in a headless engine and checks them after
 * stepped time. Compose builds the shared scene: two full states, a passive popup, a normal popup,
 * a gameplay screen with several child parts, and a settings screen. The tests activate states,
 * step the host past or into a transition, and then read positions, alpha, focus and recorded
 * calls. Compose fills the fields from inside HeadlessHost.Start, so they are null until the host
 * has started.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Headless;
using Zarnel.Core;
using Zarnel.Tests.Support;
using Zarnel.UI;

namespace Zarnel.Tests.UI;

public class ScreenTests : IDisposable
{
    private readonly TestLog logged = new();
    private UISystem ui = null!;
    private UIState menu = null!;
    private UIState game = null!;
    private UIStatePassivePopup toast = null!;
    private UIStatePopup settings = null!;
    private TestScreen gameplay = null!;
    private TestScreen settingsScreen = null!;
    private RecordingPart part = null!;

    public ScreenTests()
    {
        ZarnelStatics.Reset();
        Zarnel.Core.Log.Output = logged;
    }

    /// <summary>
    /// Notes each open and close in order, so a test can tell one full cycle from repeated or
    /// missing calls.
    /// </summary>
    private sealed class TestScreen : UIBehaviour
    {
        public List<string> Calls { get; } = [];

        public override void OnOpened()
        {
            base.OnOpened();
            Calls.Add("opened");
        }

        public override void OnClosed()
        {
            base.OnClosed();
            Calls.Add("closed");
        }
    }

    /// <summary>
    /// Counts activations as well as relying on IsActive, because a second activation would not
    /// show in a flag.
    /// </summary>
    private sealed class RecordingPart : UIBehaviour_Component
    {
        public int Activations { get; private set; }

        public override void Activated()
        {
            base.Activated();
            Activations++;
        }
    }

    /// <summary>
    /// Fails on activation, to show that the error is logged with the object's path and type while
    /// the screen still opens.
    /// </summary>
    private sealed class ThrowingPart : UIBehaviour_Component
    {
        public override void Activated() => throw new InvalidOperationException("part broke");
    }

    /// <summary>
    /// An empty component whose Enabled flag shows whether the gameplay screen has the focus.
    /// </summary>
    private sealed class Focus : Component;

    private void Compose(GameEngine engine)
    {
        // Starting an engine resets the framework's statics, the log sink among them.
        Zarnel.Core.Log.Output = logged;
        ui = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
        menu = new UIState { name = "Menu", _system = ui };
        game = new UIState { name = "Gameplay", _system = ui };
        toast = new UIStatePassivePopup { name = "Toast", _system = ui };
        settings = new UIStatePopup { name = "Settings", _system = ui };
        // The system is initialised before any screen that refers to it is added to the scene.
        ui.Initialize();
        var root = new SceneObject("Main");
        root.AddComponent(new Canvas());
        var gameObject = new SceneObject("Game", root);
        new SceneObject("Content", gameObject);
        // Added ahead of Part under the same screen, so Part being activated shows that one
        // failing component does not stop the others.
        var throwing = new SceneObject("Broken", gameObject);
        throwing.AddComponent(new ThrowingPart());
        var recording = new SceneObject("Part", gameObject);
        part = recording.AddComponent(new RecordingPart());
        var focus = gameObject.AddComponent(new Focus());
        // Opens only in the gameplay state, fades for 0.2 seconds, and has the Focus component
        // switched off while another screen holds the focus.
        gameplay = gameObject.AddComponent(new TestScreen { uiSystem = ui, activeStates = [game], _transition = new FadeTransition { duration = 0.2f }, _deactivateObjectsOnLoseFocus = [focus] });
        var popupObject = new SceneObject("Settings", root);
        settingsScreen = popupObject.AddComponent(new TestScreen { uiSystem = ui, activeStates = [settings], _transition = new ScaleTransition { duration = 0.2f } });
    }

    [Fact]
    public void AScreenOpensInItsStatesStaysUnderPopupsAndClosesOutsideThem()
    {
        using var host = HeadlessHost.Start(Compose);
        host.Step();
        // A closed screen is moved to the Away position rather than merely made transparent.
        Assert.Equal(TransitionBase.Away, gameplay.Object.LocalPosition);
        Assert.False(gameplay.Group.BlocksRaycasts, "a screen that starts closed takes no input");

        game.Activate();
        // 0.3 seconds is longer than the 0.2 second transition, so the screen has settled before
        // it is checked.
        host.StepSeconds(0.3f);
        Assert.True(gameplay.IsOpen);
        Assert.Equal(Vector2.Zero, gameplay.Object.LocalPosition);
        Assert.Equal(1f, gameplay.Group.Alpha);
        Assert.Equal(1, part.Activations);
        Assert.True(part.IsActive);
        // The error names the failing part by its full path in the hierarchy.
        Assert.True(logged.Has("Hierarchy: Main/Game/Broken, type: ThrowingPart"));

        toast.Activate();
        Assert.True(gameplay.IsOpen);
        ui._emptyPopup.Activate();
        // After both a passive popup and the empty popup, the history still holds just the
        // gameplay state.
        Assert.Equal([game], ui.History);
        settings.Activate();
        host.StepSeconds(0.3f);
        // A popup opens over the screen beneath it without closing it; what the lower screen loses
        // is the focus, checked on the next line.
        Assert.True(gameplay.IsOpen && settingsScreen.IsOpen);
        Assert.False(gameplay.Object.GetComponent<Focus>()!.Enabled);

        // Going back drops the popup, so the focus returns to gameplay.
        ui.OnBack();
        host.StepSeconds(0.3f);
        Assert.False(settingsScreen.IsOpen);
        // The scale transition hides its content by shrinking it to zero, where the fade moves the
        // object away.
        Assert.Equal(Vector2.Zero, settingsScreen.ContentObject.LocalScale);
        Assert.True(gameplay.Object.GetComponent<Focus>()!.Enabled);

        // Menu is not among the gameplay screen's active states, so this change does close it.
        menu.Activate();
        host.StepSeconds(0.3f);
        Assert.False(gameplay.IsOpen);
        Assert.False(part.IsActive);
        Assert.Equal(TransitionBase.Away, gameplay.Object.LocalPosition);
        // One open and one close in the whole run: neither the toast nor the settings popup
        // reopened or closed the screen.
        Assert.Equal(["opened", "closed"], gameplay.Calls);
    }

    [Fact]
    public void AClosingScreenTakesNoTapsWhileItsTransitionPlays()
    {
        var clicks = 0;
        using var host = HeadlessHost.Start(engine =>
        {
            // Compose has to run first, since the button is placed inside the gameplay screen's
            // content.
            Compose(engine);
            var press = new SceneObject("Press", gameplay.ContentObject) { SizeDelta = new(400, 400) };
            press.AddComponent(new Image());
            press.AddComponent(new Button()).OnClick += () => clicks++;
        });
        // Sends press and release at the button's current centre, then steps once so the engine
        // handles both.
        void Tap()
        {
            var at = host.Engine.Find("Main/Game/Content/Press")!.ScreenCenter;
            host.Send(InputEvent.Down(at.X, at.Y));
            host.Send(InputEvent.Up(at.X, at.Y));
            host.Step();
        }
        game.Activate();
        host.StepSeconds(0.3f);
        Tap();
        Assert.Equal(1, clicks);

        menu.Activate();
        // A single frame, so the 0.2 second fade has begun but not ended when the next tap comes.
        host.Step();
        Assert.True(gameplay.Group.Alpha > 0, "still fading out");
        Tap();
        // The count stays at 1 although the button is still partly visible.
        Assert.Equal(1, clicks);

        // Reopening must give input back, or a screen would stay dead after its first close.
        game.Activate();
        host.StepSeconds(0.3f);
        Tap();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void TheBarClampsItsAmountUnlessPlacedAtOnce()
    {
        ProgressBar bar = null!;
        using var host = HeadlessHost.Start(engine =>
        {
            var root = new SceneObject("Main");
            root.AddComponent(new Canvas());
            var track = new SceneObject("Track", root) { SizeDelta = new(500, 40) };
            var fill = new SceneObject("Fill", track) { SizeDelta = new(500, 40) };
            bar = track.AddComponent(new ProgressBar { _fillBar = fill });
        });
        // Above the range, so the property stores 1; the full bar then rests at x = 0.
        bar.FillAmount = 1.7f;
        Assert.Equal(1f, bar.FillAmount);
        host.StepSeconds(0.5f);
        Assert.Equal(0f, bar._fillBar.AnchoredPosition.X, 3);
        bar.FillAmount = 0.25f;
        host.StepSeconds(0.5f);
        // The fill slides left by the missing share of its 500 width: (0.25 - 1) * 500 = -375.
        Assert.Equal(-375f, bar._fillBar.AnchoredPosition.X, 3);
        // The instant setter keeps the value as given, unlike the property, which cut the same 1.7
        // to 1.
        bar.SetFillAmountInstant(1.7f);
        Assert.Equal(1.7f, bar.FillAmount);
    }

    public void Dispose()
    {
        // The statics are shared by the whole process, so the log sink and states of this test
        // must not reach the next one.
        ZarnelStatics.Reset();
        GC.SuppressFinalize(this);
    }
}
