using Skein.Headless;

namespace CodeUI.Tests;

/// <summary>Starts an empty engine under the headless host for tests that build trees by hand.</summary>
public sealed class Headless : IDisposable
{
    public Headless(int width = 1080, int height = 1920)
    {
        Host = HeadlessHost.Start(_ => { }, new HeadlessOptions { Width = width, Height = height });
    }

    public HeadlessHost Host { get; }

    public void Dispose() => Host.Dispose();
}
