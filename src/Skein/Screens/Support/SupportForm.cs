/*
 * Builds the support form and wires it to its handler, theme, back button and screen state. Typing
 * in the field calls the handler's OnInputValueChanged and Send calls its SendFeedback; the
 * progress, language and environment passed through SupportWiring are what its Fill reads to
 * describe the game and the machine beside the player's text. Build must create the controls
 * before the handler that takes them, so their callbacks go through a variable that is assigned
 * later.
 */
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Progress;
using Skein.Screens.Settings;
using Skein.Ui;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.Support;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Support;

/// <summary>What the support form is wired to.</summary>
public sealed class SupportWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required UIStatePopup State { get; init; }

    /// <summary>
    /// Its value, as text, becomes the payload's localization field.
    /// </summary>
    public required LanguageVariable Language { get; init; }

    /// <summary>
    /// Asked only for the writing direction; the language reported in a message comes from
    /// Language.
    /// </summary>
    public required LocalizationSystem Localization { get; init; }

    public required PlayerProgress Progress { get; init; }

    public required FeedbackSystem Feedback { get; init; }

    public required ZarnelEnvironment Environment { get; init; }

    public required IntVariable ThemeIndex { get; init; }
}

/// <summary>The support form's tree: a few words, the message field with its counter, where the message goes, and Send.</summary>
public static class SupportForm
{
    public const string Name = "Support";

    public static UI_SupportHandler Build(SceneObject parent, SupportWiring w)
    {
        // Captured by the field's and the button's lambdas while still null; input has no effect
        // until the handler is assigned below.
        UI_SupportHandler? handler = null;
        var counter = Plain("0/" + UI_SupportHandler.MinLength, TextRole.Caption, HorizontalAlignment.End);
        counter.Name = "Counter";
        var popup = Popup(Name, "support_title",
        [
            Paragraph("support_text").As(out var intro),
            Column(
            [
                TextField("support_placeholder", multiline: true, onChanged: t => handler?.OnInputValueChanged(t), height: 400).As(out var field),
                counter,
            ], spacing: 10, name: "Message"),
            Caption("support_kept_locally").As(out var localNote),
            PrimaryButton("support_send", () => handler?.SendFeedback(), icon: Icons.Mail, name: "Send").As(out var send),
        ], onClose: w.UISystem.OnBack);
        // Dark comes first because index 0 means dark. Unlike the settings popup's applier, this
        // one also takes over the card's own colour.
        var theme = new UI_SupportTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_Support_Theme.For(Palette.Dark), UI_Support_Theme.For(Palette.Light)],
            background = OwnedLook.Own<Card>(popup.Find("Content")!),
            title = OwnedLook.Own<Label>(popup.Find("Content/Header/Title")!),
            fader = OwnedLook.Own<Image>(popup.Find("Scrim")!),
            text = OwnedLook.Own<Label>(intro),
            note = OwnedLook.Own<Label>(localNote),
        };
        // The counter is taken from the kit's colouring but not given to the theme above; its
        // label goes to the handler alone, as _textLength.
        var counterLabel = OwnedLook.Own<Label>(counter);
        popup.SetParent(parent);
        popup.AddComponent(theme);

        // The toast hangs from the parent, beside the popup and not inside it, so it is no part of
        // the content the popup switches off.
        var toast = ToastLayer(w.UISystem);
        toast.SetParent(parent);
        handler = popup.AddComponent(new UI_SupportHandler
        {
            _currentLanguage = w.Language,
            _uiSystem = w.UISystem,
            progress = w.Progress,
            _inputField = field.Find("Input")!.GetComponent<TextInput>()!,
            _textLength = counterLabel,
            _sendButton = send.GetComponent<Button>()!,
            feedback = w.Feedback,
            environment = w.Environment,
            notice = toast.GetComponent<Toast>(),
        });
        // Uses the same OnBack as the popup's onClose, so the back key and the close button leave
        // the form the same way.
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = w.UISystem.OnBack });
        // The direction is passed as a function and read at each call, so a language change after
        // the form is built still counts; a plain bool would keep the direction of build time.
        popup.AddComponent(new UI_SupportPopup
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            handler = handler,
            localNote = localNote,
            rightToLeft = () => w.Localization.IsRightToLeft,
        });
        return handler;
    }
}
