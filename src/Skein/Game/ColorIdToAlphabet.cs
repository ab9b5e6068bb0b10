namespace Skein.Game;

/// <summary>Names colours by letter for logs and debugging: colour 0 is "A", colour 1 is "B".</summary>
public static class ColorIdToAlphabet
{
    /// <summary>The one-character text whose character code is 65 + <paramref name="i"/>.</summary>
    public static string ConvertIntToAlphabet(int i) => ((char)(65 + i)).ToString();
}
