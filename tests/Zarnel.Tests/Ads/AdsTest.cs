using Zarnel.Tests.Support;

namespace Zarnel.Tests.Ads;

/// <summary>A framework test that lets time pass in frames, as the game would.</summary>
public abstract class AdsTest : FrameworkTest
{
    /// <summary>Time passes in tenths of a second, so that work queued by one frame runs in the next.</summary>
    protected void Pass(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 0.1)
        {
            Step(0.1);
        }
    }
}
