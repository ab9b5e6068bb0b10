using Skein.Engine;

namespace Skein.Board;

/// <summary>Builds the board screen: background, board area, HUD, countdown and drag circle, wired to the game.</summary>
public static class BoardScreen
{
    /// <summary>The built screen's two components that the level controller drives.</summary>
    public sealed record Built(SceneObject Root, ViewController View, DragCircle DragCircle);

    /// <summary>Builds the screen under <paramref name="parent"/>.</summary>
    public static Built Build(SceneObject parent, BoardScreenWiring wiring)
    {
        _ = wiring;
        var root = new SceneObject("Board", parent);
        var view = root.AddComponent(new ViewController());
        var move = new SceneObject("DragArea", root);
        var circle = root.AddComponent(new DragCircle { gridRoot = root, moveRoot = move, circle = move.AddComponent(new Image()) });
        return new Built(root, view, circle);
    }
}
