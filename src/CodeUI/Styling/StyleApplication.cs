using EngineImage = Skein.Engine.Image;

namespace CodeUI;

/// <summary>Puts style records onto the engine components they describe.</summary>
public static partial class StyleApplication
{
    /// <summary>Sets the style's sprite when it has one (sliced, at the style's border scale, when the sprite has borders) and always its colour.</summary>
    public static void ApplyTo(this ImageStyle style, EngineImage image)
    {
        if (style.sprite is { } sprite)
        {
            image.Sprite = sprite;
            if (sprite.HasBorder)
            {
                image.Type = ImageType.Sliced;
                image.PixelsPerUnitMultiplier = style.pixelsPerUnitMultiplier;
            }
        }

        image.Color = style.color;
    }
}
