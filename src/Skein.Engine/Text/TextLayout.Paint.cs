using SkiaSharp;

namespace Skein.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>
    /// Draws the text with the box's top-left at (<paramref name="x"/>, <paramref name="y"/>): shadow,
    /// then outline, then fill and sprites. <paramref name="color"/>, when given, stands in for the
    /// style's colour. Allocates nothing; everything it needs was built with the layout.
    /// </summary>
    public void Paint(SKCanvas canvas, float x, float y, float opacity = 1, SKColor? color = null)
    {
        opacity = Math.Clamp(opacity, 0, 1);
        if (opacity <= 0)
            return;
        // Gradients live in the layout's own coordinates, so the canvas moves rather than the blobs.
        canvas.Save();
        canvas.Translate(x, y);
        PaintAtOrigin(canvas, opacity, color ?? Style.Color);
        canvas.Restore();
    }

    private void PaintAtOrigin(SKCanvas canvas, float opacity, SKColor color)
    {
        if (Style.Shadow is { } drop)
        {
            shadow.Color = Fade(drop.Color, opacity);
            for (var i = 0; i < runs.Length; i++)
            {
                if (runs[i].Blob is { } blob)
                    canvas.DrawText(blob, drop.Offset.X, drop.Offset.Y, shadow);
            }
        }
        if (Style.Outline is { Width: > 0 } stroke)
        {
            outline.Color = Fade(stroke.Color, opacity);
            for (var i = 0; i < runs.Length; i++)
            {
                if (runs[i].Blob is { } blob)
                    canvas.DrawText(blob, 0, 0, outline);
            }
        }
        for (var i = 0; i < runs.Length; i++)
        {
            var run = runs[i];
            if (run.Blob is null)
            {
                if (run.Sprite is not null && sprites is not null)
                {
                    sprites.Draw(canvas, run.Sprite, run.SpriteRect, opacity);
                }
                continue;
            }
            if (run.Color is { } tagged)
            {
                fill.Shader = null;
                fill.Color = Fade(tagged, opacity);
            }
            else if (gradients[run.Line] is { } gradient)
            {
                fill.Shader = gradient;
                fill.Color = Fade(SKColors.White, opacity);
            }
            else
            {
                fill.Shader = null;
                fill.Color = Fade(color, opacity);
            }
            canvas.DrawText(run.Blob, 0, 0, fill);
        }
    }

    private static SKColor Fade(SKColor color, float opacity) =>
        opacity >= 1 ? color : color.WithAlpha((byte)(color.Alpha * opacity + 0.5f));

    private void SetUpPaints()
    {
        if (Style.Shadow is { Blur: > 0 } drop)
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, drop.Blur / 2);
        if (Style.Outline is { } stroke)
            outline.StrokeWidth = stroke.Width * 2; // half of the stroke lies under the fill
        if (Style.Gradient is not { } ramp)
            return;
        var colors = new[] { ramp.Top, ramp.Bottom };
        for (var i = 0; i < Lines.Count; i++)
        {
            // The ramp spans the letters themselves, from cap height to just below the baseline.
            var line = Lines[i];
            var top = line.Baseline - 0.75f * line.TextSize;
            var bottom = line.Baseline + 0.1f * line.TextSize;
            gradients[i] = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp);
        }
    }
}
