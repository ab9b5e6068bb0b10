using System.Numerics;
using Skein.Engine;

namespace Skein.Board;

/// <summary>Makes a HUD button answer the pointer: it lifts a little under it and sinks while pressed.</summary>
public sealed class ButtonFeel : Component
{
    private SelectionState shown = SelectionState.Normal;

    public required Selectable button { get; init; }

    /// <summary>The part that grows and sinks; the button's own object when unset.</summary>
    public SceneObject? target { get; init; }

    public float HoverScale { get; init; } = 1.07f;

    public float PressScale { get; init; } = 0.92f;

    // It follows the button's state, which changes only in frames that run anyway.
    protected override double IdleSeconds => double.PositiveInfinity;

    protected override void Update()
    {
        var state = button.CurrentState;
        if (state == shown)
        {
            return;
        }
        shown = state;
        var scale = state switch
        {
            SelectionState.Highlighted => HoverScale,
            SelectionState.Pressed => PressScale,
            _ => 1,
        };
        (target ?? Object).ScaleTo(new Vector2(scale), state == SelectionState.Pressed ? 0.06f : 0.14f, Ease.OutQuad);
    }
}
