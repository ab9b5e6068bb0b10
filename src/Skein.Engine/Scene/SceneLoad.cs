namespace Skein.Engine;

/// <summary>Whether a loaded scene replaces the others or joins them.</summary>
public enum LoadSceneMode
{
    /// <summary>Every loaded scene except the run-long one is unloaded first.</summary>
    Single,
    Additive,
}

/// <summary>
/// A scene load in progress. It reports 0.9 once loaded and waits there while
/// <see cref="AllowActivation"/> is false; on activation it builds the scene and reaches 1.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, LoadSceneMode mode)
    {
        Name = name;
        Mode = mode;
    }

    public string Name { get; }

    public LoadSceneMode Mode { get; }

    /// <summary>0 when asked for, 0.9 when loaded and waiting for activation, 1 when active.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false, the load stops at 0.9 until it is set to true.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the scene is built and active.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The built scene, once done.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Raised on the frame the scene is built.</summary>
    public event Action<SceneLoad>? Completed;

    internal void RaiseCompleted()
    {
        try
        {
            Completed?.Invoke(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"scene load callback for {Name} threw: {e.Message}");
        }
    }
}
