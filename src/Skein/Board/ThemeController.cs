namespace Skein.Board;

/// <summary>Answers every colour and sprite lookup of the board screen from the theme the saved theme index selects.</summary>
public sealed class ThemeController
{
}
