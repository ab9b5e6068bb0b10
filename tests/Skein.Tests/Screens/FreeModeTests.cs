/*
 * Checks the free play and time trial path from a mode's card to the level picker, on to the board
 * and back again. Progress is seeded through stored preferences, and FreeModeBed's OpenMode and
 * OpenDifficulty then walk in as a player would; OpenDifficulty needs the mode's screen already
 * open. Tests either read the cards and tiles or tap a pack and look at the request that starts
 * the level. Progress is the number of the level the player is on, so in packs of 30 level 31 is
 * the first of the second pack.
 */
using Skein.Authored;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Skein.Screens.FreePlay;
using Skein.Tests.Flow;
using Skein.Ui;

namespace Skein.Tests.Screens;

/// <summary>
/// The shared collection name keeps xUnit from running this class alongside the others that carry
/// it.
/// </summary>
[Collection("Progression")]
public sealed class FreeModeTests
{
    [Fact]
    public void OnlyTheTileThePlayerIsInStartsTheirNextLevelAndTheBoardsBackLeadsToTheModeScreen()
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.FreePlayProgress("beginner")}}": "31"}""");
        // Subscribed before anything is tapped, so a request wrongly sent by a finished or locked
        // tile is recorded too.
        var requests = Listen(bed);
        bed.OpenMode();
        var picker = bed.OpenDifficulty("Beginner");

        var tiles = picker.createdPacks;
        Assert.Equal(12, tiles.Count);
        Assert.True(tiles[0].isPackCompleted);
        Assert.True(tiles[1].IsPackActive);
        Assert.Equal("1/30", tiles[1].currentLevels.Text);
        Assert.All(tiles.Skip(2), t => Assert.True(t.isPackLocked));
        // Prepend puts the first tile ahead of the last three, so the four flags belong to packs
        // 1, 10, 11 and 12: premium starts at the eleventh.
        Assert.Equal([false, false, true, true], tiles.Skip(9).Select(t => t.IsPremium).Prepend(tiles[0].IsPremium).ToArray());
        // Sorting the names leaves out which of the two lines is the glowing one; there just has
        // to be one of each.
        Assert.Equal(["glow", "normal"], picker.createdLines.Take(2).Select(l => l.Name).Order().ToArray());
        AssertInView(picker, tiles[1]);

        // Tile names count from 1 while the list counts from 0, so "1" is the finished pack and
        // "3" a locked one. Neither tap may leave the picker.
        foreach (var name in new[] { "1", "3" })
        {
            bed.Player.Tap(FreeModeBed.Picker + "/Content/Body/Viewport/Packs/" + name);
            bed.Player.Step(0.3f);
            Assert.Equal("LevelPicker", bed.State);
        }

        Assert.Empty(requests);
        bed.Player.Tap(FreeModeBed.Picker + "/Content/Body/Viewport/Packs/2");
        bed.Player.Step(0.5f);
        Assert.Equal("Gameplay", bed.State);
        var request = Assert.Single(requests);
        Assert.Equal((PackTypes.Beginner, 31, 30), (request.PackType, request.LevelNb, request.LevelsInPack));
        Assert.Equal(Level.LoadLevel(bed.Game.Packs.SelectedPacks, 31).LevelNb, request.Level!.LevelNb);
        Assert.True(bed.Manager.IsLevelBuilt);

        bed.Player.Tap("Game/Board/Content/Top/Home");
        bed.Player.Step(0.5f);
        Assert.Equal("FreeMode", bed.State);
        Assert.True(bed.Player.Find(FreeModeBed.FreeMode).Require<UI_FreeMode>().IsOpen);
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("MainMenu", bed.State);
    }

    /// <summary>
    /// The last column is the index of the first premium pack, or -1 where there is none. For free
    /// play, twelve packs of 30 end at level 360, so 361 lies past them all.
    /// </summary>
    [Theory]
    [InlineData(false, "beginner", 361, 10)]
    [InlineData(true, "beginner", 151, -1)]
    public void PastEveryPackEveryTileIsDoneAndTheViewStopsAtTheFirstPremiumPackIfAny(bool timeTrial, string difficulty, int progress, int premium)
    {
        var key = timeTrial ? StorageKeys.TimeTrialProgress(difficulty) : StorageKeys.FreePlayProgress(difficulty);
        using var bed = MenuBed.Open(preferences: $$"""{"{{key}}": "{{progress}}", "{{StorageKeys.RegularProgress}}": "40"}""");
        bed.OpenMode(timeTrial);
        var picker = bed.OpenDifficulty("Beginner", timeTrial);

        Assert.All(picker.createdPacks, t => Assert.True(t.isPackCompleted));
        Assert.False(picker.IsAnyPackOpen());
        if (premium >= 0)
        {
            AssertInView(picker, picker.createdPacks[premium]);
        }
        else
        {
            // A short chain stays centred in the view.
            Assert.Equal(0, picker.contentRoot.AnchoredPosition.Y, 0.5f);
        }
    }

    /// <summary>
    /// The packs behind the player are (progress - 1) / 30, rounded down: 91 gives 3 filled
    /// segments and pack 4. At 361 all 12 are filled, and the caption stays at 12 instead of naming
    /// a thirteenth.
    /// </summary>
    [Theory]
    [InlineData(1, "Pack 1 /12", 0)]
    [InlineData(91, "Pack 4 /12", 3)]
    [InlineData(331, "Pack 12 /12", 11)]
    [InlineData(361, "Pack 12 /12", 12)]
    public void ACardShowsThePackThePlayerIsInOutOfAllPacksAndABarOfThePacksBehindThem(int progress, string caption, int filled)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.FreePlayProgress("beginner")}}": "{{progress}}"}""");
        var card = bed.OpenMode().cards[0];

        Assert.Equal(caption, Plain(card.levelText.Object.Require<Label>().Text));
        var segments = card.progressBar.Children;
        Assert.Equal(12, segments.Count);
        Assert.Equal(filled, segments.Count(s => s.Find("Fill")!.ActiveSelf));
        // The count alone would accept gaps; together with this, the filled segments must run
        // unbroken from the first.
        Assert.All(segments.Take(filled), s => Assert.True(s.Find("Fill")!.ActiveSelf));
    }

    /// <summary>
    /// Level 7 falls in the override's second pack, which holds levels 6 to 10, so the card says
    /// pack 2, though in the normal packs of 30 it would be the first. The total of 12 still comes
    /// from the normal packs.
    /// </summary>
    [Fact]
    public void WithTheOverrideOnButNotItsCountsTheCardCountsTheNormalPacksAndLocatesThePlayerInTheOverrideOnes()
    {
        var lists = $$"""
            {"{{StorageKeys.OverrideEnabled("beginner")}}": true,
             "{{StorageKeys.Override(StorageKeys.Packs("beginner"))}}": {"packs": [{"id": "a", "levels": [1, 2, 3, 4, 5]}, {"id": "b", "levels": [6, 7, 8, 9, 10]}]},
             "ftue_part1_variant": 0}
            """;
        using var bed = MenuBed.Open(lists, $$"""{"{{StorageKeys.FreePlayProgress("beginner")}}": "7"}""");
        var card = bed.OpenMode().cards[0];

        Assert.Equal(1, card.CalculatePackNb());
        Assert.Equal("Pack 2 /12", Plain(card.levelText.Object.Require<Label>().Text));
    }

    /// <summary>
    /// Progress of 3 in the hard time trial lies in the first pack, so tile 1 must ask for level 3.
    /// The request names time trial as its pack type, so the difficulty is checked separately on
    /// the game's packs.
    /// </summary>
    [Fact]
    public void ATimeTrialTileStartsTheCountdownLevelOfItsDifficultyAndTheBoardsBackLeadsToTheTimeTrialScreen()
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "40", "{{StorageKeys.TimeTrialProgress("hard")}}": "3"}""");
        var requests = Listen(bed);
        var screen = bed.OpenMode(timeTrial: true);
        Assert.Equal("2:00", screen.limitTexts[2].Text);
        var picker = bed.OpenDifficulty("Hard", timeTrial: true);
        Assert.Equal("pack_hard", picker.packTypeText.Key);
        Assert.Equal("time_trial", picker.modeText.Key);

        bed.Player.Tap(FreeModeBed.Picker + "/Content/Body/Viewport/Packs/1");
        bed.Player.Step(0.5f);
        var request = Assert.Single(requests);
        Assert.Equal((PackTypes.TimeTrial, 3, 30), (request.PackType, request.LevelNb, request.LevelsInPack));
        Assert.Equal(PackDifficulty.Hard, bed.Game.Packs.PackDifficulty);
        Assert.True(bed.Manager.IsLevelBuilt);

        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("TimeTrial", bed.State);
        // The last level_end event is the one sent by leaving this board, and its mode joins the
        // time trial with its difficulty.
        Assert.Equal("TimeTrial_Hard", (string?)bed.Events("level_end")[^1].Parameters["mode"]);
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("MainMenu", bed.State);
    }

    [Fact]
    public void TheOpenScreenFollowsATurnOfThemeAndLanguageAtOnce()
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.FreePlayProgress("beginner")}}": "91"}""");
        var card = bed.OpenMode().cards[0];
        var surface = card.Object.Require<Card>();
        Assert.Equal(Palette.Dark.Card, surface.Color);

        // Both are changed while the screen stays open, and the same card is read again after a
        // short step, so a card that took its colours or texts just on opening would fail.
        bed.Game.Services.Language.Value = Zarnel.Storage.SystemLanguage.German;
        bed.Player.Find(FreeModeBed.FreeMode).Require<UiKit>().ThemeIndex!.Value = 1;
        bed.Player.Step(0.3f);
        Assert.Equal(Palette.Light.Card, surface.Color);
        Assert.Equal("Anfänger", card.packTypeText.Object.Require<Label>().Text);
        Assert.Equal("Paket 4 /12", Plain(card.levelText.Object.Require<Label>().Text));
    }

    /// <summary>
    /// Level 30 is the last of the first pack. Winning it moves the player to 31, so the card must
    /// read pack 2 with one segment filled.
    /// </summary>
    [Fact]
    public void LeavingAfterWinningAPacksLastLevelShowsTheModeScreenWithTheNextPackOnItsCard()
    {
        using var end = new LevelEndBed(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "40", "{{StorageKeys.FreePlayProgress("beginner")}}": "30"}""");
        var bed = end.Flow;
        bed.Player.Step(1);
        bed.OpenMode();
        bed.OpenDifficulty("Beginner");
        bed.Player.Tap(FreeModeBed.Picker + "/Content/Body/Viewport/Packs/1");
        bed.Player.Step(0.5f);
        end.WinByDrags();
        // The back key is pressed once the end screen's buttons have arrived.
        end.WaitForButtons();
        // Mid-way through the packs only Next shows; the back key leaves for the mode's screen.
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);

        Assert.Equal("FreeMode", bed.State);
        var screen = bed.Player.Find(FreeModeBed.FreeMode).Require<UI_FreeMode>();
        Assert.True(screen.IsOpen);
        Assert.Equal("Pack 2 /12", Plain(screen.cards[0].levelText.Object.Require<Label>().Text));
        Assert.Equal(1, screen.cards[0].progressBar.Children.Count(c => c.Find("Fill")!.ActiveSelf));
    }

    [Fact]
    public void LeavingATimeTrialLevelWhoseClockRanOutOpensTheTimeTrialScreen()
    {
        // The limit of 5 is well under the 11 stepped below, so the clock runs out without a move
        // being made.
        using var bed = MenuBed.Open("""{"ftue_part1_variant": 0, "time_trial_limit_beginner": 5}""", $$"""{"{{StorageKeys.RegularProgress}}": "40"}""");
        bed.OpenMode(timeTrial: true);
        bed.OpenDifficulty("Beginner", timeTrial: true);
        bed.Player.Tap(FreeModeBed.Picker + "/Content/Body/Viewport/Packs/1");
        bed.Player.Step(11);
        Assert.Equal("TimeTrialLost", bed.State);

        // The popup's exit, wherever its layout puts it with or without an offer.
        var buttons = new List<Button>();
        bed.Player.Find(TimeTrialLostTests.Lost).GetComponentsInChildren(buttons);
        bed.Player.Tap(buttons.Single(b => b.Object.Name == "Exit" && b.Object.ActiveInHierarchy).Object);
        bed.Player.Step(0.5f);
        Assert.Equal("TimeTrial", bed.State);
        Assert.True(bed.Player.Find(FreeModeBed.TimeTrial).Require<UI_FreeMode>().IsOpen);
        // Leaving the popup must take the board down too, not merely hide it behind the mode's
        // screen.
        Assert.False(bed.Manager.IsLevelBuilt);
    }

    /// <summary>
    /// Returns a list that keeps growing as level starts are raised, so a test can hold it and look
    /// again later. The cast throws if the event carries another type of argument.
    /// </summary>
    private static List<GameManagerEventArgs> Listen(FlowBed bed)
    {
        var requests = new List<GameManagerEventArgs>();
        bed.Game.StartLevelEvent.Subscribe(e => requests.Add((GameManagerEventArgs)e));
        return requests;
    }

    /// <summary>
    /// Compares the vertical extent alone, with one unit of slack at each edge for rounding. A tile
    /// partly scrolled out of the view fails.
    /// </summary>
    private static void AssertInView(UIBehaviour_LevelPicker picker, FreePlayPackTile tile)
    {
        var view = picker.scrollView.CanvasRect;
        var rect = tile.Object.CanvasRect;
        Assert.True(rect.Y >= view.Y - 1 && rect.Y + rect.Height <= view.Y + view.Height + 1, $"the tile {rect} lies outside the view {view}");
    }

    // The caption's total is coloured with a tag; what the player reads is the text around it.
    private static string Plain(string text) => text.Replace("<color=" + PackCaption.TotalColor + ">", "", StringComparison.Ordinal)
        .Replace("</color>", "", StringComparison.Ordinal);
}
