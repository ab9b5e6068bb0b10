namespace Skein.Engine;

/// <summary>Names what a tween animates, so that a new tween of the same property on the same object replaces the old.</summary>
public readonly record struct TweenProperty(string Name)
{
    public static readonly TweenProperty None = default;
    public static readonly TweenProperty Position = new("position");
    public static readonly TweenProperty AnchoredPosition = new("anchoredPosition");
    public static readonly TweenProperty Scale = new("scale");
    public static readonly TweenProperty Rotation = new("rotation");
    public static readonly TweenProperty Size = new("size");
    public static readonly TweenProperty Alpha = new("alpha");
    public static readonly TweenProperty Color = new("color");

    public bool IsNone => Name is null;
}
