/*
 * Keeps one component per type T in a static slot. The first Awake claims the slot unless reading
 * Instance has already filled it by a scene search; a later component destroys its own object.
 */
using Skein.Engine;

namespace Zarnel.Core;

/// <summary>A singleton that remembers the first instance created and forgets it when that one is destroyed.</summary>
public abstract class SerializedSingleton<T> : Component
    where T : SerializedSingleton<T>
{
    private static T? _instance;

    static SerializedSingleton() => StaticState.Register(static () => _instance = null);

    public bool dontDestroyOnLoad { get; init; }

    public static T? Instance => _instance is { IsDestroyed: false } ? _instance : _instance = SceneSearch.First<T>();

    /// <summary>
    /// Reads the slot without searching, so it stays false until Awake or Instance has filled it.
    /// </summary>
    public static bool InstanceExists => _instance is { IsDestroyed: false };

    protected override void Awake()
    {
        base.Awake();
        _instance ??= (T)this;
        if (_instance != this)
        {
            ZarnelLogger.Core.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Destroying this instance {0} because I found another.", GetType().Name));
            Object.Destroy();
            return;
        }

        if (dontDestroyOnLoad)
        {
            var root = Object;
            while (root.Parent is not null)
            {
                root = root.Parent;
            }

            Engine.Scenes.KeepForRun(root);
        }
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed by Awake also arrives here, and this test keeps it from clearing
        // the surviving instance.
        if (_instance == this)
        {
            _instance = null;
        }

        base.OnDestroy();
    }
}
