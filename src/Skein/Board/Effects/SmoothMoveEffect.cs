using System.Numerics;
using Skein.Engine;

namespace Skein.Board.Effects;

/// <summary>Swings its object to and fro along one axis between two points, once per cycle: the board's bobbing arrows.</summary>
public sealed class SmoothMoveEffect : Component
{
    /// <summary>The axis the object swings along.</summary>
    public enum EAxis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public bool IsActive { get; set; } = true;

    public EAxis axis { get; set; } = EAxis.Y;

    /// <summary>Seconds for one swing there and back.</summary>
    public float cycleTime { get; set; } = 2;

    public float startPoint { get; set; }

    public float stopPoint { get; set; }

    public float time { get; private set; }

    public float currentPosition { get; private set; }

    /// <summary>The last local position set; the third axis has no place in a flat scene and is only kept.</summary>
    public Vector3 position { get; private set; }

    /// <summary>Puts the object at <paramref name="value"/> along <see cref="axis"/>, keeping the other axes.</summary>
    public void SetPositionVector(float value)
    {
        var local = Object.LocalPosition;
        var p = new Vector3(local.X, local.Y, position.Z);
        p = axis switch
        {
            EAxis.X => p with { X = value },
            EAxis.Y => p with { Y = value },
            _ => p with { Z = value },
        };
        position = p;
        Object.LocalPosition = new Vector2(p.X, p.Y);
    }

    protected override void OnEnable()
    {
        time = 0;
        currentPosition = startPoint;
        SetPositionVector(startPoint);
    }

    protected override void Update()
    {
        if (!IsActive)
        {
            return;
        }
        time += Time.Delta;
        currentPosition = startPoint + ((stopPoint - startPoint) * Swing(time, cycleTime));
        SetPositionVector(currentPosition);
    }

    /// <summary>0 to 1 and back once per cycle, at one half when <paramref name="t"/> is a whole number of cycles.</summary>
    internal static float Swing(float t, float cycle) =>
        cycle <= 0 ? 0.5f : (MathF.Sin(2 * MathF.PI * (t % cycle) / cycle) + 1) / 2;
}
