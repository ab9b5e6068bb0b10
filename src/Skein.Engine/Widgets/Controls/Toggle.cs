namespace Skein.Engine;

/// <summary>
/// An on/off widget: a click flips <see cref="IsOn"/>, its check graphic fades in while on, and
/// <see cref="OnValueChanged"/> reports each change. In a <see cref="ToggleGroup"/> only one is on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;
    private Graphic? graphic;

    /// <summary>Shown while on; fades out while off.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowValue(instant: true);
        }
    }

    /// <summary>Seconds the check graphic takes to fade; 0 switches it at once.</summary>
    public float GraphicFadeDuration { get; set; } = 0.1f;

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
            {
                return;
            }
            group?.Unregister(this);
            group = value;
            if (group is not null && IsActiveAndEnabled)
            {
                group.Register(this);
            }
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public event Action<bool>? OnValueChanged;

    /// <summary>Changes the value and its look without telling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractableNow)
        {
            Flip();
        }
    }

    /// <summary>Does what a click does: flips the value, unless a group keeps its only on toggle on.</summary>
    public void Flip()
    {
        if (isOn && group is { AllowSwitchOff: false })
        {
            return;
        }
        IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        group?.Register(this);
        ShowValue(instant: true);
    }

    protected override void OnDisable()
    {
        group?.Unregister(this);
        base.OnDisable();
    }

    /// <summary>Shows the value; widgets with a richer look (a switch's knob) add to it.</summary>
    protected virtual void ShowValue(bool instant)
    {
        if (graphic is null)
        {
            return;
        }
        var alpha = isOn ? 1f : 0f;
        if (instant || GraphicFadeDuration <= 0 || !IsActiveAndEnabled)
        {
            graphic.Alpha = alpha;
            return;
        }
        graphic.FadeTo(alpha, GraphicFadeDuration).SetUnscaled();
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }
        isOn = value;
        if (value)
        {
            group?.NotifyOn(this, notify);
        }
        ShowValue(instant: false);
        if (notify)
        {
            OnValueChanged?.Invoke(value);
        }
    }
}
