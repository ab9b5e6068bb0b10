namespace Skein.Engine;

/// <summary>Named scene builders, in build order, and their loading.</summary>
public sealed partial class SceneManager
{
    private readonly List<(string Name, Action<Scene> Build)> builders = [];
    private readonly List<SceneLoad> loads = [];

    /// <summary>Registers a scene by name; its build index is its place in the registration order.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (builders.Exists(b => b.Name == name))
        {
            throw new InvalidOperationException($"scene {name} is registered twice");
        }
        builders.Add((name, build));
    }

    public IReadOnlyList<string> Names => builders.ConvertAll(static b => b.Name);

    /// <summary>Starts loading a registered scene; it is built at the start of a later frame.</summary>
    public SceneLoad LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!builders.Exists(b => b.Name == name))
        {
            throw new ArgumentException($"no scene named {name}; registered: {string.Join(", ", Names)}", nameof(name));
        }
        var load = new SceneLoad(name, mode);
        loads.Add(load);
        return load;
    }

    public SceneLoad LoadAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        buildIndex >= 0 && buildIndex < builders.Count
            ? LoadAsync(builders[buildIndex].Name, mode)
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), $"there are {builders.Count} scenes");

    /// <summary>Loads a scene at the start of the next frame, without holding it.</summary>
    public void Load(string name, LoadSceneMode mode = LoadSceneMode.Single) => LoadAsync(name, mode);

    /// <summary>Builds a registered scene now: used by the composition root for the first scene.</summary>
    public Scene LoadNow(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var load = new SceneLoad(name, mode);
        Activate(load);
        return load.Scene!;
    }

    /// <summary>Unloads a scene and destroys everything in it.</summary>
    public void UnloadScene(Scene scene) => Unload(scene);

    /// <summary>Whether a scene is still on its way in.</summary>
    internal bool IsLoading => loads.Count > 0;

    /// <summary>Moves loads along: asked for → loaded (0.9) → built, once activation is allowed. Runs at the start of each frame.</summary>
    internal void ProcessLoads()
    {
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            if (load.Progress < 0.9f)
            {
                load.Progress = 0.9f;
                continue;
            }
            if (load.AllowActivation)
            {
                loads.RemoveAt(i);
                Activate(load);
                return;
            }
        }
    }

    private void Activate(SceneLoad load)
    {
        var build = builders.Find(b => b.Name == load.Name).Build ?? throw new ArgumentException($"no scene named {load.Name}");
        if (load.Mode == LoadSceneMode.Single)
        {
            for (var i = loaded.Count - 1; i >= 0; i--)
            {
                if (loaded[i] != RunLong)
                {
                    loaded[i].DestroyAll();
                    loaded[i].IsLoaded = false;
                    loaded.RemoveAt(i);
                }
            }
        }
        var scene = new Scene(engine, load.Name);
        loaded.Add(scene);
        var previous = Active;
        Active = scene;
        try
        {
            build(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building scene {load.Name} threw: {e.Message}");
        }
        if (load.Mode == LoadSceneMode.Additive && previous.IsLoaded)
        {
            Active = previous;
        }
        load.Scene = scene;
        load.Progress = 1;
        load.IsDone = true;
        engine.Invalidate();
        load.RaiseCompleted();
    }
}
