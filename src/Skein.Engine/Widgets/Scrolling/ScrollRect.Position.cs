using System.Numerics;

namespace Skein.Engine;

public sealed partial class ScrollRect
{
    private Tween? glide;

    /// <summary>Where the view is along the content: 0 left or bottom, 1 right or top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalizedPosition(0), GetNormalizedPosition(1));
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>
    /// Scrolls the least distance that shows <paramref name="target"/> (a descendant of the content)
    /// whole, within the content's limits; glides there when <paramref name="duration"/> is above 0.
    /// </summary>
    public void ScrollTo(SceneObject target, float duration = 0)
    {
        if (!HasContent())
        {
            return;
        }
        Engine.Layout.Run();
        UpdateBounds();
        var view = View;
        var r = target.LocalRect;
        var a = view.CanvasToLocal(target.LocalToCanvas(r.Min));
        var b = view.CanvasToLocal(target.LocalToCanvas(r.Max));
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var shift = Vector2.Zero;
        var tooBig = max - min - viewBounds.Size;
        // Horizontally the left edge leads; vertically the top does.
        if (tooBig.X > 0 || min.X < viewBounds.XMin)
        {
            shift.X = viewBounds.XMin - min.X;
        }
        else if (max.X > viewBounds.XMax)
        {
            shift.X = viewBounds.XMax - max.X;
        }
        if (tooBig.Y > 0 || max.Y > viewBounds.YMax)
        {
            shift.Y = viewBounds.YMax - max.Y;
        }
        else if (min.Y < viewBounds.YMin)
        {
            shift.Y = viewBounds.YMin - min.Y;
        }
        var to = content.AnchoredPosition + shift;
        if (MovementType != ScrollMovement.Unrestricted)
        {
            to += CalculateOffset(shift);
        }
        StopMovement();
        if (duration <= 0)
        {
            SetContentAnchoredPosition(to);
            return;
        }
        glide = content.Value(content.AnchoredPosition, to, duration, SetContentAnchoredPosition, Ease.OutCubic);
    }

    /// <summary>Ends a glide started by <see cref="ScrollTo"/>, for a player who takes over.</summary>
    private void StopGlide()
    {
        glide?.Kill();
        glide = null;
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var hidden = contentBounds.Size[axis] - viewBounds.Size[axis];
        if (hidden <= 0)
        {
            return viewBounds.Min[axis] > contentBounds.Min[axis] + 0.001f ? 1 : 0;
        }
        return (viewBounds.Min[axis] - contentBounds.Min[axis]) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (!HasContent())
        {
            return;
        }
        Engine.Layout.Run();
        UpdateBounds();
        var hidden = contentBounds.Size[axis] - viewBounds.Size[axis];
        var wantedMin = viewBounds.Min[axis] - (value * hidden);
        var position = content.AnchoredPosition;
        var move = wantedMin - contentBounds.Min[axis];
        if (MathF.Abs(move) > 0.01f)
        {
            position[axis] += move;
            StopMovement();
            SetContentAnchoredPosition(position);
        }
    }
}
