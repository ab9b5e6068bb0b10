/*
 * Tests how scenes and resources are loaded by name. Start boots a headless host with three
 * registered scenes, one kept object and the Loading scene active; the scene tests then request
 * loads, step the host and look for root objects to see what was kept or replaced. The resource
 * test needs no scene change and uses a TestScene with its own registrations.
 */
using Skein.Headless;

namespace Skein.Engine.Tests;

public class SceneLoadingTests
{
    /// <summary>
    /// Registration order matters: it gives the build indices, so LoadAsync(1) means Game, and it
    /// is the order in which the unknown-name error lists the scenes. Only Loading and Game write
    /// to the built list.
    /// </summary>
    private static HeadlessHost Start(List<string> built) => HeadlessHost.Start(e =>
    {
        e.Scenes.Register("Loading", s =>
        {
            built.Add("Loading");
            s.CreateRoot("LoadingRoot").AddComponent(new Canvas());
        });
        e.Scenes.Register("Game", s =>
        {
            built.Add("Game");
            new SceneObject("GameRoot").AddComponent(new Canvas());
        });
        e.Scenes.Register("Overlay", s => s.CreateRoot("OverlayRoot"));
        var services = new SceneObject("Services");
        e.Scenes.KeepForRun(services);
        e.Scenes.LoadNow("Loading");
    });

    [Fact]
    public void HeldLoadWaitsAtNinetyPercentThenReplacesTheScene()
    {
        var built = new List<string>();
        using var host = Start(built);
        var e = host.Engine;
        var load = e.Scenes.LoadAsync(1);
        // Must be set before the first step, or the load could activate during the ten frames
        // below.
        load.AllowActivation = false;
        var completed = 0;
        load.Completed += _ => completed++;
        host.Step(10);
        // While activation is held, progress rests at exactly 0.9 however many frames pass, and
        // the old scene stays in place.
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.NotNull(e.Find("LoadingRoot"));
        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1, completed);
        Assert.Null(e.Find("LoadingRoot"));
        Assert.NotNull(e.Find("GameRoot"));
        // Services outlives the replaced scene because Start passed it to KeepForRun.
        Assert.NotNull(e.Find("Services"));
        Assert.Equal("Game", e.Scenes.Active.Name);
        Assert.Equal(["Loading", "Game"], built);
    }

    [Fact]
    public void AdditiveLoadKeepsTheActiveSceneAndUnknownNamesFailClearly()
    {
        var built = new List<string>();
        using var host = Start(built);
        var e = host.Engine;
        e.Scenes.LoadAsync("Overlay", LoadSceneMode.Additive);
        host.Step(2);
        Assert.NotNull(e.Find("OverlayRoot"));
        Assert.NotNull(e.Find("LoadingRoot"));
        // An additive load adds its roots but does not change which scene is active.
        Assert.Equal("Loading", e.Scenes.Active.Name);
        var error = Assert.Throws<ArgumentException>(() => e.Scenes.LoadAsync("Nowhere"));
        Assert.Contains("Loading, Game, Overlay", error.Message);
    }

    [Fact]
    public void ResourcesLoadByNameOnceAndFailWithTheName()
    {
        using var s = new TestScene();
        var made = 0;
        var r = s.Engine.Resources;
        // The factory runs on the first load and its result is kept, so both loads return the same
        // sprite and made stays at 1.
        r.Register("art/dot", () =>
        {
            made++;
            return Sprite.Procedural("dot", new(10, 10), (_, _) => { });
        });
        r.Register("art/wall", Sprite.Procedural("wall", new(4, 10), (_, _) => { }));
        Assert.Same(r.Load<Sprite>("art/dot"), r.Load<Sprite>("art/dot"));
        Assert.Equal(1, made);
        // A wrong type gives null from Load, whereas Require throws for an unknown name and quotes
        // it in the message.
        Assert.Null(r.Load<string>("art/dot"));
        Assert.Equal(["dot", "wall"], r.LoadAll<Sprite>("art/").Select(x => x.Name));
        Assert.Contains("'art/none'", Assert.Throws<KeyNotFoundException>(() => r.Require<Sprite>("art/none")).Message);
    }
}
