namespace Skein.Engine;

/// <summary>The fixed edges of a nine-sliced sprite, in the sprite's units: they keep their size while the middle stretches.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public static Border All(float v) => new(v, v, v, v);

    public bool IsZero => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
