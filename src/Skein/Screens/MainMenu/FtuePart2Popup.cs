using System.Numerics;
using Skein.Board.Effects;
using Skein.Engine;
using Skein.Ui;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.MainMenu;

/// <summary>The second tutorial's popup: a few words on the other modes and a button to the menu, which the hand taps; the menu then shows them.</summary>
public static class FtuePart2Popup
{
    /// <param name="shown">Saved: the popup step was shown, so the menu takes the tutorial's next step.</param>
    public static UI_FtuePart2 Build(SceneObject parent, UISystem ui, BackButtonSystem back, UIStatePopup state, UIState menu, UI_Main menuScreen, BoolVariable shown)
    {
        void ShowModes()
        {
            menuScreen.StartModesTutorialOnOpen();
            menu.Activate();
        }

        var popup = Popup("FtuePart2", "ftue2_title",
        [
            Icon(Icons.Puzzle, 180, p => p.FreeAccent),
            Paragraph("ftue2_text"),
            PrimaryButton("ftue2_show_modes", ShowModes, name: "ShowModes").As(out var button),
        ]);
        popup.SetParent(parent);

        // The hand sits on the button's corner, pressed there again and again until the popup closes.
        var effect = TutorialHands.OnCorner(button);
        // Before the screen, so that the screen finds it among its parts: Escape does what the button does.
        popup.AddComponent(new BackButtonObject { _controller = back, _button = button, Click = ShowModes });
        return popup.AddComponent(new UI_FtuePart2
        {
            uiSystem = ui,
            activeStates = [state],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            tutorialHand = effect,
            onOpen = () => shown.Value = true,
        });
    }
}
