/*
 * Drives the tour of game screens through TourCommand.Run and checks its exit code, its report and
 * the pictures it leaves in a folder. The Tour helper makes that folder and captures the report
 * for the two whole-game tests, one with the real stops and one with stops that plant faults,
 * partly through Spill. Stops share one running game, so a stop begins on the screen the one
 * before left open. The remaining tests call TourOptions.Parse alone.
 */
using Playtest.Tour;
using Skein.Engine;
using Skein.Ui;
using Zarnel.Storage;

namespace Playtest.Tests;

// Each test runs the whole game, whose framework keeps static state: one at a time.
[Collection("Game")]
public class TourTests
{
    private const string Menu = "Game/MainMenu/Content";

    [Fact]
    public void TheWholeTourReachesEveryStopCleanAndWritesAPictureOfEach()
    {
        var (rc, output, folder) = Tour(TourStops.All, SystemLanguage.German, 1600, 900);

        Assert.True(rc == 0, output);
        Assert.Equal(TourStops.All.Count, Directory.GetFiles(folder, "*.png").Length);
        Assert.Contains($"{TourStops.All.Count} of {TourStops.All.Count} stops clean, 0 exceptions logged, German dark at 1600x900", output);
    }

    [Fact]
    public void EachFaultOfAStopIsNamedAndFailsTheRunWhileTheOtherStopsGoOn()
    {
        // The order matters: the menu stop goes back from the win screen, the nowhere stop does
        // nothing and so stays on the menu, and the ranks stop taps a button that the menu must be
        // showing.
        TourStop[] stops =
        [
            new("tutorial", "Gameplay", "Game/Board/Content", static t => t.Board()),
            new("level-complete", "WinState", TourGuide.WinScreen, static t => { t.WinLevel(); t.AwaitWinButtons(); }),
            new("menu", "MainMenu", Menu, static t =>
            {
                t.Back();
                t.AwaitState("MainMenu");
                t.Player.WaitFor(Menu);
                var body = t.Player.Find(Menu + "/Body");
                // Two different text faults: here the key has no entry in the language, while the
                // next line puts a key's name straight into a label as if it were the text.
                t.Player.Find(Menu + "/Body/Modes/Play/Texts/Caption").GetComponent<LocalizedText>()!.Key = "no_such_text";
                t.Player.Find(Menu + "/Body/Modes/FreePlay/Texts/Caption").GetComponent<Label>()!.Text = "win_title";
                Spill(body, "Narrow", new(0, 0), "A sentence far too long for its narrow box");
                // U+10FFFD is a private-use code point, so a missing glyph is expected. Odd and
                // Under are given the same place and size, which makes their boxes overlap as
                // well.
                Spill(body, "Odd", new(0, -300), "Glyph \U0010FFFD missing");
                Spill(body, "Under", new(0, -300), "Hidden");
                Spill(body, "Edge", new(-540, 200), "Edge");
                // The exception is logged and not thrown, so the stop still gets its picture and
                // its other faults are reported beside it.
                Log.Exception(new InvalidOperationException("a fault of the game"));
            }),
            new("nowhere", "Nowhere", Menu, static _ => { }),
            new("ranks", "Ranks", "Game/Ranks/Content", static t => t.Tap(Menu + "/Body/TitleBar/Ranks")),
        ];

        var (rc, output, folder) = Tour(stops, SystemLanguage.English, 540, 960);

        Assert.Equal(1, rc);
        var lines = output.Split('\n');
        Assert.StartsWith("ok    tutorial.png", lines[0]);
        Assert.StartsWith("ok    level-complete.png", lines[1]);
        var menu = lines[2];
        Assert.StartsWith("FAIL  menu.png", menu);
        foreach (var fault in new[]
        {
            "Play/Texts/Caption shows the key \"no_such_text\", which English lacks",
            "FreePlay/Texts/Caption shows the key \"win_title\" in place of its text",
            "Body/Narrow clips \"A sentence far too long for its narrow box\"",
            "Body/Odd has no glyph for U+10FFFD",
            "Body/Odd overlaps Game/MainMenu/Content/Body/Under",
            "Body/Edge runs off the window",
            "exception [Engine] ",
            "a fault of the game",
        })
        {
            Assert.Contains(fault, menu);
        }

        Assert.StartsWith("FAIL  nowhere.png", lines[3]);
        Assert.Contains("not reached: the Nowhere screen did not open; the open one is MainMenu", lines[3]);
        Assert.StartsWith("ok    ranks.png", lines[4]);
        // Tutorial, level-complete and ranks are clean, which makes 3 of 5. The stop not reached
        // counts as failed but gets no picture, so four files are expected.
        Assert.Contains("3 of 5 stops clean, 1 exceptions logged", output);
        Assert.Equal(["level-complete.png", "menu.png", "ranks.png", "tutorial.png"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A row may give just the start of the reason. The size 100x960 is well formed and still
    /// refused, so two positive numbers are not enough.
    /// </summary>
    [Theory]
    [InlineData("dusk", "English", "540x960", "unknown theme \"dusk\"")]
    [InlineData("dark", "Klingon", "540x960", "unknown language \"Klingon\": use one of English, German, Spanish, French, Italian, Portuguese, Russian, Arabic")]
    [InlineData("dark", "Dutch", "540x960", "unknown language \"Dutch\"")]
    [InlineData("light", "Arabic", "540", "unusable size \"540\"")]
    [InlineData("light", "Arabic", "100x960", "unusable size \"100x960\"")]
    [InlineData("light", "Arabic", "-540x960", "unusable size \"-540x960\"")]
    public void UnusableOptionsAreTurnedAwayWithTheReason(string theme, string language, string size, string error)
    {
        var (options, reason) = TourOptions.Parse("out", theme, language, size);

        Assert.Null(options);
        Assert.StartsWith(error, reason);
    }

    [Fact]
    public void LanguageNamesAreReadWhateverTheirCase() =>
        Assert.Equal(new TourOptions("out", 1, SystemLanguage.Russian, 1600, 900), TourOptions.Parse("out", "light", "russian", "1600x900").Options);

    private static (int Rc, string Output, string Folder) Tour(IReadOnlyList<TourStop> stops, SystemLanguage language, int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("playtest-tour-").FullName;
        var output = new StringWriter();
        // Theme 0 is the one reported as dark; light parses to 1.
        var rc = TourCommand.Run(new TourOptions(folder, 0, language, width, height), stops, output);
        return (rc, output.ToString(), folder);
    }

    // A fixed-size label of the menu's body that leaves the body's layout alone.
    private static void Spill(SceneObject body, string name, System.Numerics.Vector2 at, string text)
    {
        var o = new SceneObject(name, body) { SizeDelta = new(120, 40) };
        o.AddComponent(new LayoutElement { IgnoreLayout = true });
        o.AnchoredPosition = at;
        // Without wrapping, the long sentence stays on one line and cannot fit the 120 units of
        // width.
        o.AddComponent(new Label { Text = text, Color = Color.White, Wrap = false });
    }
}
