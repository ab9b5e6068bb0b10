namespace Skein.Game;

/// <summary>The stored solution of one colour: cell ids in order from one dot to the other.</summary>
/// <remarks>The first and the last entry are the colour's two dots; a single entry puts both dots on one cell.</remarks>
public sealed class LevelPath(int[] pathValues)
{
    /// <summary>The solution's cell ids, dot to dot.</summary>
    public int[] PathValues { get; } = pathValues;
}
