using Skein.Engine.Hosting;

namespace Skein.Engine;

/// <summary>A component that takes keyboard and text input while it holds the focus (a text field).</summary>
public interface IFocusable
{
    void OnFocus();

    void OnBlur();

    /// <summary>A key went down; return true when it was used, so it is not treated as the back key or a shortcut.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>The input method's uncommitted text and its cursor; empty when the composition ended.</summary>
    void OnComposition(string text, int cursor);
}
