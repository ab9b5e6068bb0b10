namespace Skein.Engine;

/// <summary>Reads the sizes an object asks for, and tells the layouts above it when those may have changed.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(SceneObject o, int axis) =>
        axis == 0 ? Property(o, static e => e.MinWidth, 0) : Property(o, static e => e.MinHeight, 0);

    /// <summary>The preferred size, never below the minimum.</summary>
    public static float GetPreferredSize(SceneObject o, int axis) =>
        axis == 0
            ? Math.Max(Property(o, static e => e.MinWidth, 0), Property(o, static e => e.PreferredWidth, 0))
            : Math.Max(Property(o, static e => e.MinHeight, 0), Property(o, static e => e.PreferredHeight, 0));

    public static float GetFlexibleSize(SceneObject o, int axis) =>
        axis == 0 ? Property(o, static e => e.FlexibleWidth, 0) : Property(o, static e => e.FlexibleHeight, 0);

    /// <summary>True when a layout element on the object asks its group to leave it out.</summary>
    public static bool IsIgnored(SceneObject o)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutElement { IsActiveAndEnabled: true, IgnoreLayout: true })
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Call when what an object asks for changed (its text, its children, its layout values): the
    /// layouts on it and on every layout group above it forget their measures and run again.
    /// </summary>
    public static void MarkDirty(SceneObject o)
    {
        if (o.IsDestroyed)
        {
            return;
        }
        RequestControllers(o);
        for (var p = o.Parent; p is not null && p.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true }; p = p.Parent)
        {
            RequestControllers(p);
        }
    }

    private static void RequestControllers(SceneObject o)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController { } c && components[i].IsActiveAndEnabled)
            {
                c.ForgetMeasures();
                components[i].RequestLayout();
            }
        }
    }

    private static float Property(SceneObject o, Func<ILayoutElement, float> read, float fallback)
    {
        var best = fallback;
        var bestPriority = int.MinValue;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement e || !components[i].IsActiveAndEnabled)
            {
                continue;
            }
            var v = read(e);
            if (v < 0 || float.IsNaN(v))
            {
                continue;
            }
            var p = e.LayoutPriority;
            if (p > bestPriority)
            {
                best = v;
                bestPriority = p;
            }
            else if (p == bestPriority && v > best)
            {
                best = v;
            }
        }
        return best;
    }
}

/// <summary>A component that sizes or places rectangles in the layout pass.</summary>
internal interface ILayoutController
{
    /// <summary>Drops measures kept from the last pass, because something they depend on changed.</summary>
    void ForgetMeasures();
}
