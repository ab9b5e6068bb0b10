using System.Numerics;

namespace CodeUI;

/// <summary>
/// A node of a code-built UI tree: a name, rectangle values, children and optional own styles.
/// Instantiating it creates one scene object per element of its subtree.
/// </summary>
public partial class Element
{
    public string _name;
    public List<Element> _children;
    public bool _active;
    public Styles? _styles;
    public Vector2 anchorPosition;
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public Vector2 pivot;
    public Vector2 sizeDelta;
    public Vector3 localScale = Vector3.One;

    /// <summary>Builds a plain element; rectangle values not given fill the parent.</summary>
    public Element(
        string name = "element",
        List<Element>? children = null,
        bool active = true,
        Styles? styles = null,
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        RefElementBase? holder = null)
        : this(name, children, active, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, holder)
    {
        _styles = styles;
    }

    /// <summary>The constructor every kind goes through; the kind has already put its own defaults in place.</summary>
    protected Element(
        string name,
        List<Element>? children,
        bool active,
        Vector2? anchorPosition,
        Vector2? anchorMin,
        Vector2? anchorMax,
        Vector2? pivot,
        Vector2? sizeDelta,
        RefElementBase? holder)
    {
        _name = name;
        _children = children ?? [];
        _active = active;
        this.anchorPosition = anchorPosition ?? Vector2.Zero;
        this.anchorMin = anchorMin ?? Vector2.Zero;
        this.anchorMax = anchorMax ?? Vector2.One;
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        this.sizeDelta = sizeDelta ?? Vector2.Zero;
        holder?.element = this;
    }

    public bool IsInstantiated => _isInstantiated;

    /// <summary>Appends a child; only children present when the element is instantiated are built.</summary>
    public virtual void AddChild(Element child) => _children.Add(child);
}
