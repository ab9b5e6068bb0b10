using Skein.Engine;
using Skein.Ui;
using Zarnel.Localization;
using Zarnel.Storage;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>
    /// A full-window layer of the game scene with its own canvas, drawn by <paramref name="sortingOrder"/> over or
    /// under the others (the board 0, the menu 10, the level-complete screen 20, popups above), and the kit context
    /// its screens follow.
    /// </summary>
    private static SceneObject Layer(SceneObject gameRoot, string name, int sortingOrder, LocalizationSystem localization, IntVariable themeIndex)
    {
        var layer = new SceneObject(name, gameRoot);
        layer.Stretch(0);
        layer.AddComponent(new Canvas { SortingOrder = sortingOrder, OverrideSorting = true });
        layer.AddComponent(UiKit.For(localization, themeIndex));
        return layer;
    }
}
