namespace Skein.Game;

/// <summary>One colour id, as a cell holds it for its covering path or its dot.</summary>
/// <remarks>Every colouring makes a fresh record; records are never changed.</remarks>
public sealed record CellColor(int Id);
