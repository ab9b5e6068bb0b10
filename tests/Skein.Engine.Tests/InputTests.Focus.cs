/*
 * Tests keyboard focus and back handlers with Field, a minimal text box that takes focus when
 * clicked and collects what is typed. The player taps, types and presses keys; the engine passes
 * text and keys to the focused component, and Escape goes on to the newest back handler.
 */
using Skein.Engine.Hosting;

namespace Skein.Engine.Tests;

public partial class InputTests
{
    private sealed class Field : Component, IFocusable, IPointerClickHandler
    {
        public string Text { get; private set; } = "";

        public bool Focused { get; private set; }

        public void OnPointerClick(PointerEvent e) => Engine.Input.SetFocus(this);

        public void OnFocus() => Focused = true;

        public void OnBlur() => Focused = false;

        /// <summary>
        /// True means the key was used up. Backspace on empty text is not, and neither is Escape,
        /// which the test expects the back handlers to get.
        /// </summary>
        public bool OnKey(Key key, KeyModifiers modifiers)
        {
            if (key == Key.Backspace && Text.Length > 0)
            {
                Text = Text[..^1];
                return true;
            }
            return false;
        }

        public void OnText(string text) => Text += text;

        public void OnComposition(string text, int cursor)
        {
        }
    }

    [Fact]
    public void FocusedComponentTakesTextAndEscapeRunsTheNewestBackHandler()
    {
        using var s = new TestScene(540, 960);
        var field = s.Box("Field", new(0, 300), new(400, 100)).AddComponent(new Field());
        s.Box("Elsewhere", new(0, -300), new(400, 100));
        var backs = new List<string>();
        s.Engine.Input.AddBackHandler(() => { backs.Add("old"); return true; });
        // Both handlers return true, so one press of Escape stops at the newest; the older one
        // gets its turn only after remove is called.
        var remove = s.Engine.Input.AddBackHandler(() => { backs.Add("new"); return true; });

        s.Player.Tap("Field");
        s.Player.Type("abc");
        s.Player.Press(Key.Backspace);
        Assert.Equal("ab", field.Text);
        s.Player.Press(Key.Escape);
        remove();
        s.Player.Press(Key.Escape);
        Assert.Equal(["new", "old"], backs);

        s.Player.Tap("Elsewhere");
        Assert.False(field.Focused);
        // Nothing holds the focus now, so the letter must be dropped and not reach the last field.
        s.Player.Type("z");
        Assert.Equal("ab", field.Text);
    }
}
