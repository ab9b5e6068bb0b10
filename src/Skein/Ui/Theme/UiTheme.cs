using Skein.Engine;
using Zarnel.Storage;

namespace Skein.Ui;

/// <summary>
/// The base of every screen's theme applier: it applies the look of the saved theme index (0 dark,
/// 1 light) when its screen is first created and again at every change of the index, also while the
/// screen is hidden, until it is destroyed.
/// </summary>
public abstract class UiTheme : Component
{
    private bool subscribed;

    /// <summary>The saved theme index the applier follows; it is only read here.</summary>
    public required IntVariable themeVariant { get; init; }

    /// <summary>Copies the look of theme <paramref name="index"/> onto the screen's elements.</summary>
    public virtual void ApplyTheme(int index)
    {
    }

    /// <summary>Applies the index's value as it is now.</summary>
    public void ChangeTheme() => ApplyTheme(themeVariant.Value);

    /// <summary>Shows the dark look without saving it: the next change of the index applies the saved value again.</summary>
    public void DarkMode() => ApplyTheme(0);

    /// <summary>Shows the light look without saving it.</summary>
    public void LightMode() => ApplyTheme(1);

    protected override void Awake()
    {
        ChangeTheme();
        themeVariant.Subscribe(ChangeTheme);
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            themeVariant.Unsubscribe(ChangeTheme);
        }
    }
}

/// <summary>
/// A theme applier with one record per theme index (entry 0 dark, entry 1 light). An index with no
/// record is logged and the dark record is shown, so a screen never loses its look.
/// </summary>
public abstract class UiTheme<TRecord> : UiTheme
    where TRecord : class
{
    public required TRecord[] variants { get; init; }

    public sealed override void ApplyTheme(int index)
    {
        if (variants.Length == 0)
        {
            Log.Warning($"{GetType().Name} has no theme records", "Ui");
            return;
        }
        if (index < 0 || index >= variants.Length)
        {
            Log.Warning($"{GetType().Name} has no record for theme {index}; showing theme 0", "Ui");
            index = 0;
        }
        Apply(index, variants[index]);
    }

    /// <summary>Copies <paramref name="record"/>, the look of theme <paramref name="index"/>, onto the elements, in a fixed order.</summary>
    protected abstract void Apply(int index, TRecord record);
}
