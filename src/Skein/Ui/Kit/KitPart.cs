using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// The base of the kit's restyling parts: it finds the <see cref="UiKit"/> above it once its tree is
/// assembled, applies the current look, and applies it again whenever the theme or the language changes,
/// also while hidden, so that a screen opens in the look it should have.
/// </summary>
public abstract class KitPart : Component
{
    private UiKit? kit;

    /// <summary>The kit this part follows, once found.</summary>
    protected UiKit? Kit => kit;

    /// <summary>The palette in force: the kit's, or the dark one before a kit is found.</summary>
    protected Palette Palette => kit?.Palette ?? Palette.Dark;

    /// <summary>Applies this part's look for the current theme and language.</summary>
    public abstract void Apply();

    // Builders assemble a tree bottom-up, so a part made before it was parented finds its kit on enable
    // (when a screen opens) or at its first frame, whichever comes first.
    protected override void OnEnable() => Attach();

    protected override void Start()
    {
        Attach();
        if (kit is null)
        {
            Log.Warning($"{Object.Path}: no UI kit above it; it keeps the dark look and shows its keys", "Ui");
        }
    }

    protected override void OnDestroy()
    {
        if (kit is not null)
        {
            kit.ThemeChanged -= OnTheme;
            kit.LanguageChanged -= OnLanguage;
        }
    }

    private void Attach()
    {
        if (kit is null && UiKit.Of(Object) is { } found)
        {
            kit = found;
            kit.ThemeChanged += OnTheme;
            kit.LanguageChanged += OnLanguage;
        }
        Apply();
    }

    // A part switched off has handed its element to its owner (a title set as plain text, a colour an applier
    // sets), so it leaves the element alone until it is switched on again, when it applies the look then in force.
    private void OnTheme(Palette palette) => OnLanguage();

    private void OnLanguage()
    {
        if (Enabled)
        {
            Apply();
        }
    }
}
