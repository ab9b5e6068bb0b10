namespace Skein.Engine;

public sealed partial class GameEngine
{
    private readonly List<Action> shutdownHooks = [];

    /// <summary>Work to finish before the process ends (pending saves); runs once, after the scenes are gone.</summary>
    public void OnShutdown(Action hook) => shutdownHooks.Add(hook);

    internal void RunShutdown()
    {
        Scenes.DestroyEverything();
        foreach (var hook in shutdownHooks)
        {
            try
            {
                hook();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"shutdown work threw: {e.Message}");
            }
        }
    }

    /// <summary>The canvas changed shape: every root canvas tells its subtree that its rectangle changed.</summary>
    internal void OnScreenResized()
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                NotifyCanvases(root);
            }
        }
    }

    private static void NotifyCanvases(SceneObject o)
    {
        if (o.OwnCanvas is { IsRoot: true })
        {
            o.NotifyRectChanged();
            return;
        }
        for (var i = 0; i < o.ChildCount; i++)
        {
            NotifyCanvases(o.GetChild(i));
        }
    }
}
