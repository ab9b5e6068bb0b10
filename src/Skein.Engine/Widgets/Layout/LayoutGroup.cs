namespace Skein.Engine;

/// <summary>
/// Base of the components that place and size their children in the layout pass. Children that are
/// inactive or ignore layout are left alone. A group reports its own sizes from its children's.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    private readonly List<SceneObject> children = [];
    private readonly Totals[] totals = new Totals[2];
    private Padding padding;
    private ChildAlignment childAlignment = ChildAlignment.UpperLeft;

    public Padding Padding { get => padding; set => Set(ref padding, value); }

    public ChildAlignment ChildAlignment { get => childAlignment; set => Set(ref childAlignment, value); }

    /// <summary>The children this group places, in order, as of the last measure.</summary>
    protected IReadOnlyList<SceneObject> LaidOutChildren
    {
        get
        {
            GatherChildren();
            return children;
        }
    }

    public float MinWidth => Measure(0).Min;

    public float PreferredWidth => Measure(0).Preferred;

    public float FlexibleWidth => Measure(0).Flexible;

    public float MinHeight => Measure(1).Min;

    public float PreferredHeight => Measure(1).Preferred;

    public float FlexibleHeight => Measure(1).Flexible;

    public int LayoutPriority => 0;

    /// <summary>The group's own min, preferred and flexible size along one axis, from its children.</summary>
    protected abstract Totals CalculateTotals(int axis);

    /// <summary>Places and sizes the children along one axis; the horizontal axis goes first.</summary>
    protected abstract void SetChildrenAlongAxis(int axis);

    protected internal override void OnLayout()
    {
        var fitter = Object.GetComponent<ContentSizeFitter>();
        fitter?.FitAxis(0);
        ForgetMeasures();
        SetChildrenAlongAxis(0);
        ForgetMeasures();
        fitter?.FitAxis(1);
        SetChildrenAlongAxis(1);
    }

    protected override void OnEnable() => LayoutUtility.MarkDirty(Object);

    protected override void OnDisable()
    {
        if (Object.Parent is { } p)
        {
            LayoutUtility.MarkDirty(p);
        }
    }

    protected internal override void OnRectChanged()
    {
        ForgetMeasures();
        RequestLayout();
    }

    protected internal override void OnChildrenChanged() => LayoutUtility.MarkDirty(Object);

    public void ForgetMeasures()
    {
        totals[0].Valid = false;
        totals[1].Valid = false;
    }

    /// <summary>Lays the children out now, for code that needs the positions at once.</summary>
    public void LayoutNow()
    {
        ForgetMeasures();
        OnLayout();
    }

    /// <summary>Where content of the given size (padding excluded) starts along an axis, after alignment.</summary>
    protected float StartOffset(int axis, float requiredWithoutPadding)
    {
        var available = Object.Size[axis];
        var surplus = available - (requiredWithoutPadding + padding.Along(axis));
        return padding.Start(axis) + (surplus * childAlignment.Fraction(axis));
    }

    /// <summary>
    /// Puts a child at <paramref name="pos"/> from the left (axis 0) or top (axis 1) edge with the given
    /// size; anchors on that axis move to that edge.
    /// </summary>
    protected static void SetChildAlongAxis(SceneObject child, int axis, float pos, float size)
    {
        var aMin = child.AnchorMin;
        var aMax = child.AnchorMax;
        var anchored = child.AnchoredPosition;
        var delta = child.SizeDelta;
        var pivot = child.Pivot;
        if (axis == 0)
        {
            aMin.X = aMax.X = 0;
            delta.X = size;
            anchored.X = pos + (size * pivot.X);
        }
        else
        {
            aMin.Y = aMax.Y = 1;
            delta.Y = size;
            anchored.Y = -pos - (size * (1 - pivot.Y));
        }
        if (aMin != child.AnchorMin || aMax != child.AnchorMax || delta != child.SizeDelta || anchored != child.AnchoredPosition)
        {
            child.SetRect(aMin, aMax, anchored, delta);
        }
    }

    /// <summary>Moves a child along an axis and keeps its current size.</summary>
    protected static void SetChildAlongAxis(SceneObject child, int axis, float pos) =>
        SetChildAlongAxis(child, axis, pos, child.Size[axis]);

    private Totals Measure(int axis)
    {
        if (!totals[axis].Valid)
        {
            GatherChildren();
            totals[axis] = CalculateTotals(axis) with { Valid = true };
        }
        return totals[axis];
    }

    private void GatherChildren()
    {
        children.Clear();
        var all = Object.Children;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (c.ActiveSelf && !LayoutUtility.IsIgnored(c))
            {
                children.Add(c);
            }
        }
    }

    private protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        if (IsAttached && IsActiveAndEnabled)
        {
            LayoutUtility.MarkDirty(Object);
        }
    }

    /// <summary>Min, preferred and flexible size along one axis.</summary>
    protected internal record struct Totals(float Min, float Preferred, float Flexible)
    {
        internal bool Valid;
    }
}
