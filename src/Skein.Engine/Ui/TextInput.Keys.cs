/*
 * Turns key presses into calls on the shared editor and reports whether the field used the key.
 * Keys that edit or move the caret leave the switch and end in Refresh, which lays the text out
 * again, scrolls to the caret and restarts the blink. Copy and one-line Enter return early, since
 * neither changes the text or caret here.
 */
using Skein.Engine.Hosting;

namespace Skein.Engine;

public sealed partial class TextInput
{
    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        var editor = Editor;
        // While the input method composes, its keys belong to it.
        if (editor.Composition.Length > 0)
            return key != Key.Escape;
        var shift = (modifiers & KeyModifiers.Shift) != 0;
        var command = (modifiers & (KeyModifiers.Control | KeyModifiers.Command)) != 0;
        // Control sets both this and the command flag, so Control+Left moves by word while
        // Control+Home goes to the start of the whole text.
        var word = (modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) != 0;
        // Reading Layout syncs it with the editor first, so caret moves measure the current text.
        var layout = Layout;
        switch (key)
        {
            case Key.Left or Key.Right:
                editor.MoveHorizontally(key == Key.Right, word, shift, layout);
                break;
            case Key.Up or Key.Down when Multiline:
                editor.MoveVertically(key == Key.Down, shift, layout);
                break;
            // With one line there is no row to move to, so Up goes to the text's start and Down to
            // its end.
            case Key.Up or Key.Down:
                editor.MoveToLineEdge(key == Key.Down, whole: true, shift, layout);
                break;
            case Key.Home or Key.End:
                editor.MoveToLineEdge(key == Key.End, whole: command, shift, layout);
                break;
            case Key.Backspace:
                editor.Backspace(word);
                break;
            case Key.Delete:
                editor.Delete(word);
                break;
            case Key.Enter when Multiline:
                editor.Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(editor.Text);
                return true;
            case Key.A when command:
                editor.SelectAll();
                break;
            case Key.C when command:
                if (editor.HasSelection)
                    Engine.Context.Platform.SetClipboardText(editor.SelectedText);
                return true;
            case Key.X when command:
                if (editor.HasSelection)
                    Engine.Context.Platform.SetClipboardText(editor.Cut());
                break;
            case Key.V when command:
                if (Engine.Context.Platform.GetClipboardText() is { Length: > 0 } pasted)
                    editor.Insert(pasted);
                break;
            default:
                return false;
        }
        Refresh();
        return true;
    }
}
