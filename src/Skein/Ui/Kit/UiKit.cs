using Skein.Engine;
using Zarnel.Localization;
using Zarnel.Storage;

namespace Skein.Ui;

/// <summary>
/// The kit's context, placed on the root of the menus' tree: the texts, the saved theme index and
/// language it follows, and the palettes. Kit widgets below it find it and restyle when either changes.
/// </summary>
public sealed class UiKit : Component
{
    private int shownTheme = -1;

    public required ITextSource Texts { get; init; }

    /// <summary>The saved theme index (0 dark, 1 light); the dark look throughout when null.</summary>
    public IntVariable? ThemeIndex { get; init; }

    /// <summary>The saved language; texts are fetched once when null.</summary>
    public LanguageVariable? Language { get; init; }

    public Palette Dark { get; init; } = Palette.Dark;

    public Palette Light { get; init; } = Palette.Light;

    /// <summary>The palette of the current theme index.</summary>
    public Palette Palette => Theme == 1 ? Light : Dark;

    public int Theme => ThemeIndex?.Value ?? 0;

    /// <summary>Raised after the theme index changed; the argument is the new palette.</summary>
    public event Action<Palette>? ThemeChanged;

    /// <summary>Raised after the language changed.</summary>
    public event Action? LanguageChanged;

    /// <summary>The kit above <paramref name="obj"/> (or on it), if there is one.</summary>
    public static UiKit? Of(SceneObject obj) => obj.GetComponentInParent<UiKit>() ?? obj.GetComponent<UiKit>();

    /// <summary>A kit on the framework's services: its localization, its saved language and the given theme index.</summary>
    public static UiKit For(LocalizationSystem localization, IntVariable themeIndex) =>
        new() { Texts = new FrameworkTexts(localization), ThemeIndex = themeIndex, Language = localization.CurrentLanguage };

    public string Localize(string key, TextCase textCase = TextCase.AsIs, object[]? args = null) => Texts.Localize(key, textCase, args);

    protected override void Awake()
    {
        shownTheme = Theme;
        ThemeIndex?.Subscribe(OnTheme);
        Language?.Subscribe(OnLanguage);
    }

    protected override void OnDestroy()
    {
        ThemeIndex?.Unsubscribe(OnTheme);
        Language?.Unsubscribe(OnLanguage);
    }

    // The change notices of saved values come on a later frame, so the value read here is the latest.
    private void OnTheme()
    {
        if (Theme != shownTheme)
        {
            shownTheme = Theme;
            ThemeChanged?.Invoke(Palette);
        }
    }

    private void OnLanguage() => LanguageChanged?.Invoke();
}
