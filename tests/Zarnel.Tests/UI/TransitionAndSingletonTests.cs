/*
 * Checks two separate pieces of the UI framework on small headless scenes: where a moving screen
 * waits while closed, and how a singleton treats a second instance. Each test builds its objects
 * in the callback given to HeadlessHost.Start and asserts once the host is running.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Headless;
using Zarnel.Core;
using Zarnel.UI;

namespace Zarnel.Tests.UI;

public class TransitionAndSingletonTests
{
    private sealed class Screen : UIBehaviour;

    private sealed class Only : Singleton<Only>;

    [Theory]
    [InlineData(MoveDirection.Top, 0, 500)]
    [InlineData(MoveDirection.Right, 400, 0)]
    [InlineData(MoveDirection.Bottom, 0, -500)]
    [InlineData(MoveDirection.Left, -400, 0)]
    public void AMovingScreenWaitsJustBeyondItsOwnSide(MoveDirection direction, float x, float y)
    {
        // The screen is 300 by 400 and waits 100 beyond its own size: 300 + 100 = 400 to the
        // sides, 400 + 100 = 500 up or down, with y growing upwards.
        Screen screen = null!;
        using var host = HeadlessHost.Start(engine =>
        {
            var root = new SceneObject("Main");
            root.AddComponent(new Canvas());
            var ui = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
            var o = new SceneObject("Screen", root) { SizeDelta = new(300, 400) };
            screen = o.AddComponent(new Screen { uiSystem = ui, activeStates = [] });
        });
        Assert.Equal(new Vector2(x, y), new MoveTransition { direction = direction }.InactivePoint(screen));
        // 7 is none of the four directions tested above, and it must throw rather than yield some
        // default point.
        Assert.Throws<ArgumentOutOfRangeException>(() => new MoveTransition { direction = (MoveDirection)7 }.InactivePoint(screen));
    }

    [Fact]
    public void ASingletonIsFoundByTypeAndASecondOneIsDestroyed()
    {
        var logged = new Support.TestLog();
        SceneObject second = null!;
        using var host = HeadlessHost.Start(engine =>
        {
            // Set in the callback because starting an engine resets the framework's statics,
            // including the log sink.
            Zarnel.Core.Log.Output = logged;
            // With no instance in the scene the lookup gives null instead of creating one.
            Assert.Null(Only.Instance);
            new SceneObject("First").AddComponent(new Only());
            second = new SceneObject("Second");
            second.AddComponent(new Only());
        });
        // The check comes after a frame, by which time the duplicate is gone and the first one
        // remains.
        host.Step();
        Assert.Equal("First", Only.Instance!.Object.Name);
        Assert.True(second.IsDestroyed);
        Assert.True(logged.Has("Instance of Only already exists. There should be only one singleton"));
    }
}
