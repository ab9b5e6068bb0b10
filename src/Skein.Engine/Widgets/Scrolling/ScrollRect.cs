using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// A scroll view: moves its content inside a viewport by dragging and by the wheel, with clamped or
/// elastic edges, inertia after a flick, scrollbars that show only when needed, and scrolling to a
/// given child or position. Presses on buttons inside still click; a drag that starts on one scrolls.
/// </summary>
public sealed partial class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private SceneObject? content;
    private SceneObject? viewport;
    private Scrollbar? horizontalScrollbar;
    private Scrollbar? verticalScrollbar;

    /// <summary>The moving rectangle that holds the rows.</summary>
    public SceneObject? Content { get => content; set => content = value; }

    /// <summary>The window onto the content; the scroll view's own object when not set.</summary>
    public SceneObject? Viewport { get => viewport; set => viewport = value; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic edge takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed left after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Multiplies wheel movement.</summary>
    public float ScrollSensitivity { get; set; } = 1;

    public Scrollbar? HorizontalScrollbar
    {
        get => horizontalScrollbar;
        set => horizontalScrollbar = Rebind(horizontalScrollbar, value, OnHorizontalBar);
    }

    public Scrollbar? VerticalScrollbar
    {
        get => verticalScrollbar;
        set => verticalScrollbar = Rebind(verticalScrollbar, value, OnVerticalBar);
    }

    public ScrollbarVisibility HorizontalScrollbarVisibility { get; set; } = ScrollbarVisibility.AutoHideAndExpandViewport;

    public ScrollbarVisibility VerticalScrollbarVisibility { get; set; } = ScrollbarVisibility.AutoHideAndExpandViewport;

    /// <summary>Gap between the viewport and a scrollbar that the viewport makes room for.</summary>
    public float HorizontalScrollbarSpacing { get; set; }

    public float VerticalScrollbarSpacing { get; set; }

    /// <summary>Current gliding speed of the content, canvas units per second.</summary>
    public Vector2 Velocity { get => velocity; set => velocity = value; }

    /// <summary>True while the player drags the content.</summary>
    public bool IsDragging => dragging;

    /// <summary>Raised with the normalized position whenever the content moves or the bounds change.</summary>
    public event Action<Vector2>? OnValueChanged;

    private SceneObject View => viewport ?? Object;

    /// <summary>Stops gliding and springing at once.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    protected override void OnEnable()
    {
        velocity = Vector2.Zero;
        dragging = false;
    }

    protected override void OnDisable()
    {
        dragging = false;
        routed = null;
        velocity = Vector2.Zero;
    }

    /// <summary>False without content; content destroyed elsewhere is let go of.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(content))]
    private bool HasContent()
    {
        if (content is { IsDestroyed: true })
        {
            content = null;
        }
        return content is not null;
    }

    private void OnHorizontalBar(float value) => SetNormalizedPosition(value, 0);

    private void OnVerticalBar(float value) => SetNormalizedPosition(value, 1);

    private static Scrollbar? Rebind(Scrollbar? old, Scrollbar? value, Action<float> listener)
    {
        if (old is not null)
        {
            old.OnValueChanged -= listener;
        }
        if (value is not null)
        {
            value.OnValueChanged += listener;
        }
        return value;
    }
}
