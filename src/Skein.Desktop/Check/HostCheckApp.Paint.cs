using SkiaSharp;

namespace Skein.Desktop.Check;

internal sealed partial class HostCheckApp
{
    /// <summary>Backdrop colours, read back by the checks: indigo before a button press, teal after.</summary>
    public static readonly SKColor Indigo = new(0x1B, 0x1E, 0x3A);
    public static readonly SKColor Teal = new(0x12, 0x6E, 0x6A);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKFont font = new(SKTypeface.Default);

    public void Paint(SKCanvas canvas)
    {
        canvas.Clear(toggled ? Teal : Indigo);
        var unit = Math.Min(width, height / 16f * 9f) / 20f;
        font.Size = Math.Max(1, unit * 1.1f);

        // The strip moves with the wheel.
        fill.Color = new SKColor(0x2B, 0x8C, 0xFF, 0x60);
        canvas.DrawRect(0, height * 0.1f + strip, width, unit * 2, fill);

        // The spinner shows frames arriving while the scene animates.
        var angle = clock * 2 * Math.PI;
        var centre = new SKPoint(width / 2f, height * 0.25f);
        fill.Color = new SKColor(0xFF, 0xE0, 0x3D);
        canvas.DrawCircle(centre.X + (float)Math.Cos(angle) * unit * 3, centre.Y + (float)Math.Sin(angle) * unit * 3, unit, fill);

        fill.Color = cursor == Engine.Hosting.CursorShape.Hand ? new SKColor(0xFF, 0x9B, 0x23) : new SKColor(0xFF, 0x49, 0x53);
        canvas.DrawRoundRect(ButtonRect, unit, unit, fill);
        fill.Color = SKColors.White;
        canvas.DrawText(toggled ? "Pressed" : "Press", ButtonRect.MidX, ButtonRect.MidY + font.Size / 3, SKTextAlign.Center, font, fill);

        fill.Color = new SKColor(0xF2, 0xF2, 0xF2);
        canvas.DrawRoundRect(FieldRect, unit / 2, unit / 2, fill);
        fill.Color = new SKColor(0x17, 0x1B, 0x30);
        canvas.DrawText(typed + composing, FieldRect.Left + unit / 2, FieldRect.MidY + font.Size / 3, SKTextAlign.Left, font, fill);

        if (dragMark is { } mark)
        {
            fill.Color = new SKColor(0x27, 0xCB, 0x5C);
            canvas.DrawCircle(mark, unit * 1.5f, fill);
        }

        fill.Color = new SKColor(0x9A, 0xA0, 0xAC);
        canvas.DrawText($"{width} x {height} px, density {density:0.##}", width / 2f, height * 0.9f, SKTextAlign.Center, font, fill);
    }
}
