/*
 * Advances the particles and emits new ones. Update moves the existing particles before EmitFor
 * adds more, so a newborn is first aged and moved in the next frame. Live particles are kept
 * packed in the first count slots of the pool, which Emit extends and Move shrinks. The cycle
 * clock, the emission remainder and the burst counters carry over between frames, and Play resets
 * them.
 */
namespace Skein.Engine;

public sealed partial class ParticleSystem
{
    private float cycleTime;
    private float emitDebt;
    /// <summary>
    /// Rounds already fired in this cycle, by index into Bursts; Play sizes the array.
    /// </summary>
    private int[] burstCycles = [];

    /// <summary>Emits <paramref name="n"/> particles now, as many as the pool has room for.</summary>
    public void Emit(int n)
    {
        var random = Engine.Random;
        var world = SimulationSpace == SimulationSpace.World;
        for (var i = 0; i < n && count < pool.Length; i++)
        {
            Shape.Pick(random, out var position, out var direction);
            var velocity = direction * StartSpeed.Pick(random);
            if (world)
            {
                var at = Object.LocalToCanvas(position);
                // Subtracting two mapped points cancels the object's offset, leaving a velocity
                // that follows its rotation and scale. This needs the local position, so that is
                // overwritten afterwards.
                velocity = Object.LocalToCanvas(position + velocity) - at;
                position = at;
            }
            ref var p = ref pool[count++];
            p.Position = position;
            p.Velocity = velocity;
            p.Rotation = StartRotation.Pick(random);
            p.Spin = StartSpin.Pick(random);
            p.StartSize = StartSize.Pick(random);
            p.StartColor = Palette.Count > 0 ? Palette[random.Next(Palette.Count)] : StartColor;
            p.Age = 0;
            // The floor keeps the lifetime above zero even when the range yields zero or less.
            p.Lifetime = Math.Max(0.01f, StartLifetime.Pick(random));
        }
        if (n > 0)
        {
            Invalidate();
        }
    }

    protected internal override double IdleSeconds => IsAlive ? 0 : double.PositiveInfinity;

    protected override void Update()
    {
        var dt = UseUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (dt <= 0)
        {
            return;
        }
        if (count > 0)
        {
            Move(dt);
            Invalidate();
        }
        if (IsEmitting)
        {
            EmitFor(dt);
        }
    }

    private void Move(float dt)
    {
        var gravity = Gravity * dt;
        // Clamped so that a long frame cannot reverse the motion: drag 2 over 0.1 s keeps 0.8, but
        // over 0.6 s it would give -0.2 and is held at 0.
        var keep = Drag > 0 ? Math.Max(0, 1 - (Drag * dt)) : 1;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last one in: order does not matter and nothing moves in memory.
                pool[i] = pool[--count];
                // Stepping back lets the particle just swapped into this slot be moved in this
                // frame as well.
                i--;
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    private void EmitFor(float dt)
    {
        cycleTime += dt;
        emitDebt += RateOverTime * dt;
        // Whole particles are emitted and the fraction is carried on. At 10 per second and 0.04 s
        // frames the debt runs 0.4, 0.8, 1.2: the third frame emits one and keeps 0.2.
        var n = (int)emitDebt;
        emitDebt -= n;
        n += DueBursts(cycleTime);
        Emit(n);
        if (cycleTime < Duration)
        {
            return;
        }
        if (Looping)
        {
            // Keeps the overrun, so a 5 s cycle that ends at 5.02 restarts at 0.02.
            cycleTime -= Duration;
            Array.Clear(burstCycles);
            // Bursts at the very start of the new cycle go off now.
            Emit(DueBursts(cycleTime));
        }
        else
        {
            IsEmitting = false;
        }
    }

    /// <summary>How many burst particles not yet emitted fall due by <paramref name="to"/> seconds into the cycle.</summary>
    private int DueBursts(float to)
    {
        var n = 0;
        var bursts = Bursts;
        for (var b = 0; b < bursts.Count && b < burstCycles.Length; b++)
        {
            var burst = bursts[b];
            // Counting a round also marks it as fired, so a second call with the same time returns
            // 0. With time 1, interval 0.5 and 3 cycles, a call for 1.6 fires the rounds at 1 and
            // 1.5.
            while (burstCycles[b] < burst.Cycles)
            {
                var at = burst.Time + (burstCycles[b] * burst.Interval);
                if (at > to)
                {
                    break;
                }
                burstCycles[b]++;
                n += burst.Count;
            }
        }
        return n;
    }
}
