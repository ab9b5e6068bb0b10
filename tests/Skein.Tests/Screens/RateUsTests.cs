/*
 * Follows the rating prompt from the win that brings it up to the return to that win. Rated sets
 * the levels that ask and the review address, then wins the first level; WaitForPrompt must follow
 * before the prompt is touched. Four or five stars lead to the store page, one to three to the
 * feedback popup, and leaving without rating goes straight back. Meanwhile the win screen
 * underneath holds back its advert and its buttons, so the tests end a visit with WaitForButtons
 * to prove that it went on.
 */
using Skein.Engine.Hosting;
using Skein.Packs;

namespace Skein.Tests.Screens;

/// <summary>The rating prompt a win can bring: stars, then the store page or the feedback popup, and back to the win.</summary>
[Collection("Progression")]
public sealed class RateUsTests
{
    /// <summary>
    /// Ends in a slash so that child paths can be appended directly.
    /// </summary>
    private const string Prompt = "Game/PopupLayer/RateUs/Content/";
    private const string Store = "https://example.com/skein/review";

    /// <summary>
    /// The cases stand on both sides of the border between 3 and 4 stars, then try the three ways
    /// out that send no rating, one of them with no star chosen.
    /// </summary>
    [Theory]
    [InlineData(5, "rate", true, "WinState")]
    [InlineData(4, "rate", true, "WinState")]
    [InlineData(3, "rate", false, "Feedback")]
    [InlineData(1, "rate", false, "Feedback")]
    [InlineData(5, "later", false, "WinState")]
    [InlineData(2, "escape", false, "WinState")]
    [InlineData(0, "close", false, "WinState")]
    public void TheStarsChosenDecideWhereThePromptLeads(int stars, string answer, bool stored, string next)
    {
        using var bed = Rated("1");
        var flow = bed.Flow;
        WaitForPrompt(flow);

        // The level-complete screen holds its interstitial and its buttons for as long as the prompt is open.
        flow.Player.Step(3);
        Assert.False(bed.Screen.ButtonsShown);
        Assert.DoesNotContain(flow.LogLines(), l => l.Contains("Attempt to show interstitial ad", StringComparison.Ordinal));
        // Rate is tapped before a star is chosen and must do nothing: the prompt stays open.
        flow.Player.Tap(Prompt + "ButtonRow/Rate");
        flow.Player.Step(0.3f);
        Assert.Equal("RateUs", flow.State);

        if (stars > 0)
        {
            flow.Player.Tap(Prompt + "Stars/Star" + stars);
            flow.Player.Step(0.5f);
        }

        // Choosing star n fills stars 1 to n. For 3 the row reads true, true, true, false, false;
        // for 0 all five are false.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => n <= stars), Enumerable.Range(1, 5).Select(n => Shown(flow, $"Stars/Star{n}/Full")));
        // The heart fills from four stars up, the same border that decides between the store and
        // the feedback popup.
        Assert.Equal(stars >= 4, Shown(flow, "Heart/Full"));
        Press(flow, answer);
        flow.Player.Step(0.5f);

        Assert.Equal(next, flow.State);
        // Compared by its beginning, so anything the game appends to the configured address is
        // accepted.
        Assert.Equal(stored, flow.Host.Platform.OpenedUrls.Any(u => u.ToString().StartsWith(Store, StringComparison.Ordinal)));
        // The reviewed flag is written only on the way to the store; a low rating or a dismissal
        // leaves the preference empty.
        Assert.Equal(stored ? "True" : "", flow.Preference("PlayerData_WasAppReviewed"));
        if (next == "Feedback")
        {
            // The feedback popup stands in the prompt's place, and the support form in its: leaving either returns
            // to the win, which waits for them before it goes on.
            Assert.Equal(["WinState", "Feedback"], flow.Game.Services.UI.History.Select(s => s.name).TakeLast(2));
            // One of the two feedback cases goes a step deeper into the support form; the
            // three-star case leaves from the feedback popup itself.
            if (stars == 1)
            {
                flow.Player.Tap("Game/PopupLayer/Feedback/Content/Buttons/Write");
                flow.Player.Step(2);
                Assert.Equal(["WinState", "Support"], flow.Game.Services.UI.History.Select(s => s.name).TakeLast(2));
                Assert.False(bed.Screen.ButtonsShown);
            }

            // One press closes whichever popup is in front, feedback or support, and lands on the
            // win, since neither was stacked on the other.
            flow.Player.Press(Key.Escape);
            flow.Player.Step(0.5f);
            Assert.Equal("WinState", flow.State);
        }

        bed.WaitForButtons();
        Assert.Equal("WinState", flow.State);
        // The advert that was missing from the log while the prompt was open must be there now, so
        // it was delayed and not dropped.
        Assert.Contains(flow.LogLines(), l => l.Contains("Attempt to show interstitial ad", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePromptAsksOncePerLevelAndOpensWithNoStarChosen()
    {
        // Levels 1 and 2 both ask, so the first two wins bring the prompt and the third does not.
        using var bed = Rated("1,2");
        var flow = bed.Flow;
        WaitForPrompt(flow);
        // Three stars are chosen and then abandoned with Later, so that the second prompt can show
        // whether the choice leaks into it.
        flow.Player.Tap(Prompt + "Stars/Star3");
        flow.Player.Tap(Prompt + "ButtonRow/Later");
        bed.WaitForButtons();

        flow.Player.Tap(LevelEndBed.Next);
        flow.Host.Step(2);
        bed.WinByDrags();
        WaitForPrompt(flow);
        Assert.DoesNotContain(Enumerable.Range(1, 5), n => Shown(flow, $"Stars/Star{n}/Full"));
        Assert.False(Shown(flow, "Heart/Full"));
        flow.Player.Press(Key.Escape);
        bed.WaitForButtons();

        // Level 2 was asked at already; a third win at a level not listed does not ask.
        flow.Player.Tap(LevelEndBed.Next);
        flow.Host.Step(2);
        bed.WinByDrags();
        bed.WaitForButtons();
        // Checked after the buttons have come, when the win screen is past the point where it
        // would have asked.
        Assert.DoesNotContain(flow.Game.Services.UI.History, s => s.name == "RateUs");
        // Levels already asked at are stored as a list with a comma after each number.
        Assert.Equal("1,2,", flow.Preference("PlayerData_ReviewPopupShown"));
    }

    [Theory]
    [InlineData(0, "English", 540, 960)]
    [InlineData(1, "English", 1600, 900)]
    [InlineData(1, "German", 540, 960)]
    [InlineData(0, "Russian", 1600, 900)]
    [InlineData(0, "Arabic", 540, 960)]
    [InlineData(1, "Arabic", 1600, 900)]
    public void ThePromptAndTheFeedbackPopupReadWholeInEveryLookAndLanguage(int theme, string language, int width, int height)
    {
        using var bed = Rated("1", $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}"}""", width, height);
        var flow = bed.Flow;
        WaitForPrompt(flow);
        flow.Shoot($"rate-us-fresh-{language}-{theme}-{width}x{height}");
        flow.Player.Tap(Prompt + "Stars/Star4");
        flow.Player.Step(0.6f);
        flow.Shoot($"rate-us-{language}-{theme}-{width}x{height}");
        PopupPictures.AssertWhole(flow, Prompt[..^1]);

        // A lower star replaces the four chosen before, and Rate then leads to the feedback popup,
        // so one run pictures both.
        flow.Player.Tap(Prompt + "Stars/Star2");
        flow.Player.Tap(Prompt + "ButtonRow/Rate");
        flow.Player.Step(0.6f);
        Assert.Equal("Feedback", flow.State);
        flow.Shoot($"feedback-{language}-{theme}-{width}x{height}");
        PopupPictures.AssertWhole(flow, "Game/PopupLayer/Feedback/Content");
    }

    /// <summary>
    /// The levels are pasted as they stand between the brackets of a JSON array, so "1,2" gives two
    /// entries. The level is won on return, but the prompt may not have opened yet.
    /// </summary>
    private static LevelEndBed Rated(string levels, string? preferences = null, int width = 540, int height = 960)
    {
        var bed = new LevelEndBed(preferences: preferences, settings: $$"""{"reviewUrl": "{{Store}}", "reviewLevels": [{{levels}}]}""");
        // Resizing comes before the level starts, so that the board and the win screen are laid
        // out at the final size.
        if (width != 540 || height != 960)
        {
            bed.Flow.Host.Resize(width, height);
            bed.Flow.Host.Step(2);
        }

        bed.Start(PackTypes.Regular, levels: 4);
        bed.WinByDrags();
        return bed;
    }

    /// <summary>
    /// Fails after 5 seconds without a prompt; the extra half second lets it settle before it is
    /// tapped or pictured.
    /// </summary>
    private static void WaitForPrompt(Flow.FlowBed flow)
    {
        flow.Player.WaitUntil(() => flow.State == "RateUs", 5, "the rating prompt");
        flow.Player.Step(0.5f);
    }

    /// <summary>
    /// Escape goes through the keyboard and the other answers through a tap. Any word but rate,
    /// escape and close counts as Later.
    /// </summary>
    private static void Press(Flow.FlowBed flow, string answer)
    {
        switch (answer)
        {
            case "escape":
                flow.Player.Press(Key.Escape);
                break;
            case "close":
                flow.Player.Tap(Prompt + "Header/Close");
                break;
            default:
                flow.Player.Tap(Prompt + "ButtonRow/" + (answer == "rate" ? "Rate" : "Later"));
                break;
        }
    }

    private static bool Shown(Flow.FlowBed flow, string path) => flow.Player.Exists(Prompt + path);
}
