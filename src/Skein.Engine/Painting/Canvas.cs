using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// A surface that paints its subtree. A canvas with no canvas above it fills the window (the
/// scaled canvas of <see cref="ScreenInfo"/>); canvases paint in order of <see cref="SortingOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    private int sortingOrder;

    /// <summary>Higher orders paint later, on top, and are hit first.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder != value)
            {
                sortingOrder = value;
                if (IsAttached)
                {
                    Engine.Painter.SortingChanged();
                    Engine.Invalidate();
                }
            }
        }
    }

    private float bottomInset;

    /// <summary>
    /// Canvas units along the window's bottom edge that a root canvas leaves to others (a banner, say): its children
    /// are laid out, painted and hit in the window above that strip. Ignored on nested canvases.
    /// </summary>
    public float BottomInset
    {
        get => bottomInset;
        set
        {
            var v = float.IsFinite(value) ? Math.Max(0, value) : 0;
            if (bottomInset != v)
            {
                bottomInset = v;
                if (IsAttached)
                {
                    Object.NotifyRectChanged();
                    Engine.Invalidate();
                }
            }
        }
    }

    /// <summary>The size a root canvas fills: the scaled window less its bottom inset, never less than one unit high.</summary>
    internal Vector2 RootSize(Vector2 canvasSize) => new(canvasSize.X, Math.Max(1, canvasSize.Y - bottomInset));

    /// <summary>A nested canvas with this set paints in its own turn by <see cref="SortingOrder"/> instead of with its parent.</summary>
    public bool OverrideSorting
    {
        get => overrideSorting;
        set
        {
            if (overrideSorting != value)
            {
                overrideSorting = value;
                if (IsAttached)
                {
                    Engine.Invalidate();
                }
            }
        }
    }

    private bool overrideSorting;

    /// <summary>No canvas above this one: it fills the window.</summary>
    public bool IsRoot
    {
        get
        {
            for (var p = Object.Parent; p is not null; p = p.Parent)
            {
                if (p.OwnCanvas is not null)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>Paints in its own turn: a root canvas, or a nested one that overrides sorting.</summary>
    internal bool PaintsSeparately => OverrideSorting || IsRoot;

    internal int RegistrationOrder = -1;
}
