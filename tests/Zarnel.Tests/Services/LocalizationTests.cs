/*
 * Checks how a text key becomes the text on screen: table lookup, unescaping, formatting, casing
 * and the choice of language. Most tests go through Start, which writes small tables into the
 * host's content folder and initializes a system on them; Localize then does the work and the
 * returned string is compared. The current language lives in a variable that the tests set and the
 * system itself may move when a language has no table. Changes of that variable are delivered in
 * frames, so the test that counts them steps the engine.
 */
using System.Globalization;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Services;

public class LocalizationTests : FrameworkTest
{
    /// <summary>
    /// The tables are written before Initialize, so a test that needs further files must create
    /// them before calling this. Calling it twice on one host writes the same three files again and
    /// gives a second system, which lets two languages be compared.
    /// </summary>
    private LocalizationSystem Start(TestHost host, SystemLanguage language)
    {
        Directory.CreateDirectory(host.Content.File("locales"));
        // Backslashes in a raw string reach the file as they stand. JSON decoding turns the
        // doubled one into a backslash followed by n, and the system must turn that pair into a
        // line break, just as it turns #COMMA# into a comma.
        File.WriteAllText(host.Content.File("locales/en.json"), """
            {"hello": "Hello, {0}!", "list": "a#COMMA#b#COMMA#c", "lines": "one\\ntwo", "empty": "", "stars": "{0} {0|star|stars}",
             "tagged": "get <sprite name=Hint> hints", "bad": "{1}"}
            """);
        File.WriteAllText(host.Content.File("locales/de.json"), "{\"hello\": \"Hallo, {0}!\", \"empty\": \"\"}");
        File.WriteAllText(host.Content.File("locales/ar.json"), "{\"hello\": \"مرحبا {0}\"}");
        var system = new LocalizationSystem { name = "LocalizationSystem", Environment = host.Environment(), CurrentLanguage = new LanguageVariable { key = "lang", _defaultValue = language } };
        system.Initialize();
        return system;
    }

    [Theory]
    [InlineData(TextCase.AsIs)]
    [InlineData(TextCase.UPPERCASE)]
    [InlineData(TextCase.Smart_TitleCase)]
    public void AMissingKeyComesBackUnchangedWhateverTheCase(TextCase textCase)
    {
        using var host = new TestHost(Clock);
        // The key begins in lower case and has a capital K, so upper or title casing applied to
        // the returned key would show.
        Assert.Equal("no_such_Key", Start(host, SystemLanguage.English).Localize("no_such_Key", textCase, ["x"]));
    }

    /// <summary>
    /// The smart forms leave a sprite tag as it is, while plain UPPERCASE changes the tag too.
    /// Capitalized raises the first letter of the whole text, title case that of the words outside
    /// the tag.
    /// </summary>
    [Theory]
    [InlineData("list", TextCase.AsIs, "a,b,c")]
    [InlineData("lines", TextCase.AsIs, "one\ntwo")]
    [InlineData("list", TextCase.UPPERCASE, "A,B,C")]
    [InlineData("tagged", TextCase.SMART_UPPERCASE, "GET <sprite name=Hint> HINTS")]
    [InlineData("tagged", TextCase.UPPERCASE, "GET <SPRITE NAME=HINT> HINTS")]
    [InlineData("tagged", TextCase.Capitalized, "Get <sprite name=Hint> hints")]
    [InlineData("tagged", TextCase.Smart_TitleCase, "Get <sprite name=Hint> Hints")]
    public void TextsAreUnescapedAndCased(string key, TextCase textCase, string expected)
    {
        using var host = new TestHost(Clock);
        Assert.Equal(expected, Start(host, SystemLanguage.English).Localize(key, textCase));
    }

    [Fact]
    public void DataIsFormattedWithPluralFormsAndABadFormatIsReported()
    {
        using var host = new TestHost(Clock);
        var system = Start(host, SystemLanguage.English);
        Assert.Equal("Hello, Ana!", system.Localize("hello", data: ["Ana"]));
        // The first placeholder prints the number and the second chooses a form by it: 1 gives
        // star, 3 gives stars.
        Assert.Equal("1 star", system.Localize("stars", data: [1]));
        Assert.Equal("3 stars", system.Localize("stars", data: [3]));
        // The text asks for argument 1, but a list of one item has just argument 0. The failure is
        // logged with the key and the unformatted text is returned, so no exception reaches the
        // caller.
        Assert.Equal("{1}", system.Localize("bad", data: ["x"]));
        Assert.True(Logged.Has("Error formatting key \"bad\""));
    }

    [Fact]
    public void AnEmptyTextFallsBackToEnglishAndArabicIsMarkedRightToLeft()
    {
        using var host = new TestHost(Clock);
        var system = Start(host, SystemLanguage.German);
        // The German and the English table both hold an empty text here, so the result is empty.
        // An entry that exists but is empty thus differs from a missing key, which would come back
        // as the key.
        Assert.Equal("", system.Localize("empty"));
        Assert.Equal("Hallo, Bo!", system.Localize("hello", data: ["Bo"]));
        // Setting the variable is enough: the next lookup uses the Arabic table without another
        // Initialize.
        system.CurrentLanguage.Value = SystemLanguage.Arabic;
        var text = system.Localize("hello", data: ["Bo"]);
        Assert.True(LocalizationSystem.IsMarkedRightToLeft(text));
        // U+200F is the Unicode right-to-left mark, placed once in front of the formatted text.
        Assert.Equal("\u200Fمرحبا Bo", text);
    }

