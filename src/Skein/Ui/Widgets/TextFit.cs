using Skein.Engine;
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Ui;

/// <summary>
/// Keeps a label's words whole: it lowers the font size until the longest word fits the label's width,
/// and for a one-line caption, until the whole text fits on one line, wrapping only below the smallest size.
/// </summary>
public sealed class TextFit : Component
{
    private string fittedText = "";
    private float fittedWidth = -1;

    public required float MaxSize { get; init; }

    public required float MinSize { get; init; }

    /// <summary>Shrink to one line first (a button's caption); otherwise wrap at full size and shrink only for long words.</summary>
    public bool PreferOneLine { get; init; }

    private float limit = float.MaxValue;

    /// <summary>The size this text alone would take, before any <see cref="Limit"/>.</summary>
    public float Natural { get; private set; }

    /// <summary>The size last chosen.</summary>
    public float Size { get; private set; }

    /// <summary>A ceiling set from outside, so that texts side by side can share one size.</summary>
    public float Limit
    {
        get => limit;
        set
        {
            if (limit != value)
            {
                limit = value;
                fittedWidth = -1;
            }
        }
    }

    protected override double IdleSeconds => double.PositiveInfinity;

    // Texts change when the language does and widths when the layout runs, both before painting, so
    // the check sits at the end of the frame, after which the layout runs once more.
    protected override void LateUpdate()
    {
        if (Object.GetComponent<Label>() is not { } label)
        {
            return;
        }
        var width = Object.Size.X;
        if (label.Text == fittedText && width == fittedWidth)
        {
            return;
        }
        (fittedText, fittedWidth) = (label.Text, width);
        Fit(label, width);
    }

    private void Fit(Label label, float width)
    {
        if (width <= 0 || label.Text.Length == 0)
        {
            return;
        }
        var style = label.Style with { Size = MaxSize };
        var size = MaxSize;
        var wrap = true;
        if (PreferOneLine)
        {
            var line = LineWidth(label.Text, style, label);
            var oneLine = line <= width ? MaxSize : MaxSize * width / line;
            (size, wrap) = oneLine >= MinSize ? (oneLine, false) : (MaxSize, true);
        }
        var widest = label.Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Max(w => LineWidth(w, style, label));
        if (widest > width)
        {
            size = Math.Min(size, MaxSize * width / widest);
        }
        // Rounded down, and a hair smaller, so that the measured width never lands just past the edge.
        Natural = Math.Clamp(MathF.Floor(size * 0.99f), MinSize, MaxSize);
        Size = Math.Max(MinSize, Math.Min(Natural, limit));
        label.Wrap = wrap;
        if (label.AutoSize is not null)
        {
            label.AutoSize = new AutoSize(MinSize, Size);
        }
        label.FontSize = Size;
    }

    private static float LineWidth(string text, TextStyle style, Label label)
    {
        using var layout = TextLayout.Create(text, style, label.Format with { AutoSize = null, Wrap = false },
            new SKSize(float.PositiveInfinity, float.PositiveInfinity), label.Sprites, label.Fonts);
        return layout.Bounds.Width;
    }
}
