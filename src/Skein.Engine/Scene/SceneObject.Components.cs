/*
 * Holds the components attached to a scene object and answers typed lookups on the object, its
 * descendants and its ancestors. Adding attaches, lists and caches a component before waking it,
 * while removal unlists it before destroying it. Four cached fields mirror the first list entry of
 * their kind, so the list and those fields must change together. Lookups test with a type pattern,
 * so base classes and interfaces match too.
 */
namespace Skein.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>The first graphic, canvas group, canvas and clipper, kept at hand for painting and hit tests.</summary>
    internal Graphic? FirstGraphic;
    internal CanvasGroup? Group;
    internal Canvas? OwnCanvas;
    internal IClipper? Clipper;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a ready-made component (authored code sets its required references first) and wakes it.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.IsAttached)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already on {component.Object.Path}");
        }
        // Attach runs only after both checks, so a refused component leaves this object's list and
        // cached fields unchanged.
        component.Attach(this);
        components.Add(component);
        switch (component)
        {
            case Graphic g:
                FirstGraphic ??= g;
                break;
            case CanvasGroup cg:
                Group ??= cg;
                break;
            case Canvas cv:
                OwnCanvas ??= cv;
                break;
        }
        // Tested apart from the switch because the switch stops at its first match, and a
        // component that is a Graphic may implement IClipper as well.
        if (component is IClipper clip)
        {
            Clipper ??= clip;
        }
        // Waking comes last so that code run by the hook already finds the component in the list
        // and the cached fields. On an inactive object the call is left to SetHierarchyActive.
        if (activeInHierarchy)
        {
            component.OnHierarchyActivated();
        }
        MarkChanged();
        return component;
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T? GetComponent<T>()
        where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t)
            {
                return t;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        // The result is null when this returns false, despite the non-nullable out type.
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>The component of type T, or a clear failure naming the object.</summary>
    public T Require<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first T on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Nothing is missed by leaving the whole branch here, since no descendant of an inactive
        // object is active in the hierarchy.
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Appends every T on this object and below it, depth first, to <paramref name="into"/>.</summary>
    public List<T> GetComponentsInChildren<T>(List<T>? into = null, bool includeInactive = false)
        where T : class
    {
        // One list is shared by the whole recursion. A list passed in is not cleared, so matches
        // follow whatever it already held.
        into ??= [];
        if (!includeInactive && !activeInHierarchy)
        {
            return into;
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t)
            {
                into.Add(t);
            }
        }
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GetComponentsInChildren(into, includeInactive);
        }
        return into;
    }

    /// <summary>The first T on this object or one of its ancestors.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        // Starts at this object itself and ignores the active state on the way up.
        for (var p = this; p is not null; p = p.parent)
        {
            var found = p.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Removes and destroys one component now.</summary>
    public void RemoveComponent(Component component)
    {
        // A component of another object, or one already removed, is ignored, so InvokeDestroy is
        // not reached a second time through here.
        if (component.Object != this || !components.Remove(component))
        {
            return;
        }
        component.InvokeDestroy();
        // The component has left the list by now, so each refill picks the next one in list order.
        // With graphics A and B, removing A makes B the first graphic, while removing B leaves A
        // in place.
        if (FirstGraphic == component)
        {
            FirstGraphic = GetComponent<Graphic>();
        }
        if (Group == component)
        {
            Group = GetComponent<CanvasGroup>();
        }
        if (OwnCanvas == component)
        {
            OwnCanvas = GetComponent<Canvas>();
        }
        if (Clipper == component)
        {
            Clipper = GetComponent<IClipper>();
        }
        MarkChanged();
    }
}
