using System.Numerics;

namespace CodeUI;

/// <summary>The shared work of the safe-area components: anchoring a full-screen rectangle to a safe area.</summary>
public abstract class SafeAreaFitter : Component
{
    private RectF applied;

    /// <summary>The safe area to fit, in canvas units.</summary>
    protected abstract RectF CurrentSafeArea { get; }

    protected override void OnEnable() => Fit();

    /// <summary>Anchors the rectangle to the safe area's share of the canvas; does nothing when that is unchanged.</summary>
    protected void Fit()
    {
        var area = CurrentSafeArea;
        var canvas = Engine.Screen.CanvasSize;
        if (area == applied || canvas.X <= 0 || canvas.Y <= 0)
        {
            return;
        }

        applied = area;
        Object.SetRect(area.Min / canvas, area.Max / canvas, Vector2.Zero, Vector2.Zero);
    }
}
