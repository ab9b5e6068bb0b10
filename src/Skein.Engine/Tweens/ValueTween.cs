namespace Skein.Engine;

/// <summary>A tween from a value read at its start (or given with <see cref="From"/>) to a target, through a setter.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> lerp;
    private readonly T to;
    private T from = default!;
    private bool fromFixed;

    public ValueTween(Func<T> read, Action<T> write, T to, float duration, Func<T, T, float, T> lerp)
    {
        this.read = read;
        this.write = write;
        this.to = to;
        this.lerp = lerp;
        Duration = Math.Max(0, duration);
    }

    public T StartValue => from;

    public T EndValue => to;

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public ValueTween<T> From(T value)
    {
        from = value;
        fromFixed = true;
        write(value);
        return this;
    }

    protected override void Startup()
    {
        if (!fromFixed)
        {
            from = read();
        }
    }

    protected override void Apply(float eased, int increment) => write(lerp(from, to, eased + increment));
}
