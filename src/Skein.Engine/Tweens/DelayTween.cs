namespace Skein.Engine;

/// <summary>A tween that only waits: delayed calls, intervals and callbacks inside sequences.</summary>
public sealed class DelayTween : Tween
{
    public DelayTween(float seconds)
    {
        Duration = Math.Max(0, seconds);
    }

    protected override void Apply(float eased, int increment)
    {
    }
}
