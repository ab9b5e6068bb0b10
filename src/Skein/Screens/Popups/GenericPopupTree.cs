using Skein.Engine;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Popups;

/// <summary>What the generic popup is wired to.</summary>
public sealed class GenericPopupWiring
{
    public required UISystem UISystem { get; init; }

    public required UIStatePopup State { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required PopupOpenEvent PopupOpen { get; init; }

    public required SimpleEvent PopupClose { get; init; }

    public required Func<string, bool> IsKey { get; init; }
}

/// <summary>The generic popup's tree: a title with a close button, the message, and the row its buttons are made in.</summary>
public static class GenericPopupTree
{
    public const string Name = "GenericPopup";

    public static UI_GenericPopup Build(SceneObject parent, GenericPopupWiring w)
    {
        UI_GenericPopup? screen = null;
        var popup = Popup(Name, "", [
            Paragraph("").As(out var message),
            Column([], spacing: 24, name: "Buttons").As(out var buttons),
        ], onClose: () => screen?.Close());
        popup.SetParent(parent);
        var close = popup.Find("Content/Header/Close")!;

        // Before the screen, so that the screen finds it among its parts: Escape does what the close button does.
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = close, Click = () => screen?.Close() });
        screen = popup.AddComponent(new UI_GenericPopup
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            popupOpen = w.PopupOpen,
            popupClose = w.PopupClose,
            state = w.State,
            titleText = popup.Find("Content/Header/Title")!.GetComponent<LocalizedText>()!,
            messageText = message.GetComponent<LocalizedText>()!,
            buttonsRoot = buttons,
            isKey = w.IsKey,
        });
        return screen;
    }
}
