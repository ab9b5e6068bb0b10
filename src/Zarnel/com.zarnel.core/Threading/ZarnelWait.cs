namespace Zarnel.Core;

/// <summary>What a framework routine waits for before its next step.</summary>
public abstract record ZarnelWait
{
    /// <summary>Resume on the next frame.</summary>
    public static readonly ZarnelWait NextFrame = new Frame();

    /// <summary>Resume once this many seconds of real time have passed.</summary>
    public static ZarnelWait Seconds(double seconds) => new RealSeconds(seconds);

    /// <summary>Resume on the first frame on which the condition holds, tested once per frame.</summary>
    public static ZarnelWait Until(Func<bool> condition) => new Condition(condition);

    internal sealed record Frame : ZarnelWait;

    internal sealed record RealSeconds(double Duration) : ZarnelWait;

    internal sealed record Condition(Func<bool> Test) : ZarnelWait;
}
