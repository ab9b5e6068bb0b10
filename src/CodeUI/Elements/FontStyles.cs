namespace CodeUI;

/// <summary>Weight and slant flags of a text.</summary>
[Flags]
public enum FontStyles
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}
