namespace Skein.Engine;

/// <summary>The loaded scenes. Objects made without a parent land in <see cref="Active"/>.</summary>
public sealed partial class SceneManager
{
    private readonly GameEngine engine;
    private readonly List<Scene> loaded = [];

    internal SceneManager(GameEngine engine)
    {
        this.engine = engine;
        Active = new Scene(engine, "Main");
        loaded.Add(Active);
        RunLong = new Scene(engine, "RunLong");
        loaded.Add(RunLong);
    }

    /// <summary>The scene new root objects go to.</summary>
    public Scene Active { get; private set; }

    /// <summary>The scene that survives every single-mode load: services, the run-long canvases.</summary>
    public Scene RunLong { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    public void SetActive(Scene scene)
    {
        if (!scene.IsLoaded)
        {
            throw new InvalidOperationException($"scene {scene.Name} is not loaded");
        }
        Active = scene;
    }

    /// <summary>Moves a root object into the run-long scene so that loading another scene keeps it.</summary>
    public void KeepForRun(SceneObject root) => root.MoveToScene(RunLong);

    public Scene? GetLoaded(string name) => loaded.Find(s => s.Name == name);

    /// <summary>A path from a root ("Main/Play"); failing that, the first object whose path ends with it, active ones first.</summary>
    public SceneObject? Find(string path)
    {
        foreach (var s in loaded)
        {
            var found = s.Find(path);
            if (found is not null)
            {
                return found;
            }
        }
        return FindDeep(path, activeOnly: true) ?? FindDeep(path, activeOnly: false);
    }

    private SceneObject? FindDeep(string path, bool activeOnly)
    {
        foreach (var s in loaded)
        {
            foreach (var r in s.Roots)
            {
                var found = r.FindDeep(path, activeOnly);
                if (found is not null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    internal void Add(Scene scene) => loaded.Add(scene);

    internal void Unload(Scene scene)
    {
        if (scene == RunLong)
        {
            throw new InvalidOperationException("the run-long scene cannot be unloaded");
        }
        scene.DestroyAll();
        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (Active == scene)
        {
            Active = loaded.Find(s => s != RunLong) ?? CreateEmpty("Main");
        }
    }

    private Scene CreateEmpty(string name)
    {
        var s = new Scene(engine, name);
        loaded.Add(s);
        return s;
    }

    internal void DestroyEverything()
    {
        for (var i = loaded.Count - 1; i >= 0; i--)
        {
            loaded[i].DestroyAll();
        }
    }
}
