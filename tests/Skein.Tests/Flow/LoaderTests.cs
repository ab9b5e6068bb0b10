/*
 * Steps a bare headless host to about 0.05 and then 0.15 seconds, either side of the loader's 0.1
 * second delay, to check that Next is absent at first and later stands in place of Splash.
 */
using Skein.Engine;
using Skein.Flow;
using Skein.Headless;

namespace Skein.Tests.Flow;

[Collection("Progression")]
public sealed class LoaderTests
{
    [Fact]
    public void ThePlainLoaderReplacesItsSceneWithTheGameSceneATenthOfASecondAfterItStarts()
    {
        using var host = HeadlessHost.Start(engine =>
        {
            engine.Scenes.Register("Splash", _ => new SceneObject("Splash").AddComponent(new LoadAfterSplash()));
            engine.Scenes.Register("Next", _ => new SceneObject("Next").AddComponent(new Image()));
            engine.Scenes.LoadNow("Splash");
        });

        host.StepSeconds(0.05f);
        Assert.Null(host.Engine.Scenes.GetLoaded("Next"));
        host.StepSeconds(0.1f);
        Assert.NotNull(host.Engine.Scenes.GetLoaded("Next"));
        Assert.Null(host.Engine.Scenes.GetLoaded("Splash"));
    }
}
