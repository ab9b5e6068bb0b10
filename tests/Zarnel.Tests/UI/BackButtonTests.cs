/*
 * Checks what Escape does in a small headless scene: press the back button of the open screen, do
 * nothing, or offer to quit. Scene.Compose wires a UI system, two states and a back button system
 * together, and records clicks and prompts in lists instead of showing anything. The test then
 * walks through the three cases in turn on the same scene, so each assertion also counts what
 * earlier steps left in those lists.
 */
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Headless;
using Zarnel.Core;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Zarnel.Tests.UI;

public class BackButtonTests
{
    private sealed class Screen : UIBehaviour;

    private sealed class Scene
    {
        public UISystem Ui { get; private set; } = null!;

        public UIState Menu { get; private set; } = null!;

        public UIState Packs { get; private set; } = null!;

        public BackButtonSystem Back { get; private set; } = null!;

        public List<string> Clicks { get; } = [];

        public List<(string Title, string Text, IReadOnlyList<PopupButton> Buttons)> Prompts { get; } = [];

        public SceneObject BackObject { get; private set; } = null!;

        public void Compose(GameEngine engine)
        {
            ZarnelEngineBridge.Attach(engine, "Skein");
            // The empty popup has to exist before the system that owns it, so its own _system
            // starts as null.
            Ui = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
            Menu = new UIState { name = "Menu", _system = Ui };
            Packs = new UIState { name = "Packs", _system = Ui };
            // Menu alone may offer to quit, which sets it apart from Packs below.
            ZarnelResources.Add("GameConfig_BackButton", new ZarnelGameConfig_BackButton { allowApplicationQuitForStates = [Menu] });
            var open = new PopupOpenEvent();
            // The subscriber takes the place of a real popup and keeps the title, text and buttons
            // for the assertions.
            open.Subscribe((t, k, b) => Prompts.Add((t, k, b)));
            // Quit goes to the engine, so accepting the prompt shows up as QuitRequested on the
            // host's platform.
            Back = new BackButtonSystem { name = "BackButtonSystem", _uiSystem = Ui, _popupOpen = open, _popupClose = new SimpleEvent(), ProductName = "Skein", Quit = engine.Quit };
            Ui.Initialize();
            Back.Initialize();

            var root = new SceneObject("Main");
            root.AddComponent(new Canvas());
            var packs = new SceneObject("Packs", root).Stretch();
            BackObject = new SceneObject("Back", packs) { SizeDelta = new(120, 120) };
            BackObject.AddComponent(new Image());
            BackObject.AddComponent(new BackButtonObject { _controller = Back, _button = BackObject, Click = () => Clicks.Add("packs back") });
            // Ties the screen to the Packs state, so its back button belongs to an open screen
            // only while that state is active.
            packs.AddComponent(new Screen { uiSystem = Ui, activeStates = [Packs], _transition = new InstantToggleTransition { duration = 0 } });
        }
    }

    [Fact]
    public void TheBackKeyPressesTheOpenScreensBackButtonOrOffersToQuitWhereAllowed()
    {
        var scene = new Scene();
        using var host = HeadlessHost.Start(scene.Compose);
        scene.Packs.Activate();
        host.Step(2);
        host.Send(InputEvent.Press(Key.Escape));
        host.Step(2);
        Assert.Equal(["packs back"], scene.Clicks);
        Assert.Empty(scene.Prompts);

        // With its button hidden, Packs has nothing to press, and it is not on the quit list, so
        // Escape must add neither a click nor a prompt.
        scene.BackObject.SetActive(false);
        host.Send(InputEvent.Press(Key.Escape));
        host.Step(2);
        Assert.Single(scene.Clicks);
        Assert.Empty(scene.Prompts);

        // Menu has no screen or back button here but is on the quit list, so the same key now
        // gives one prompt.
        scene.Menu.Activate();
        host.Step(2);
        host.Send(InputEvent.Press(Key.Escape));
        host.Step(2);
        var prompt = Assert.Single(scene.Prompts);
        Assert.Equal(("Skein", "sys_quit_game"), (prompt.Title, prompt.Text));
        Assert.Equal(["sys_generic_yes", "sys_generic_no"], prompt.Buttons.Select(b => b.TextKey));
        // The first button is the yes answer, as the order of text keys just checked shows.
        prompt.Buttons[0].OnClick();
        Assert.True(host.Platform.QuitRequested);
    }
}
