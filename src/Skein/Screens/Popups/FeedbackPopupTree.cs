using Skein.Engine;
using Skein.Ui;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Popups;

/// <summary>What the feedback popup is wired to.</summary>
public sealed class FeedbackWiring
{
    public required UISystem UISystem { get; init; }

    public required UIStatePopup State { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    /// <summary>The support form, where the player can tell us more.</summary>
    public required UIStateBase SupportState { get; init; }
}

/// <summary>The feedback popup's tree: the title, a letter in the accent, a few words, then Write to us over Close.</summary>
public static class FeedbackPopupTree
{
    public const string Name = "Feedback";

    public static UI_Feedback Build(SceneObject parent, FeedbackWiring w)
    {
        UI_Feedback? screen = null;
        var popup = Popup(Name, "feedback_title",
        [
            Icon(Icons.Mail, 170, p => p.Accent),
            Paragraph("feedback_text"),
            Column(
            [
                PrimaryButton("feedback_write", () => screen?.Write(), name: "Write"),
                SecondaryButton("feedback_close", () => screen?.Close(), name: "Done"),
            ], spacing: 24, name: "Buttons"),
        ], onClose: () => screen?.Close());
        popup.SetParent(parent);

        // Before the screen, so that the screen finds it among its parts: Escape does what the close button does.
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = () => screen?.Close() });
        screen = popup.AddComponent(new UI_Feedback
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            state = w.State,
            supportState = w.SupportState,
        });
        return screen;
    }
}
