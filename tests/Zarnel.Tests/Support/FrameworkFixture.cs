using Zarnel.Core;

namespace Zarnel.Tests.Support;

/// <summary>A fresh framework per test: statics reset, a dispatcher on a stepped clock, the log captured.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest()
    {
        ZarnelStatics.Reset();
        Log.Output = Logged;
        Dispatcher = new Dispatcher(Clock);
    }

    protected SteppedClock Clock { get; } = new();

    protected TestLog Logged { get; } = new();

    protected Dispatcher Dispatcher { get; private set; }

    /// <summary>One frame after <paramref name="seconds"/> of time.</summary>
    protected void Step(double seconds = 1.0 / 60)
    {
        Clock.Advance(seconds);
        Dispatcher.Update(seconds);
    }

    /// <summary>Ends the run and starts a new one in the same process, as a restart of the game would.</summary>
    protected void Restart()
    {
        ZarnelStatics.Reset();
        Log.Output = Logged;
        Dispatcher = new Dispatcher(Clock);
    }

    public virtual void Dispose()
    {
        ZarnelStatics.Reset();
        GC.SuppressFinalize(this);
    }
}
