namespace Skein.Screens.FreePlay;

/// <summary>The free-play modes' fixed numbers.</summary>
public static class FreePlayValues
{
    /// <summary>The levels a free-play pack is made with.</summary>
    public const int LEVELS_IN_PACK = 30;
}
