using System.Numerics;
using Skein.Engine;

namespace Skein.Board.Effects;

/// <summary>Rocks its object gently either side of its resting angle, once per cycle.</summary>
/// <remarks>
/// A flat scene turns only about the screen's axis (<see cref="EAxis.Z"/>). A turn about X or Y is shown as an
/// orthographic view of it would be: the object's height or width shrinks by the cosine of the angle.
/// </remarks>
public sealed class SmoothRotationEffect : Component
{
    /// <summary>The axis the object rocks about.</summary>
    public enum EAxis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    private Vector2 restingScale = Vector2.One;

    public bool IsActive { get; set; } = true;

    /// <summary>Degrees either side of the resting angle.</summary>
    public float deltaAngle { get; set; } = 10;

    public EAxis axis { get; set; } = EAxis.Z;

    public float cycleTime { get; set; } = 2;

    /// <summary>The resting angle in degrees, 0 to 360, read before the first frame.</summary>
    public float startRotation { get; private set; }

    public float time { get; private set; }

    public float currentRotation { get; private set; }

    protected override void Start()
    {
        restingScale = Object.LocalScale;
        startRotation = axis == EAxis.Z ? ((Object.LocalRotation % 360) + 360) % 360 : 0;
    }

    protected override void Update()
    {
        if (!IsActive)
        {
            return;
        }
        time += Time.Delta;
        currentRotation = startRotation - deltaAngle + (2 * deltaAngle * SmoothMoveEffect.Swing(time, cycleTime));
        var foreshortened = MathF.Cos(currentRotation * MathF.PI / 180);
        switch (axis)
        {
            case EAxis.X:
                Object.LocalRotation = 0;
                Object.LocalScale = restingScale with { Y = restingScale.Y * foreshortened };
                break;
            case EAxis.Y:
                Object.LocalRotation = 0;
                Object.LocalScale = restingScale with { X = restingScale.X * foreshortened };
                break;
            default:
                Object.LocalRotation = currentRotation;
                break;
        }
    }
}
