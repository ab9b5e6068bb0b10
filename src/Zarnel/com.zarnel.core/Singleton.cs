using Skein.Engine;

namespace Zarnel.Core;

/// <summary>The one scene component of its type, found by type on first use and never created.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? _instance;

    static Singleton() => StaticState.Register(static () => _instance = null);

    /// <summary>Keep the object across scene loads.</summary>
    public bool dontDestroyOnLoad { get; init; }

    /// <summary>The remembered instance, or the first active one in the loaded scenes; searched again while none is found.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance is null || _instance.IsDestroyed)
            {
                _instance = SceneSearch.First<T>();
            }

            return _instance;
        }
    }

    public static bool InstanceExists => _instance is { IsDestroyed: false };

    protected override void Awake()
    {
        base.Awake();
        if (Instance != this)
        {
            ZarnelLogger.Core.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Instance of {0} already exists. There should be only one singleton", GetType().Name));
            Object.Destroy();
            return;
        }

        if (dontDestroyOnLoad)
        {
            Engine.Scenes.KeepForRun(Root(Object));
        }
    }

    private static SceneObject Root(SceneObject o) => o.Parent is null ? o : Root(o.Parent);
}
