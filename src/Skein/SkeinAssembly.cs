namespace Skein;

/// <summary>Marks the game assembly.</summary>
public static class SkeinAssembly
{
}
