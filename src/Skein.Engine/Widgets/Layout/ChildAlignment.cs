namespace Skein.Engine;

/// <summary>Where a layout group puts its children when they do not fill it.</summary>
public enum ChildAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Turns an alignment into fractions of the free space.</summary>
public static class ChildAlignmentExtensions
{
    /// <summary>0 at the left or top, 0.5 in the middle, 1 at the right or bottom.</summary>
    public static float Fraction(this ChildAlignment a, int axis) =>
        axis == 0 ? ((int)a % 3) * 0.5f : ((int)a / 3) * 0.5f;
}
