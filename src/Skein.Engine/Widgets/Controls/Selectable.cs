using System.Numerics;
using Skein.Engine.Hosting;

namespace Skein.Engine;

/// <summary>
/// Base of the widgets a player presses: tracks hover and press, shows them by tinting a target
/// graphic with a short fade and, optionally, by shrinking while held, and shows the hand cursor
/// while it can be used. A press that turns into a drag (a scroll) stops looking pressed.
/// </summary>
public abstract partial class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ICursorSource
{
    private Graphic? targetGraphic;
    private bool interactable = true;
    private bool hovered;
    private PointerEvent? press;
    private SelectionState shown = SelectionState.Normal;
    private bool applied;

    /// <summary>The graphic that is tinted by state.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            if (targetGraphic == value)
            {
                return;
            }
            RestoreLook();
            targetGraphic = value;
            hasBase = false;
            applied = false;
        }
    }

    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>Scale of the object while held down; 1 leaves it alone.</summary>
    public float PressedScale { get; set; } = 1;

    /// <summary>Usable now: interactable, and no canvas group above turns interaction off.</summary>
    public bool IsInteractableNow => interactable && IsActiveAndEnabled && InputRouter.IsInteractable(Object);

    /// <summary>The state shown from this frame on.</summary>
    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractableNow)
            {
                return SelectionState.Disabled;
            }
            if (press is { IsPressed: true, IsDragging: false } && hovered)
            {
                return SelectionState.Pressed;
            }
            return hovered && press is not { IsDragging: true } ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    public CursorShapeRequest Cursor => new(IsInteractableNow ? CursorShape.Hand : CursorShape.Arrow);

    public void OnPointerEnter(PointerEvent e) => hovered = true;

    public void OnPointerExit(PointerEvent e) => hovered = false;

    public void OnPointerDown(PointerEvent e)
    {
        if (IsInteractableNow)
        {
            press = e;
            OnPressed(e);
        }
        Refresh();
    }

    /// <summary>A usable widget was pressed; widgets that follow the pointer (a slider) start here.</summary>
    protected virtual void OnPressed(PointerEvent e)
    {
    }

    public void OnPointerUp(PointerEvent e)
    {
        press = null;
        Refresh();
    }

    protected override void Awake()
    {
        targetGraphic ??= Object.GetComponent<Graphic>();
        restScale = Object.LocalScale;
    }

    protected override void OnEnable()
    {
        applied = false;
        Refresh();
    }

    protected override void OnDisable()
    {
        hovered = false;
        press = null;
        RestoreLook();
    }

    protected override void Update() => Refresh();

    // Between fades the look follows hover, press and the interactable switch, which change only in frames that run anyway.
    protected internal override double IdleSeconds => applied && !fading ? double.PositiveInfinity : 0;

    /// <summary>Shows the current state when it changed, and advances a running fade.</summary>
    protected void Refresh()
    {
        AdoptOutsideColour();
        var state = CurrentState;
        if (!applied || state != shown)
        {
            var instant = !applied;
            var wasPressed = shown == SelectionState.Pressed;
            shown = state;
            applied = true;
            ShowState(state, instant);
            if (PressedScale != 1 && wasPressed != (state == SelectionState.Pressed))
            {
                var scale = state == SelectionState.Pressed ? restScale * PressedScale : restScale;
                Object.ScaleTo(scale, state == SelectionState.Pressed ? 0.08f : 0.14f, Ease.OutQuad);
            }
        }
        StepFade();
    }

    /// <summary>Called when the shown state changes; widgets with their own looks add to it.</summary>
    protected virtual void ShowState(SelectionState state, bool instant)
    {
        if (Transition == ButtonTransition.ColorTint)
        {
            StartFade(ColorBlock.Apply(baseColor, Colors.For(state)), instant ? 0 : Colors.FadeDuration);
        }
    }

    private Vector2 restScale = Vector2.One;

    private void RestoreLook()
    {
        // A colour set from outside since the last frame (a theme applied as the screen closes) is the rest colour now.
        AdoptOutsideColour();
        fading = false;
        if (targetGraphic is not null && hasBase && Transition == ButtonTransition.ColorTint)
        {
            targetGraphic.Color = baseColor;
            written = baseColor;
        }
        if (PressedScale != 1 && IsAttached && !Object.IsDestroyed)
        {
            Object.LocalScale = restScale;
        }
        applied = false;
    }
}
