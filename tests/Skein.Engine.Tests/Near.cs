/*
 * Compares floats and vectors within an inclusive tolerance; every hash is 0, because values that
 * count as equal must never differ in hash.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Skein.Engine.Tests;

internal sealed class Near(float tolerance) : IEqualityComparer<float>
{
    public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

    public int GetHashCode([DisallowNull] float obj) => 0;
}

internal sealed class NearVector(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

    public int GetHashCode([DisallowNull] Vector2 obj) => 0;
}
