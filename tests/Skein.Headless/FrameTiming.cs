namespace Skein.Headless;

/// <summary>How long one stepped frame took: its input and update, then its paint (0 when it was not painted), in milliseconds.</summary>
public readonly record struct FrameTiming(double UpdateMs, double PaintMs, bool Painted)
{
    public double TotalMs => UpdateMs + PaintMs;
}
