using System.Numerics;

namespace CodeUI;

/// <summary>The four inner margins of a text, in the order left, top, right, bottom.</summary>
public record struct Margins(Vector4 value);
