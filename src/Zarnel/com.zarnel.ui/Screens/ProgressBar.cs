using System.Numerics;
using Skein.Engine;

namespace Zarnel.UI;

/// <summary>A bar that fills by sliding its fill element in from the left.</summary>
public class ProgressBar : Component
{
    private float _fillAmount;

    public required SceneObject _fillBar { get; init; }

    /// <summary>The stored amount; setting it keeps it within 0 and 1 and shows it through <see cref="UpdateView"/>.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            _fillAmount = Math.Clamp(value, 0, 1);
            UpdateView();
        }
    }

    /// <summary>Moves the fill to show the amount, over a third of a second.</summary>
    public virtual void UpdateView() =>
        _fillBar.AnchorTo(Target(), 0.33f, Ease.Linear);

    /// <summary>Stores the amount as given and places the bar at once.</summary>
    public virtual void SetFillAmountInstant(float v)
    {
        _fillAmount = v;
        _fillBar.KillTweens(false);
        _fillBar.AnchoredPosition = Target();
    }

    public virtual void SetFillAmount(float v)
    {
        _fillAmount = Math.Clamp(v, 0, 1);
        UpdateView();
    }

    private Vector2 Target() => new(-(1 - Math.Clamp(_fillAmount, 0, 1)) * _fillBar.Size.X, 0);
}
