using System.Numerics;

namespace CodeUI;

/// <summary>An element painted with a sprite or a flat colour.</summary>
public partial class Image : Element
{
    public Sprite? _sprite;
    public Color _color;

    /// <summary>The image's drawing mode; when not set it follows the sprite's borders.</summary>
    public ImageType? imageType;

    public Image(
        string name = "image",
        List<Element>? children = null,
        Sprite? sprite = null,
        Color? color = null,
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        RefElementBase? holder = null)
        : base(name, children, true, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, holder)
    {
        _sprite = sprite;
        _color = color ?? Color.White;
    }
}
