using System.Numerics;

namespace Skein.Engine;

/// <summary>Where new particles appear.</summary>
public enum EmitterShape
{
    /// <summary>At the emitter's pivot, heading within the spread around the angle.</summary>
    Point,

    /// <summary>Inside a disc (or on its rim), heading outwards.</summary>
    Circle,

    /// <summary>Along a line through the pivot, perpendicular to the angle, heading within the spread.</summary>
    Edge,

    /// <summary>Inside a rectangle centred on the pivot, heading within the spread.</summary>
    Rectangle,
}

/// <summary>The emitter's shape and the directions it sends particles off in.</summary>
public readonly record struct ParticleShape(EmitterShape Kind, float Radius = 0, Vector2 Size = default, float Angle = 90, float Spread = 360, bool FromRim = false)
{
    public static readonly ParticleShape Point = new(EmitterShape.Point);

    public static ParticleShape Circle(float radius, bool fromRim = false) => new(EmitterShape.Circle, radius, FromRim: fromRim);

    /// <summary>A line <paramref name="length"/> long; particles head at <paramref name="angle"/> degrees (90 is up) within <paramref name="spread"/>.</summary>
    public static ParticleShape Edge(float length, float angle = 90, float spread = 0) => new(EmitterShape.Edge, Size: new(length, 0), Angle: angle, Spread: spread);

    public static ParticleShape Rectangle(Vector2 size, float angle = 90, float spread = 360) => new(EmitterShape.Rectangle, Size: size, Angle: angle, Spread: spread);

    /// <summary>Picks a start position and a unit direction (both y up, in the emitter's space).</summary>
    public void Pick(Random random, out Vector2 position, out Vector2 direction)
    {
        switch (Kind)
        {
            case EmitterShape.Circle:
                {
                    var a = random.NextSingle() * MathF.Tau;
                    var r = FromRim ? Radius : Radius * MathF.Sqrt(random.NextSingle());
                    direction = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    position = direction * r;
                    return;
                }
            case EmitterShape.Edge:
                {
                    var along = Direction(Angle + 90);
                    position = along * ((random.NextSingle() - 0.5f) * Size.X);
                    break;
                }
            case EmitterShape.Rectangle:
                position = new Vector2((random.NextSingle() - 0.5f) * Size.X, (random.NextSingle() - 0.5f) * Size.Y);
                break;
            default:
                position = Vector2.Zero;
                break;
        }
        direction = Direction(Angle + ((random.NextSingle() - 0.5f) * Spread));
    }

    private static Vector2 Direction(float degrees)
    {
        var r = degrees * MathF.PI / 180;
        return new Vector2(MathF.Cos(r), MathF.Sin(r));
    }
}
