using Skein.Engine.Audio;
using Skein.Engine.Hosting;
using SkiaSharp;

namespace Skein.Desktop.Check;

internal sealed partial class HostCheckApp
{
    private SKRect ButtonRect => new(width * 0.2f, height * 0.42f, width * 0.8f, height * 0.52f);

    private SKRectI FieldRect => SKRectI.Round(new SKRect(width * 0.1f, height * 0.6f, width * 0.9f, height * 0.68f));

    private void Handle(in InputEvent e)
    {
        Wake();
        switch (e.Kind)
        {
            case InputKind.PointerMove:
                if (dragMark is not null)
                {
                    dragMark = new SKPoint(e.X, e.Y);
                }

                UpdateCursor(e.X, e.Y);
                break;
            case InputKind.PointerDown:
                dragMark = new SKPoint(e.X, e.Y);
                if (ButtonRect.Contains(e.X, e.Y))
                {
                    toggled = !toggled;
                    sounds.Play(mixer, toggled ? SoundRecipes.ChimeName : SoundRecipes.PopName);
                }
                else
                {
                    sounds.Play(mixer, SoundRecipes.ClickName);
                }

                break;
            case InputKind.PointerUp:
            case InputKind.PointerCancel:
                dragMark = null;
                break;
            case InputKind.Wheel:
                strip += e.WheelY * 40 * density;
                break;
            case InputKind.KeyDown when e.Key == Key.Escape:
                context?.Platform.RequestQuit();
                break;
            case InputKind.KeyDown when e.Key == Key.Backspace && typed.Length > 0:
                typed = typed[..^1];
                break;
            case InputKind.KeyDown when e.Key == Key.V && (e.Modifiers & KeyModifiers.Control) != 0:
                typed += context?.Platform.GetClipboardText() ?? "";
                break;
            case InputKind.KeyDown when e.Key == Key.C && (e.Modifiers & KeyModifiers.Control) != 0:
                context?.Platform.SetClipboardText(typed);
                break;
            case InputKind.Text:
                sounds.Play(mixer, SoundRecipes.TickName);
                typed += e.Text;
                composing = "";
                break;
            case InputKind.Composition:
                composing = e.Text ?? "";
                break;
        }
    }

    private void UpdateCursor(float x, float y)
    {
        var shape = ButtonRect.Contains(x, y) ? CursorShape.Hand
            : FieldRect.Contains((int)x, (int)y) ? CursorShape.Text
            : CursorShape.Arrow;
        if (shape != cursor)
        {
            cursor = shape;
            context?.Platform.SetCursor(shape);
        }
    }
}
