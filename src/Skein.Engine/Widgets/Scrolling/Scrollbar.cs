using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// A bar with a handle whose length shows how much of the content is visible and whose place shows
/// where; the handle can be dragged, and a press on the bar beside it jumps there.
/// </summary>
public sealed class Scrollbar : Component, IPointerDownHandler, IDragHandler
{
    private SceneObject? handle;
    private ScrollbarDirection direction;
    private float value;
    private float size = 0.2f;
    private float grab;

    /// <summary>The handle; it slides inside its parent (the bar, or a sliding area inside it).</summary>
    public SceneObject? Handle { get => handle; set { handle = value; UpdateHandle(); } }

    public ScrollbarDirection Direction { get => direction; set { direction = value; UpdateHandle(); } }

    /// <summary>Position from 0 to 1 along <see cref="Direction"/>.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's length as a share of the bar, 0 to 1.</summary>
    public float Size
    {
        get => size;
        set
        {
            var v = Math.Clamp(value, 0, 1);
            if (v != size)
            {
                size = v;
                UpdateHandle();
            }
        }
    }

    public event Action<float>? OnValueChanged;

    private int Axis => direction is ScrollbarDirection.LeftToRight or ScrollbarDirection.RightToLeft ? 0 : 1;

    private bool Reversed => direction is ScrollbarDirection.RightToLeft or ScrollbarDirection.TopToBottom;

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    protected override void OnEnable() => UpdateHandle();

    public void OnPointerDown(PointerEvent e)
    {
        if (handle?.Parent is not { } area)
        {
            return;
        }
        var p = area.CanvasToLocal(e.Position)[Axis];
        var h = handle.CanvasToLocal(e.Position);
        if (handle.LocalRect.Contains(h))
        {
            // Keep the point of the handle that was pressed under the pointer.
            grab = p - HandleCentre(area);
            return;
        }
        grab = 0;
        MoveHandleCentreTo(area, p);
    }

    public void OnDrag(PointerEvent e)
    {
        if (handle?.Parent is { } area)
        {
            MoveHandleCentreTo(area, area.CanvasToLocal(e.Position)[Axis] - grab);
        }
    }

    private float HandleCentre(SceneObject area)
    {
        var r = handle!.LocalRect;
        return area.CanvasToLocal(handle.LocalToCanvas(r.Center))[Axis];
    }

    private void MoveHandleCentreTo(SceneObject area, float centre)
    {
        var r = area.LocalRect;
        var length = Axis == 0 ? r.Width : r.Height;
        var travel = length * (1 - size);
        if (travel <= 0)
        {
            return;
        }
        var start = (Axis == 0 ? r.XMin : r.YMin) + (length * size / 2);
        var t = Math.Clamp((centre - start) / travel, 0, 1);
        Set(Reversed ? 1 - t : t, notify: true);
    }

    private void Set(float v, bool notify)
    {
        v = Math.Clamp(float.IsNaN(v) ? 0 : v, 0, 1);
        if (v == value)
        {
            return;
        }
        value = v;
        UpdateHandle();
        if (notify)
        {
            OnValueChanged?.Invoke(v);
        }
    }

    private void UpdateHandle()
    {
        if (handle is null)
        {
            return;
        }
        var start = (Reversed ? 1 - value : value) * (1 - size);
        var min = Vector2.Zero;
        var max = Vector2.One;
        min[Axis] = start;
        max[Axis] = start + size;
        if (handle.AnchorMin != min || handle.AnchorMax != max)
        {
            handle.SetRect(min, max, handle.AnchoredPosition, handle.SizeDelta);
        }
    }
}