    [Fact]
    public void ALanguageWithoutATableFallsBackToTheDeviceLanguage()
    {
        using var host = new TestHost(Clock);
        var system = Start(host, SystemLanguage.Japanese);
        Assert.Equal("Hello, X!", system.Localize("hello", data: ["X"]));
        // The fallback is written back to the variable, so it does not stay on a language that has
        // no table.
        Assert.Equal(SystemLanguage.English, system.CurrentLanguage.Value);
        // The order is checked too, and it is not that of the file names, which would be ar, de,
        // en.
        Assert.Equal([SystemLanguage.English, SystemLanguage.German, SystemLanguage.Arabic], system.AvailableLanguages.Select(l => l.Language));
    }

    // Every text on screen looks itself up again when the language changes, so a lookup that announced a change
    // each time would fill the main thread's queue without end: with no tables at all, or without the device's.
    [Theory]
    [InlineData(new string[0], SystemLanguage.Japanese, 0)]
    [InlineData(new[] { "de" }, SystemLanguage.German, 1)]
    public void ALanguageWithoutATableIsLeftOnceAtMost(string[] shipped, SystemLanguage settled, int changes)
    {
        // With no tables there is nothing to move to, so Japanese stays and no change is
        // announced. With German alone, one move from Japanese to German is expected.
        using var host = new TestHost(Clock);
        Directory.CreateDirectory(host.Content.File("locales"));
        foreach (var code in shipped)
        {
            File.WriteAllText(host.Content.File($"locales/{code}.json"), "{\"hello\": \"Hallo\"}");
        }

        var system = new LocalizationSystem { name = "LocalizationSystem", Environment = host.Environment(), CurrentLanguage = new LanguageVariable { key = "lang", _defaultValue = SystemLanguage.Japanese } };
        system.Initialize();
        // Two texts on screen, each looking itself up again on a change (for a while: an endless chain would never let a frame end).
        var announced = 0;
        void Relocalize()
        {
            if (++announced < 100)
            {
                system.Localize("hello");
            }
        }

        system.CurrentLanguage.Subscribe(Relocalize);
        system.CurrentLanguage.Subscribe(Relocalize);
        system.Localize("hello");
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
        }

        // The handler is subscribed twice, so one language change counts as 2 announcements. An
        // endless chain would have pushed the count far higher within the ten frames.
        Assert.Equal(2 * changes, announced);
        Assert.Equal(settled, system.CurrentLanguage.Value);
        Assert.Equal(shipped.Length == 0 ? "hello" : "Hallo", system.Localize("hello"));
    }

    [Fact]
    public void APartsTableJoinsItsLanguageAndNeverOverridesAKey()
    {
        using var host = new TestHost(Clock);
        Directory.CreateDirectory(host.Content.File("locales/settings"));
        File.WriteAllText(host.Content.File("locales/settings/en.json"), "{\"settings_title\": \"Settings\", \"hello\": \"Overridden\"}");
        // The text breaks off after the colon. This table must be dropped without taking the main
        // German table with it, which still answers below.
        File.WriteAllText(host.Content.File("locales/settings/de.json"), "{\"settings_title\": ");
        var english = Start(host, SystemLanguage.English);
        Assert.Equal("Settings", english.Localize("settings_title"));
        // Both English tables hold this key; the main one wins, whereas settings_title, found just
        // in the subfolder, is added.
        Assert.Equal("Hello, x!", english.Localize("hello", TextCase.AsIs, ["x"]));
        var german = Start(host, SystemLanguage.German);
        Assert.Equal("Hallo, x!", german.Localize("hello", TextCase.AsIs, ["x"]));
    }

    [Fact]
    public void TheShippedTablesCoverEveryLanguageAndTheFrameworksKeys()
    {
        // Climbs from the folder of the test binaries to the nearest ancestor with
        // content/locales. If there is none, GetDirectoryName returns null at the root and
        // Path.Combine throws, so the search cannot run for ever.
        var dir = AppContext.BaseDirectory;
        while (!Directory.Exists(Path.Combine(dir, "content", "locales")))
        {
            dir = Path.GetDirectoryName(dir)!;
        }

        dir = Path.Combine(dir, "content", "locales");
        var tables = LocaleTables.Load(dir, new ZarnelGameConfig_Localization_V2().supportedLanguages);
        Assert.Equal(8, tables.Count);
        foreach (var table in tables.Values)
        {
            foreach (var key in new[] { "sys_quit_game", "sys_generic_yes", "sys_generic_no" })
            {
                // GetValueOrDefault gives null for an absent key, so missing, empty and blank
                // texts fail alike, with the key as the message.
                Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(key)), key);
            }
        }
    }

    [Fact]
    public void TitleCaseFollowsTheLanguage()
    {
        // The culture is passed in, so the result does not hang on the machine's own. The Ü shows
        // that letters beyond ASCII are raised.
        Assert.Equal("Über Alles", LocalizationSystem.ApplyCase("über alles", TextCase.TitleCase, CultureInfo.GetCultureInfo("de")));
    }
}
