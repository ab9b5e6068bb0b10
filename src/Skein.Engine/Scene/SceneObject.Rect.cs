using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// The anchored rectangle. Units are canvas units and y points up. The rectangle's corners sit at
/// the parent's anchor points plus the offsets; its pivot is where position, scale and rotation act.
/// </summary>
public sealed partial class SceneObject
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 anchoredPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;

    public Vector2 AnchorMin { get => anchorMin; set => SetRect(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => SetRect(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => SetRect(ref pivot, value); }

    /// <summary>Size beyond the span between the anchors; equals the size when both anchors meet.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => SetRect(ref sizeDelta, value); }

    /// <summary>The pivot's position relative to the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => SetRect(ref anchoredPosition, value, sizeChanged: false); }

    public Vector2 LocalScale { get => localScale; set => SetRect(ref localScale, value, sizeChanged: false); }

    /// <summary>Rotation about the screen axis in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation != value)
            {
                localRotation = value;
                MarkChanged();
            }
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set
        {
            var offsetMax = OffsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var offsetMin = OffsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    /// <summary>Sets anchors, pivot, size and position in one go.</summary>
    public SceneObject SetRect(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        this.anchorMin = anchorMin;
        this.anchorMax = anchorMax;
        this.anchoredPosition = anchoredPosition;
        this.sizeDelta = sizeDelta;
        this.pivot = pivot ?? this.pivot;
        NotifyRectChanged();
        return this;
    }

    /// <summary>Anchors to the parent's corners with the given inset on every side.</summary>
    public SceneObject Stretch(float inset = 0) =>
        SetRect(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-2 * inset, -2 * inset));

    /// <summary>The object's current width and height in its own units.</summary>
    public Vector2 Size => ComputeSize();

    /// <summary>The rectangle in the object's own space (y up, origin at the pivot).</summary>
    public RectF LocalRect
    {
        get
        {
            var size = ComputeSize();
            return new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets the size along one axis whatever the anchors, as a layout does.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = parent?.ComputeSize() ?? Vector2.Zero;
        var span = axis == 0 ? (anchorMax.X - anchorMin.X) * parentSize.X : (anchorMax.Y - anchorMin.Y) * parentSize.Y;
        SizeDelta = axis == 0 ? sizeDelta with { X = size - span } : sizeDelta with { Y = size - span };
    }

    /// <summary>The pivot's position relative to the parent's pivot, in the parent's units.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorReference() + anchoredPosition;
        set => AnchoredPosition = value - AnchorReference();
    }

    internal Vector2 ComputeSize()
    {
        if (OwnCanvas is { IsRoot: true } canvas)
        {
            return canvas.RootSize(Engine.Screen.CanvasSize);
        }
        if (parent is null)
        {
            return sizeDelta;
        }
        var ps = parent.ComputeSize();
        return ((anchorMax - anchorMin) * ps) + sizeDelta;
    }

    /// <summary>Where the anchor reference point sits relative to the parent's pivot.</summary>
    internal Vector2 AnchorReference()
    {
        if (parent is null)
        {
            return Vector2.Zero;
        }
        var ps = parent.ComputeSize();
        var parentMin = -parent.pivot * ps;
        return parentMin + (Vector2.Lerp(anchorMin, anchorMax, pivot) * ps);
    }

    private void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        sizeDelta = offsetMax - offsetMin;
        anchoredPosition = offsetMin + (sizeDelta * pivot);
        NotifyRectChanged();
    }

    private void SetRect(ref Vector2 field, Vector2 value, bool sizeChanged = true)
    {
        if (field == value)
        {
            return;
        }
        field = value;
        if (sizeChanged)
        {
            NotifyRectChanged();
        }
        else
        {
            MarkChanged();
        }
    }

    /// <summary>Tells this object's components and its parent's that the rectangle changed.</summary>
    internal void NotifyRectChanged()
    {
        MarkChanged();
        if (IsDestroyed)
        {
            return;
        }
        NotifyDimensions(this);
        parent?.NotifyChildrenChanged();
    }

    private static void NotifyDimensions(SceneObject o)
    {
        for (var i = 0; i < o.components.Count; i++)
        {
            o.components[i].InvokeRectChanged();
        }
        for (var i = 0; i < o.children.Count; i++)
        {
            var c = o.children[i];
            if (c.anchorMin != c.anchorMax || c.OwnCanvas is not null)
            {
                NotifyDimensions(c);
            }
        }
    }

    internal void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].InvokeChildrenChanged();
        }
    }
}
