namespace Skein.Engine;

/// <summary>
/// A node of the scene tree: a name, a parent and children, an active flag, components and an
/// anchored rectangle. Everything on screen is a scene object with components on it.
/// </summary>
public sealed partial class SceneObject
{
    /// <summary>Makes an object under <paramref name="parent"/>, or a root of the running engine's active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent?.Engine ?? GameEngine.Current ?? throw new InvalidOperationException("no engine is running; pass a parent"), parent)
    {
    }

    internal SceneObject(string name, GameEngine engine, SceneObject? parent, Scene? scene = null)
    {
        Name = name;
        Engine = engine;
        if (parent is not null)
        {
            Scene = parent.Scene;
            this.parent = parent;
            parent.children.Add(this);
            activeInHierarchy = parent.activeInHierarchy;
            parent.NotifyChildrenChanged();
            parent.MarkChildrenChanged();
            MarkChanged();
        }
        else
        {
            Scene = scene ?? engine.Scenes.Active;
            Scene.AddRoot(this);
            activeInHierarchy = true;
            engine.Invalidate();
        }
    }

    public GameEngine Engine { get; }

    /// <summary>
    /// The stamp of the latest change to how this object paints: its rectangle, activity, components, their looks,
    /// or which children it has. The painter compares stamps to tell whether a kept picture of a part of the tree still holds.
    /// </summary>
    internal long PaintStamp { get; private set; }

    /// <summary>Records a change to this object's look and asks for a paint.</summary>
    internal void MarkChanged()
    {
        PaintStamp = Engine.NextStamp();
        Engine.RequestPaint();
    }

    /// <summary>The stamp of the latest change to which children this object has, shows, or in which order.</summary>
    internal long ChildrenStamp { get; private set; }

    /// <summary>Records a change to which children this object has or shows.</summary>
    internal void MarkChildrenChanged()
    {
        ChildrenStamp = Engine.NextStamp();
        Engine.RequestPaint();
    }

    /// <summary>Records a change among this object's siblings; a root's changes concern every picture.</summary>
    private void MarkParentChanged()
    {
        if (parent is null)
        {
            Engine.Invalidate();
        }
        else
        {
            parent.MarkChildrenChanged();
        }
    }

    public string Name { get; set; }

    /// <summary>The scene this object belongs to; roots decide it for their subtree.</summary>
    public Scene Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Free-form tag for authored lookups.</summary>
    public string? Tag { get; set; }

    public override string ToString() => Path;

    /// <summary>The names from the root down to this object, joined by '/'.</summary>
    public string Path => parent is null ? Name : parent.Path + "/" + Name;

    /// <summary>Destroys this object and its subtree at the end of the current frame (at once outside a frame).</summary>
    public void Destroy()
    {
        if (IsDestroyed || destroyRequested)
        {
            return;
        }
        if (Engine.InFrame)
        {
            destroyRequested = true;
            Engine.QueueDestroy(this);
            return;
        }
        DestroyNow();
    }

    /// <summary>Destroys this object and its subtree now, even in the middle of an update.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        if (activeInHierarchy)
        {
            SetHierarchyActive(false);
        }
        DestroyTree();
        if (parent is not null)
        {
            var p = parent;
            p.children.Remove(this);
            parent = null;
            p.NotifyChildrenChanged();
            p.MarkChildrenChanged();
        }
        else
        {
            Scene.RemoveRoot(this);
            Engine.Invalidate();
        }
    }

    private bool destroyRequested;

    private void DestroyTree()
    {
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].DestroyTree();
        }
        for (var i = components.Count - 1; i >= 0; i--)
        {
            components[i].InvokeDestroy();
        }
        IsDestroyed = true;
        Engine.OnObjectDestroyed(this);
    }
}
