namespace Skein.Engine.Text;

/// <summary>The base direction of a paragraph: taken from its first strong letter, or fixed.</summary>
public enum TextDirection
{
    Auto,
    LeftToRight,
    RightToLeft,
}
