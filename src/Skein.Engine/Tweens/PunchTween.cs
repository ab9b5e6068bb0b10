/*
 * Swings a two-dimensional value along a fixed direction with a sine wave that fades linearly,
 * starting from the value read in Startup and ending on it exactly.
 */
using System.Numerics;

namespace Skein.Engine;

/// <summary>Kicks a value by a punch and lets it spring back, swinging past the start by the elasticity.</summary>
public sealed class PunchTween : Tween
{
    private readonly Func<Vector2> read;
    private readonly Action<Vector2> write;
    private readonly Vector2 punch;
    private readonly int vibrato;
    private readonly float elasticity;
    private Vector2 origin;

    public PunchTween(Func<Vector2> read, Action<Vector2> write, Vector2 punch, float duration, int vibrato, float elasticity)
    {
        this.read = read;
        this.write = write;
        this.punch = punch;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Math.Clamp(elasticity, 0, 1);
        Duration = Math.Max(0, duration);
        SetEase(Ease.Linear);
    }

    protected override void Startup() => origin = read();

    protected override void Apply(float eased, int increment)
    {
        if (eased >= 1)
        {
            write(origin);
            return;
        }
        // Vibrato counts half swings: with 4, eased 0.125 is the first peak, sin(pi / 2) = 1,
        // scaled by 0.875 for the fade. Negative halves shrink by elasticity, so at 0 the value
        // does not cross to the far side.
        var wave = MathF.Sin(eased * MathF.PI * vibrato);
        if (wave < 0)
        {
            wave *= elasticity;
        }
        write(origin + (punch * wave * (1 - eased)));
    }
}
