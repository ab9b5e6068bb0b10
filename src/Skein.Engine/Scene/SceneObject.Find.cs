/*
 * Finds scene objects by name path in two directions. Find walks down from this object one segment
 * at a time, while FindDeep visits the subtree and has PathEndsWith check each object upwards from
 * the last segment. Names are compared exactly, including case.
 */
namespace Skein.Engine;

public sealed partial class SceneObject
{
    /// <summary>The descendant at a relative path such as "Content/Play", inactive ones included; null when missing.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0)
            {
                end = path.Length;
            }
            var part = path.AsSpan(start, end - start);
            // Empty segments are skipped, so "A//B" acts like "A/B" and an empty path returns this
            // object.
            if (part.Length > 0)
            {
                node = node.FindChild(part);
                if (node is null)
                {
                    return null;
                }
            }
            // For "Content/Play", end is 7, then start is 8 and end 12; start becomes 13, past the
            // length of 12, and the loop stops.
            start = end + 1;
        }
        return node;
    }

    /// <summary>Like <see cref="Find"/>, but fails with the path when nothing is there.</summary>
    public SceneObject Get(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child at '{path}'");

    /// <summary>
    /// Among siblings with the same name the first wins, and Find does not go back to try a later
    /// one.
    /// </summary>
    public SceneObject? FindChild(ReadOnlySpan<char> name)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (name.SequenceEqual(children[i].Name))
            {
                return children[i];
            }
        }
        return null;
    }

    /// <summary>The first object at or below this one (depth first) whose path ends with <paramref name="pathSuffix"/>.</summary>
    public SceneObject? FindDeep(string pathSuffix, bool activeOnly = false)
    {
        if ((!activeOnly || activeInHierarchy) && PathEndsWith(pathSuffix))
        {
            return this;
        }
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].FindDeep(pathSuffix, activeOnly);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Compares whole segments, so "lay" does not match "Play". For "Main/Play", "Play" is tested
    /// on this object and "Main" on its parent; running out of ancestors first means no match.
    /// </summary>
    internal bool PathEndsWith(string suffix)
    {
        var node = this;
        var end = suffix.Length;
        while (true)
        {
            var slash = suffix.LastIndexOf('/', Math.Max(0, end - 1));
            var part = suffix.AsSpan(slash + 1, end - slash - 1);
            if (!part.SequenceEqual(node.Name))
            {
                return false;
            }
            if (slash < 0)
            {
                return true;
            }
            end = slash;
            node = node.parent;
            if (node is null)
            {
                return false;
            }
        }
    }
}
