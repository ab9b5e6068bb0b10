using Skein.Engine;

namespace Zarnel.UI;

/// <summary>A back button that also needs its canvas switched on and to be seen: no group above it faded out, its graphic not clear.</summary>
public sealed class BackButtonObject_Visible : BackButtonObject
{
    public override bool ConditionSatisfied()
    {
        if (_button.GetComponentInParent<Canvas>() is { Enabled: false })
        {
            return false;
        }

        if (_button.GetComponent<Graphic>() is { } graphic && (!graphic.Enabled || graphic.Color.A <= 0))
        {
            return false;
        }

        for (var o = _button; o is not null; o = o.Parent)
        {
            if (o.GetComponent<CanvasGroup>() is { Enabled: true } g && (g.Alpha <= 0 || !g.Interactable))
            {
                return false;
            }
        }

        return true;
    }
}
