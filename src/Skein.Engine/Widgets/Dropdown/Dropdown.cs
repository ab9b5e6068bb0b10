namespace Skein.Engine;

/// <summary>
/// A drop-down list: shows the chosen option's text as its caption and, when pressed, opens its
/// template with one row per option, copied from the template's toggle row. Choosing a row sets
/// <see cref="Value"/>; a press outside the list or the back key closes it. A long list scrolls when
/// the template holds a scroll view.
/// </summary>
public sealed partial class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<string> options = [];
    private int value;

    /// <summary>The list shown when open, kept inactive while closed; its row is the first object with a <see cref="Toggle"/>.</summary>
    public SceneObject? Template { get; set; }

    /// <summary>Shows the chosen option.</summary>
    public Label? CaptionText { get; set; }

    /// <summary>The option text inside the template's row; each copy shows its own option.</summary>
    public Label? ItemText { get; set; }

    public IReadOnlyList<string> Options => options;

    /// <summary>Index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public event Action<int>? OnValueChanged;

    public void SetValueWithoutNotify(int index) => Set(index, notify: false);

    public void AddOptions(IEnumerable<string> texts)
    {
        options.AddRange(texts);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option's text in the caption.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText is not null)
        {
            CaptionText.Text = options.Count == 0 ? "" : options[Math.Clamp(value, 0, options.Count - 1)];
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractableNow)
        {
            return;
        }
        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    protected override void Start() => RefreshShownValue();

    protected override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    private void Set(int index, bool notify)
    {
        index = options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
        if (index == value)
        {
            RefreshShownValue();
            return;
        }
        value = index;
        RefreshShownValue();
        if (notify)
        {
            OnValueChanged?.Invoke(index);
        }
    }
}
