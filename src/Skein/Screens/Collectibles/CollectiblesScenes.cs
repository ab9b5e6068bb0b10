using Skein.Engine;
using Skein.Ui;
using Zarnel.Collectibles;

namespace Skein.Screens.Collectibles;

/// <summary>
/// Builds an event's scene: its tasks, one per item cost, each shown as its item in the area's illustration, which
/// the main menu takes as its background under a veil that keeps the menu readable.
/// </summary>
public static class CollectiblesScenes
{
    public const string BackgroundName = "CollectiblesBackground";

    public static CollectibleResourcesData? For(CollectibleEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (GameEngine.Current is not { } engine)
        {
            return CollectibleResourcesData.FromRecord(data);
        }

        // Made whenever the event is chosen, perhaps while the loading screen is up: kept for the run until the
        // menu takes it, and inactive until then.
        var root = new SceneObject(BackgroundName);
        engine.Scenes.KeepForRun(root);
        root.Stretch(0);
        root.SetActive(false);
        var view = AreaView.Build(root, CollectibleAreas.For(data.id), cover: true);
        var veil = new SceneObject("Veil", root);
        veil.Stretch(0);
        var shade = veil.AddComponent(new Image { RaycastTarget = false });
        veil.AddComponent(new Themed(p => shade.Material = new GradientMaterial(new Gradient(90,
            new GradientStop(p.BackgroundBottom.WithAlpha(0.9f), 0),
            new GradientStop(p.BackgroundBottom.WithAlpha(0.55f), 0.45f),
            new GradientStop(p.BackgroundTop.WithAlpha(0.7f), 1)))));
        var tasks = CollectibleResourcesData.FromRecord(data).tasks;
        return new CollectibleResourcesData
        {
            root = root,
            tasks = [.. tasks.Select((t, i) => new CollectibleTask { id = t.id, cost = t.cost, shownObject = view.items.ElementAtOrDefault(i) })],
        };
    }
}
