using Skein.Engine;
using Skein.Engine.Text;
using Zarnel.UI;

namespace Skein.Screens.Support;

/// <summary>The support form as a popup: on opening it shows the counter for the text in the field and whether a collector takes the message.</summary>
public sealed class UI_SupportPopup : UIBehaviour
{
    public required UI_SupportHandler handler { get; init; }

    /// <summary>Says that the message stays on this computer, for when no collector is configured.</summary>
    public required SceneObject localNote { get; init; }

    /// <summary>Whether the language reads right to left, so the counter sits at the end of the line.</summary>
    public required Func<bool> rightToLeft { get; init; }

    public override void OnOpened()
    {
        base.OnOpened();
        localNote.SetActive(handler.feedback.Collector is null);
        handler._textLength.Alignment = rightToLeft() ? HorizontalAlignment.Left : HorizontalAlignment.Right;
        handler.OnInputValueChanged(handler._inputField.Text);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        // The keyboard's text belongs to the field no longer once the form is gone.
        if (handler._inputField.IsFocused)
        {
            Engine.Input.SetFocus(null);
        }
    }
}
