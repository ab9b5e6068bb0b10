namespace CodeUI;

/// <summary>How an image looks: its sprite, tint and the scale of its sliced borders.</summary>
public sealed class ImageStyle
{
    public Sprite? sprite;
    public Color color = Color.White;
    public float pixelsPerUnitMultiplier = 1;
}
