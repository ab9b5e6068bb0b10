/*
 * Walks the loaded scenes root by root for the singleton bases, returning null when there is no
 * engine or no match.
 */
using Skein.Engine;

namespace Zarnel.Core;

/// <summary>Finds the first active component of a type in the loaded scenes.</summary>
internal static class SceneSearch
{
    public static T? First<T>()
        where T : Component
    {
        var engine = GameEngine.Current;
        if (engine is null)
        {
            return null;
        }

        foreach (var scene in engine.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                // Tests the one component the lookup returns for this root; if it is unusable, the
                // search moves to the next root.
                if (root.GetComponentInChildren<T>() is { Enabled: true, IsDestroyed: false } found && found.Object.ActiveInHierarchy)
                {
                    return found;
                }
            }
        }

        return null;
    }
}
