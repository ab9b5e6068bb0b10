/*
 * Turns presses and drags along a bar into a bounded float and shows that float by moving the
 * anchors of a fill and a handle. Pointer input goes through Follow, which sets NormalizedValue,
 * then Value, and ends in Set, where clamping, rounding and notification happen. UpdateVisuals
 * works the other way, from the stored value to the anchors, and runs again when the value,
 * bounds, direction, parts or rectangle change.
 */
using System.Numerics;

namespace Skein.Engine;

/// <summary>A value between two bounds picked by pressing or dragging along a bar; a fill grows to the value and a handle sits on it.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float min;
    private float max = 1;
    private float value;
    private SceneObject? fillRect;
    private SceneObject? handleRect;
    private ScrollbarDirection direction;

    /// <summary>
    /// Moving a bound runs the current value through Set again, so it can change and notify: with
    /// value 3, raising the minimum from 0 to 5 makes the value 5.
    /// </summary>
    public float MinValue { get => min; set { min = value; Set(this.value, notify: true); } }

    public float MaxValue { get => max; set { max = value; Set(this.value, notify: true); } }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    public ScrollbarDirection Direction { get => direction; set { direction = value; UpdateVisuals(); } }

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public SceneObject? FillRect { get => fillRect; set { fillRect = value; UpdateVisuals(); } }

    /// <summary>Placed at the value inside its parent (the slide area).</summary>
    public SceneObject? HandleRect { get => handleRect; set { handleRect = value; UpdateVisuals(); } }

    public float Value { get => value; set => Set(value, notify: true); }

    /// <summary>The value as 0 to 1 between the bounds.</summary>
    public float NormalizedValue
    {
        // Equal bounds give 0 instead of a division by zero. Swapped bounds still work: from 10 to
        // 0, a value of 4 gives -6 / -10 = 0.6.
        get => max == min ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
        set => Value = min + ((max - min) * Math.Clamp(value, 0, 1));
    }

    public event Action<float>? OnValueChanged;

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractableNow)
        {
            Follow(e.Position);
        }
    }

    protected override void OnPressed(PointerEvent e) => Follow(e.Position);

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected internal override void OnRectChanged() => UpdateVisuals();

    private int Axis => direction is ScrollbarDirection.LeftToRight or ScrollbarDirection.RightToLeft ? 0 : 1;

    private bool Reversed => direction is ScrollbarDirection.RightToLeft or ScrollbarDirection.TopToBottom;

    private void Follow(Vector2 canvasPoint)
    {
        // The pointer is measured in the space the handle moves in, then the fill's, and only
        // without either in the slider's own rectangle.
        var area = handleRect?.Parent ?? fillRect?.Parent ?? Object;
        var r = area.LocalRect;
        var length = r.Size[Axis];
        if (length <= 0)
        {
            return;
        }
        // With a start of -100 and a length of 200, a local position of 50 gives 0.75, or 0.25
        // when reversed.
        var t = Math.Clamp((area.CanvasToLocal(canvasPoint)[Axis] - r.Min[Axis]) / length, 0, 1);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    private void Set(float v, bool notify)
    {
        // Sorted because Math.Clamp throws when its lower bound exceeds the upper one.
        var lo = Math.Min(min, max);
        var hi = Math.Max(min, max);
        v = Math.Clamp(float.IsNaN(v) ? lo : v, lo, hi);
        if (WholeNumbers)
        {
            v = MathF.Round(v);
        }
        if (v == value)
        {
            // The value may be the same while a bound has moved, which shifts its place on the
            // bar, so the parts are still refreshed.
            UpdateVisuals();
            return;
        }
        value = v;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged?.Invoke(v);
        }
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var axis = Axis;
        if (fillRect is not null)
        {
            var aMin = Vector2.Zero;
            var aMax = Vector2.One;
            // At 0.3 the fill spans anchors 0 to 0.3, or 0.7 to 1 when reversed; the other axis
            // stays fully stretched.
            if (Reversed)
            {
                aMin[axis] = 1 - t;
            }
            else
            {
                aMax[axis] = t;
            }
            Anchor(fillRect, aMin, aMax);
        }
        if (handleRect is not null)
        {
            var aMin = Vector2.Zero;
            var aMax = Vector2.One;
            aMin[axis] = aMax[axis] = Reversed ? 1 - t : t;
            Anchor(handleRect, aMin, aMax);
        }
    }

    private static void Anchor(SceneObject o, Vector2 aMin, Vector2 aMax)
    {
        if (o.AnchorMin != aMin || o.AnchorMax != aMax)
        {
            o.SetRect(aMin, aMax, o.AnchoredPosition, o.SizeDelta);
        }
    }
}
