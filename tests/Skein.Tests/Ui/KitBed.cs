/*
 * Gives the kit's tests a running app without a real window. KitBed starts a headless host, hangs
 * a canvas with a UiKit on the object Menus, puts the caller's scene under it and steps the host
 * three times, so a test begins with a scene that has already run. Tests then change Theme or
 * Language, step the host, and look parts up through Find and Get or audit them with
 * AssertTextsWholeAndApart. TableTexts reads the same Language variable as the kit, so one
 * assignment switches words, culture and direction.
 */
using System.Globalization;
using Skein.Engine;
using Skein.Headless;
using Skein.Ui;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Skein.Tests.Ui;

/// <summary>A headless window with the kit on its root canvas, a saved theme index and language, and a small text table.</summary>
internal sealed class KitBed : IDisposable
{
    public KitBed(Func<SceneObject>? build = null, int width = 1080, int height = 1920, int theme = 0, SystemLanguage language = SystemLanguage.English)
    {
        Host = HeadlessHost.Start(engine =>
        {
            ZarnelEngineBridge.Attach(engine, "Skein");
            // Theme and language go in as default values before the kit and the scene exist, so a
            // test can start in a given look without a change being made.
            Theme = new IntVariable { key = "theme", _defaultValue = theme };
            Language = new LanguageVariable { key = "lang", _defaultValue = language };
            Root = new SceneObject("Menus");
            Root.AddComponent(new Canvas());
            Kit = Root.AddComponent(new UiKit { Texts = new TableTexts(Language), ThemeIndex = Theme, Language = Language });
            // Written with its namespaces because Kit alone means this class's property here. The
            // backdrop joins the root before the caller's scene so that it lies behind it.
            Skein.Ui.Kit.Backdrop().SetParent(Root);
            // With no delegate SetParent is skipped too, and a test may add its parts to Root
            // later.
            build?.Invoke().SetParent(Root);
        }, new HeadlessOptions { Width = width, Height = height });
        Player = new TestPlayer(Host);
        Host.Step(3);
    }

    public HeadlessHost Host { get; }

    public TestPlayer Player { get; }

    public IntVariable Theme { get; private set; } = null!;

    public LanguageVariable Language { get; private set; } = null!;

    public SceneObject Root { get; private set; } = null!;

    public UiKit Kit { get; private set; } = null!;

    /// <summary>
    /// Paths start below Menus, while paths given to Player.Tap carry the Menus prefix themselves.
    /// </summary>
    public SceneObject Find(string path) => Player.Find("Menus/" + path);

