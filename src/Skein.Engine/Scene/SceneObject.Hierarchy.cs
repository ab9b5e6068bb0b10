/*
 * Maintains the object tree: sibling order, parent links, scene membership and the active state
 * that depends on the ancestors. Moves keep an object in either its parent's child list or,
 * without a parent, its scene's root list. SetActive and SetParent work out the new hierarchy
 * state, and SetHierarchyActive pushes it down the subtree, calling component hooks on the way.
 * Parents are notified and change marks set after the lists and flags are updated.
 */
namespace Skein.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;
    private bool activeSelf = true;
    /// <summary>
    /// Cached result of activeSelf combined with the parent's own cached value; for a root,
    /// activeSelf alone decides.
    /// </summary>
    private bool activeInHierarchy;

    public SceneObject? Parent => parent;

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public SceneObject GetChild(int index) => children[index];

    /// <summary>This object's position among its siblings; later siblings paint on top.</summary>
    public int SiblingIndex
    {
        get => parent is null ? Scene.RootList.IndexOf(this) : parent.children.IndexOf(this);
        set
        {
            var list = parent is null ? Scene.RootList : parent.children;
            var at = list.IndexOf(this);
            // The target is an index in the list after removal. With four siblings, int.MaxValue
            // clamps to 3; removal leaves three entries, so inserting at 3 appends.
            var to = Math.Clamp(value, 0, list.Count - 1);
            if (at == to)
            {
                return;
            }
            list.RemoveAt(at);
            list.Insert(to, this);
            parent?.NotifyChildrenChanged();
            MarkParentChanged();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>Switches the object on or off; components hear OnEnable or OnDisable at once.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
        {
            return;
        }
        activeSelf = active;
        // Under an inactive parent only activeSelf changes; the hooks wait until the ancestor is
        // switched on.
        var should = active && (parent?.activeInHierarchy ?? true);
        if (should != activeInHierarchy)
        {
            SetHierarchyActive(should);
        }
        parent?.NotifyChildrenChanged();
        MarkChanged();
        MarkParentChanged();
    }

    /// <summary>Moves this object under <paramref name="newParent"/> (null makes it a root of its scene).</summary>
    public void SetParent(SceneObject? newParent)
    {
        if (newParent == parent || IsDestroyed)
        {
            return;
        }
        // The check runs before any list is touched, so a throw leaves the tree as it was.
        // Starting at newParent itself also rejects making an object its own parent.
        for (var p = newParent; p is not null; p = p.parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"cannot put {Path} under its own descendant {newParent!.Path}");
            }
        }
        var old = parent;
        if (old is not null)
        {
            old.children.Remove(this);
        }
        else
        {
            // Must come before SetScene, which replaces the Scene whose root list still holds this
            // object.
            Scene.RemoveRoot(this);
        }
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            SetScene(newParent.Scene);
        }
        else
        {
            Scene.AddRoot(this);
        }
        old?.NotifyChildrenChanged();
        newParent?.NotifyChildrenChanged();
        // activeSelf survives the move, so hooks run only if the new ancestors change the combined
        // state.
        var should = activeSelf && (newParent?.activeInHierarchy ?? true);
        if (should != activeInHierarchy)
        {
            SetHierarchyActive(should);
        }
        NotifyRectChanged();
        old?.MarkChildrenChanged();
        MarkParentChanged();
        // A former root has no old parent to mark, so the engine is invalidated directly.
        if (old is null)
        {
            Engine.Invalidate();
        }
    }

    /// <summary>True when <paramref name="other"/> is this object or lies below it.</summary>
    public bool Contains(SceneObject? other)
    {
        for (var p = other; p is not null; p = p.parent)
        {
            if (p == this)
            {
                return true;
            }
        }
        return false;
    }

    public int Depth
    {
        get
        {
            var d = 0;
            for (var p = parent; p is not null; p = p.parent)
            {
                d++;
            }
            return d;
        }
    }

    internal void MoveToScene(Scene scene)
    {
        if (parent is not null)
        {
            throw new InvalidOperationException("only a root object can move to another scene");
        }
        // The removal needs the old Scene, so it precedes SetScene.
        Scene.RemoveRoot(this);
        SetScene(scene);
        scene.AddRoot(this);
    }

    /// <summary>
    /// Each object stores its own Scene, so the whole subtree has to be rewritten.
    /// </summary>
    private void SetScene(Scene scene)
    {
        Scene = scene;
        foreach (var c in children)
        {
            c.SetScene(scene);
        }
    }

    private void SetHierarchyActive(bool active)
    {
        // Set before the hooks run, so they read the new state. This object's components hear of
        // the change before its children's do.
        activeInHierarchy = active;
        if (active)
        {
            for (var i = 0; i < components.Count; i++)
            {
                components[i].OnHierarchyActivated();
            }
        }
        else
        {
            for (var i = 0; i < components.Count; i++)
            {
                components[i].OnHierarchyDeactivated();
            }
            Engine.OnObjectDeactivated(this);
        }
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            // A child switched off by itself stays inactive whatever its parent does, and so does
            // its subtree. The second test skips a child already in the wanted state, so its hooks
            // do not run twice.
            if (c.activeSelf && c.activeInHierarchy != active)
            {
                c.SetHierarchyActive(active);
            }
        }
    }
}
