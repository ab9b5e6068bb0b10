using System.Numerics;

namespace Skein.Engine;

public sealed partial class ScrollRect
{
    private Vector2 velocity;
    private RectF viewBounds;
    private RectF contentBounds;
    private RectF lastViewBounds;
    private RectF lastContentBounds;
    private Vector2 lastPosition;

    private bool settled;

    // At rest, the list moves only when it is dragged, scrolled or laid out again, each of which comes in a frame of its own.
    protected internal override double IdleSeconds => settled ? double.PositiveInfinity : 0;

    protected override void LateUpdate()
    {
        if (!HasContent())
        {
            settled = true;
            return;
        }
        UpdateBounds();
        var dt = Time.UnscaledDelta;
        var offset = CalculateOffset(Vector2.Zero);
        settled = !dragging && velocity == Vector2.Zero && offset == Vector2.Zero;
        if (!dragging && velocity != Vector2.Zero && PressedInside())
        {
            // A finger put down on a gliding list stops it, as on a phone.
            velocity = Vector2.Zero;
        }
        if (!dragging && dt > 0 && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            Glide(offset, dt);
        }
        if (dragging && Inertia && dt > 0)
        {
            var now = (content.AnchoredPosition - lastPosition) / dt;
            velocity = Vector2.Lerp(velocity, now, Math.Min(1, dt * 10));
        }
        if (viewBounds != lastViewBounds || contentBounds != lastContentBounds || content.AnchoredPosition != lastPosition)
        {
            UpdateScrollbarValues();
            lastViewBounds = viewBounds;
            lastContentBounds = contentBounds;
            lastPosition = content.AnchoredPosition;
            OnValueChanged?.Invoke(NormalizedPosition);
        }
        UpdateScrollbarVisibility();
    }

    /// <summary>Springs back from an elastic edge, or glides on with decaying speed, for one frame.</summary>
    private void Glide(Vector2 offset, float dt)
    {
        var position = content!.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = velocity[axis];
            if (MovementType == ScrollMovement.Elastic && offset[axis] != 0)
            {
                position[axis] = SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, Elasticity, dt);
                if (MathF.Abs(speed) < 1)
                {
                    speed = 0;
                }
            }
            else if (Inertia)
            {
                speed *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(speed) < 1)
                {
                    speed = 0;
                }
                position[axis] += speed * dt;
            }
            else
            {
                speed = 0;
            }
            velocity[axis] = speed;
        }
        if (MovementType == ScrollMovement.Clamped)
        {
            var clamp = CalculateOffset(position - content.AnchoredPosition);
            position += clamp;
            if (clamp.X != 0)
            {
                velocity.X = 0;
            }
            if (clamp.Y != 0)
            {
                velocity.Y = 0;
            }
        }
        SetContentAnchoredPosition(position);
    }

    private bool PressedInside() =>
        Engine.Input.AnyPressed && Engine.Input.PointerPosition is { } p && View.ContainsCanvasPoint(p);

    /// <summary>Moves the content along the axes that scroll; other axes keep their place.</summary>
    private void SetContentAnchoredPosition(Vector2 position)
    {
        var current = content!.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }
        if (!Vertical)
        {
            position.Y = current.Y;
        }
        if (position != current)
        {
            content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    /// <summary>The viewport's rectangle and the content's, both in the viewport's space.</summary>
    private void UpdateBounds()
    {
        var view = View;
        viewBounds = view.LocalRect;
        if (!HasContent())
        {
            contentBounds = viewBounds;
            return;
        }
        var r = content.LocalRect;
        var a = view.CanvasToLocal(content.LocalToCanvas(r.Min));
        var b = view.CanvasToLocal(content.LocalToCanvas(r.Max));
        var min = Vector2.Min(a, b);
        var size = Vector2.Max(a, b) - min;
        // Content smaller than the view counts as view-sized, grown away from its pivot, so a short
        // list pinned to the top stays there.
        var pivot = content.Pivot;
        for (var axis = 0; axis < 2; axis++)
        {
            var diff = viewBounds.Size[axis] - size[axis];
            if (diff > 0)
            {
                min[axis] -= diff * pivot[axis];
                size[axis] = viewBounds.Size[axis];
            }
        }
        contentBounds = new RectF(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The move that would bring the content, shifted by <paramref name="delta"/>, back inside its limits.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovement.Unrestricted)
        {
            return offset;
        }
        var min = contentBounds.Min + delta;
        var max = contentBounds.Max + delta;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical)
            {
                continue;
            }
            var low = viewBounds.Min[axis] - min[axis];
            var high = viewBounds.Max[axis] - max[axis];
            if (low < -0.001f)
            {
                offset[axis] = low;
            }
            else if (high > 0.001f)
            {
                offset[axis] = high;
            }
        }
        return offset;
    }

    /// <summary>A critically damped spring towards <paramref name="target"/>, reaching it in about <paramref name="smoothTime"/> seconds.</summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (speed + (omega * change)) * dt;
        speed = (speed - (omega * temp)) * decay;
        var result = target + ((change + temp) * decay);
        // A long frame can carry the spring past the target; it stops there at rest rather than swinging back.
        if ((target - current > 0) == (result > target))
        {
            result = target;
            speed = (result - target) / dt;
        }
        return result;
    }
}