    /// <summary>
    /// Throws with the path and the type when the component is missing, so a failing test names the
    /// part rather than ending in a null reference.
    /// </summary>
    public T Get<T>(string path)
        where T : Component => Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}");

    public void Shoot(string name) => Host.Screenshot(Path.Combine(AppContext.BaseDirectory, "pictures", name + ".png"));

    /// <summary>Warnings and errors the kit logged (a part that found no kit, say).</summary>
    public IEnumerable<string> KitComplaints => Host.Log.Where(l => l.Channel == "Ui" && l.Level >= LogLevel.Warning).Select(l => l.Message);

    /// <summary>
    /// Every shown text fits its box, breaks no word, has every glyph, and keeps clear of every other text;
    /// and the kit logged no complaint.
    /// </summary>
    public void AssertTextsWholeAndApart()
    {
        // KitComplaints filters the log on each read, so a warning logged during an earlier step
        // fails the test here.
        Assert.Empty(KitComplaints);
        var faults = TextAudit.Faults(TextAudit.WithText(Root));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>The texts the kit's tests show, in English, German (long words) and Arabic (right to left).</summary>
internal sealed class TableTexts(LanguageVariable language) : ITextSource
{
    /// <summary>
    /// The three tables hold the same keys. Add a new key to each of them, since Localize does not
    /// fall back to English.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, Dictionary<string, string>> Tables = new()
    {
        [SystemLanguage.English] = new()
        {
            ["no_connection_title"] = "No connection",
            ["no_connection_text"] = "We couldn't reach the internet. Check your connection and try again.",
            ["try_again"] = "Try again",
            ["later"] = "Maybe later",
            ["saved"] = "Progress saved",
            ["levels"] = "{0} levels",
            ["settings"] = "Settings",
            ["dark_theme"] = "Dark theme",
            ["sound"] = "Sound",
            ["music"] = "Music",
            ["vibration"] = "Vibration",
            ["language"] = "Language",
            ["daily_puzzle"] = "Daily puzzle",
            ["mode_regular"] = "Classic",
            ["mode_regular_text"] = "Level 42 of the journey",
            ["mode_free"] = "Free play",
            ["mode_free_text"] = "Pick any pack and size",
            ["message"] = "Tell us what happened",
        },
        [SystemLanguage.German] = new()
        {
            ["no_connection_title"] = "Keine Internetverbindung",
            ["no_connection_text"] = "Wir konnten keine Verbindung zum Internet herstellen. Überprüfe deine Verbindung und versuche es erneut.",
            ["try_again"] = "Verbindungsaufbau erneut versuchen",
            ["later"] = "Vielleicht später",
            ["saved"] = "Fortschritt gespeichert",
            ["levels"] = "{0} Level",
            ["settings"] = "Einstellungen",
            ["dark_theme"] = "Dunkles Farbschema",
            ["sound"] = "Soundeffekte",
            ["music"] = "Hintergrundmusik",
            ["vibration"] = "Vibrationsrückmeldung beim Verbinden",
            ["language"] = "Sprache",
            ["daily_puzzle"] = "Tägliches Rätsel",
            ["mode_regular"] = "Klassisch",
            ["mode_regular_text"] = "Level 42 der Reise durch alle Pakete",
            ["mode_free"] = "Freies Spiel",
            ["mode_free_text"] = "Wähle ein beliebiges Paket und eine Größe",
            ["message"] = "Erzähl uns, was passiert ist",
        },
        [SystemLanguage.Arabic] = new()
        {
            ["no_connection_title"] = "لا يوجد اتصال",
            ["no_connection_text"] = "تعذّر الوصول إلى الإنترنت. تحقّق من اتصالك وحاول مرة أخرى.",
            ["try_again"] = "حاول مرة أخرى",
            ["later"] = "ربما لاحقاً",
            ["saved"] = "تم حفظ التقدم",
            ["levels"] = "{0} مستويات",
            ["settings"] = "الإعدادات",
            ["dark_theme"] = "المظهر الداكن",
            ["sound"] = "الصوت",
            ["music"] = "الموسيقى",
            ["vibration"] = "الاهتزاز",
            ["language"] = "اللغة",
            ["daily_puzzle"] = "لغز اليوم",
            ["mode_regular"] = "كلاسيكي",
            ["mode_regular_text"] = "المستوى 42 من الرحلة",
            ["mode_free"] = "لعب حر",
            ["mode_free_text"] = "اختر أي حزمة وأي حجم",
            ["message"] = "أخبرنا بما حدث",
        },
    };

    public bool IsRightToLeft => language.Value == SystemLanguage.Arabic;

    public CultureInfo? Culture => CultureInfo.GetCultureInfo(language.Value switch
    {
        SystemLanguage.German => "de",
        SystemLanguage.Arabic => "ar",
        _ => "en",
    });

    /// <summary>
    /// The language variable is read at each call, so a change of language takes effect at the next
    /// lookup.
    /// </summary>
    public string Localize(string key, TextCase textCase, object[]? args)
    {
        // A missing key is shown as itself, without a mark. A language with no table is not
        // caught: the indexer throws KeyNotFoundException.
        if (!Tables[language.Value].TryGetValue(key, out var text))
        {
            return key;
        }
        // Formatting runs only with arguments: the key levels with 42 gives "42 levels", but with
        // none it keeps {0} in the text.
        text = args is { Length: > 0 } ? string.Format(Culture, text, args) : text;
        // The mark is added after formatting, so it stands ahead of an argument that opens the
        // text.
        return language.Value == SystemLanguage.Arabic ? LocalizationSystem.RightToLeftMark + text : text;
    }
}
