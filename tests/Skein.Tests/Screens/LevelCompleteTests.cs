/*
 * Wins levels through LevelEndBed and checks what the level-complete screen shows, which buttons
 * it offers and which state each leads to. Most tests call Start, which builds a pack from one
 * fixed board, then WinByDrags, which returns once the state is WinState, then WaitForButtons.
 * That order matters, because the end sequence has to run before Next or Return can be tapped.
 * Where popups come up during the sequence, they must be closed in turn before the buttons can be
 * waited for.
 */
using Skein.Packs;

namespace Skein.Tests.Screens;

/// <summary>The level-complete screen as a player meets it after a win: its panel, its buttons and where they lead.</summary>
[Collection("Progression")]
public sealed class LevelCompleteTests
{
    /// <summary>
    /// Plays the game's own regular packs instead of the bed's repeated board, so the level that
    /// Next starts can be recognised by its paths.
    /// </summary>
    [Fact]
    public void NextAfterARegularWinStartsTheFollowingRegularLevel()
    {
        using var bed = new LevelEndBed();
        var game = bed.Flow.Game;
        // Taken before the win, so the level expected after Next is this position plus one,
        // whatever the win does to the player's counter.
        var position = game.Progression.Progress.RegularPosition;
        game.Progression.Regular.Select(game.Packs, position);
        Assert.True(game.StartFromPacks(position));
        bed.Flow.Host.Step();
        bed.WinByDrags();
        bed.WaitForButtons();

        Assert.False(bed.Flow.Player.Exists(LevelEndBed.Return));
        Assert.Equal(1, bed.Markers("RegularModeRewards"));
        bed.Flow.Player.Tap(LevelEndBed.Next);
        bed.Flow.Host.Step(2);

        Assert.Equal("Gameplay", bed.Flow.State);
        var started = Skein.Game.Level.LoadLevel(game.Packs.SelectedPacks, position + 1);
        Assert.Equal(started.Paths.Select(p => p.PathValues), bed.Flow.Manager.CurrentGrid!.Level.Paths.Select(p => p.PathValues));
        // One start comes from StartFromPacks and one from Next; a third would mean that Next
        // started its level twice.
        Assert.Equal(2, bed.Flow.Events("level_start").Count);
    }

    /// <summary>
    /// The pack's text holds the good board as level 1 and an unreadable line as level 2, so the
    /// win is an ordinary one and only the load behind Next fails. The player must then land in
    /// FreeMode with a notice, not on a half-started level.
    /// </summary>
    [Fact]
    public void NextOntoALevelThatCannotBeReadShowsTheNoticeAndTheModesMenu()
    {
        using var bed = new LevelEndBed();
        var game = bed.Flow.Game;
        game.Packs.ClearPacks();
        game.Packs.SetPackType(PackTypes.Beginner, PackDifficulty.Beginner);
        game.Packs.AddPack(new Pack(new Skein.Parser.PackParser(LevelEndBed.Board + "\nnot a level"), [1, 2], 0));
        Assert.True(game.StartFromPacks(1));
        bed.Flow.Host.Step();
        bed.WinByDrags();
        bed.WaitForButtons();
        // Read after the win and before the tap, so the comparison below covers the failed Next
        // alone.
        var progress = game.Progression.Progress.beginnerProgress.Value;

        bed.Flow.Player.Tap(LevelEndBed.Next);
        bed.Flow.Player.WaitUntil(() => bed.Flow.State == "FreeMode", 5, "the free-play menu");
        Assert.True(bed.Flow.Player.Exists("Game/Notice/Card"));
        Assert.Equal(progress, game.Progression.Progress.beginnerProgress.Value);
        Assert.False(game.IsLevelActive.Value);
    }

    /// <summary>
    /// The flag chooses the accent: Regular takes the pair from AccentFor(false), while Beginner
    /// and Daily both take the one from AccentFor(true). The bed is given no theme preference, and
    /// the colours are compared with the dark palette.
    /// </summary>
    [Theory]
    [InlineData(PackTypes.Regular, PackDifficulty.None, false)]
    [InlineData(PackTypes.Beginner, PackDifficulty.Beginner, true)]
    [InlineData(PackTypes.Daily, PackDifficulty.None, true)]
    public void TheRibbonWearsTheAccentOfTheModeFamilyLikeNext(PackTypes type, PackDifficulty difficulty, bool free)
    {
        using var bed = new LevelEndBed();
        bed.Start(type, difficulty, levels: 2);
        bed.WinByDrags();
        bed.WaitForButtons();

        var ribbon = bed.Flow.Player.Find(LevelEndBed.Win + "/Content/Top/Ribbon");
        var (fill, ink) = Skein.Ui.Palette.Dark.AccentFor(free);
        Assert.Equal(fill, ribbon.GetComponent<Skein.Engine.Card>()!.Color);
        Assert.Equal(ink, ribbon.GetComponentInChildren<Skein.Engine.Label>()!.Color);
    }

    /// <summary>
    /// Start builds a pack of one level by default, so the level just won is also the last one.
    /// Next is then absent, and Return leads to the menu of the mode played: FreeMode for Beginner,
    /// TimeTrial for a time trial.
    /// </summary>
    [Theory]
    [InlineData(PackTypes.Beginner, PackDifficulty.Beginner, "FreeMode")]
    [InlineData(PackTypes.TimeTrial, PackDifficulty.Hard, "TimeTrial")]
    public void PastTheLastLevelOfItsPacksAFreeModeOffersReturnToItsMenu(PackTypes type, PackDifficulty difficulty, string menu)
    {
        using var bed = new LevelEndBed();
        bed.Start(type, difficulty);
        bed.WinByDrags();
        bed.WaitForButtons();

        Assert.False(bed.Flow.Player.Exists(LevelEndBed.Next));
        bed.Flow.Player.Tap(LevelEndBed.Return);
        bed.Flow.Host.Step();
        Assert.Equal(menu, bed.Flow.State);
    }

    /// <summary>
    /// The key is pressed twice. The first press comes right after WinState is reached, while the
    /// buttons are still hidden, and must leave the state alone; the second comes once they show
    /// and leads to MainMenu.
    /// </summary>
    [Fact]
    public void TheBackKeyLeavesForTheModesMenuOnceTheButtonsShow()
    {
        using var bed = new LevelEndBed();
        bed.Start(PackTypes.Regular, levels: 2);
        bed.WinByDrags();
        bed.Flow.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Flow.Host.Step();
        Assert.Equal("WinState", bed.Flow.State);

        bed.WaitForButtons();
        bed.Flow.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Flow.Host.Step();
        Assert.Equal("MainMenu", bed.Flow.State);
    }

    /// <summary>
    /// Both rounds share one bed, so markers left over from the first showing would make the second
    /// count twice the number of stages. The regular root must stay empty, because a Beginner level
    /// fills only the free modes' root.
    /// </summary>
    [Fact]
    public void EachShowingStartsWithOnlyItsOwnMarkersHoweverTheLastWasLeft()
    {
        using var bed = new LevelEndBed();
        var stages = bed.Flow.Game.Progression.Progress.GetRewardProgress(PackTypes.Beginner, PackDifficulty.Beginner).RewardsCount;
        for (var round = 0; round < 2; round++)
        {
            bed.Start(PackTypes.Beginner, PackDifficulty.Beginner, levels: 3, levelNb: 1);
            bed.WinByDrags();
            bed.WaitForButtons();
            Assert.Equal(stages, bed.Markers("FreeModeRewards"));
            Assert.Equal(0, bed.Markers("RegularModeRewards"));

            // Left by the back key this time, the way that once kept the markers.
            bed.Flow.Game.Services.UI.OnBack();
            bed.Flow.Host.Step();
        }
    }

    /// <summary>
    /// Starting at puzzle 1 of 3 leaves a puzzle for Next to open, and the level_start event for it
    /// must carry the pack's id and the puzzle's number joined by an underscore.
    /// </summary>
    [Theory]
    [InlineData(PackTypes.Daily, "daily_challenge")]
    [InlineData(PackTypes.Weekly, "weekly_challenge")]
    public void NextInAPuzzleModeReportsThePackAndPuzzle(PackTypes type, string parameter)
    {
        using var bed = new LevelEndBed();
        var progress = bed.Flow.Game.Progression.Progress;
        bed.Start(type, levels: 3, levelNb: 1);
        bed.WinByDrags();
        bed.WaitForButtons();
        // Read between the win and the tap: by now it is the number of the puzzle that Next will
        // start, and playing on could change it.
        var puzzle = progress.GetProgress(type, PackDifficulty.None).Value;
        bed.Flow.Player.Tap(LevelEndBed.Next);
        bed.Flow.Host.Step(2);

        // The cast gives both branches of the conditional one type, so CurrentPack can be read the
        // same way for either mode.
        var rotation = type == PackTypes.Daily ? (Skein.Progress.PuzzleRotation)bed.Flow.Game.Progression.Daily : bed.Flow.Game.Progression.Weekly;
        var reported = (string?)bed.Flow.Events("level_start")[^1].Parameters[parameter];
        Assert.Equal(rotation.CurrentPack.id + "_" + puzzle, reported);
        Assert.NotEqual("_", reported);
    }

    /// <summary>
    /// The keys are checked at two moments: none yet when WinState is reached, some once the
    /// buttons show. Paying them out as soon as the level is won would fail the first check.
    /// </summary>
    [Fact]
    public void AWinEarnsTheCollectiblesEventsKeysOnceTheButtonsShow()
    {
        // Past the event's unlock level, with no key yet: the first visit's keys buy its first item.
        using var bed = new LevelEndBed(preferences: $$"""{"{{Skein.Authored.StorageKeys.CurrentLevel}}": "10"}""");
        var keys = bed.Flow.Game.Progression.Keys;
        bed.Start(PackTypes.Regular, levels: 2);
        bed.WinByDrags();
        Assert.Equal(0, keys.Value);

        bed.WaitForButtons();
        bed.Flow.Host.Step();
        Assert.True(keys.Value > 0);
    }

    /// <summary>
    /// Each stage's marker belongs at the running total of levels up to that stage, as a share of
    /// the pack's 30. If the first two stages took 5 and 10 levels, their markers would stand at
    /// 5/30 and 15/30 of the bar's width. A total past 30 is held at the bar's end by Math.Min, and
    /// even there the marker's right edge must stay within the card.
    /// </summary>
    [Fact]
    public void TheFreeModesMarkersStandOverTheirStagesOfTheBarAndTheLastOnItsEndInsideTheCard()
    {
        using var bed = new LevelEndBed();
        var track = bed.Flow.Game.Progression.Progress.GetRewardProgress(PackTypes.Beginner, PackDifficulty.Beginner);
        bed.Start(PackTypes.Beginner, PackDifficulty.Beginner, levels: 30);
        bed.WinByDrags();
        bed.WaitForButtons();

        var bar = bed.Flow.Player.Find(LevelEndBed.Win + "/Content/Card/ProgressBarRoot/Bar").CanvasRect;
        var card = bed.Flow.Player.Find(LevelEndBed.Win + "/Content/Card").CanvasRect;
        var markers = bed.Flow.Player.Find(LevelEndBed.Win + "/Content/Card/ProgressBarRoot/Span/FreeModeRewards").Children;
        var levels = 0;
        for (var s = 0; s < track.RewardsCount; s++)
        {
            levels += track.GetRewardsLevel(s);
            var marker = markers[s].CanvasRect;
            Assert.Equal(bar.X + (bar.Width * Math.Min(1, levels / 30f)), marker.Center.X, 1f);
            Assert.InRange(marker.XMax, card.X, card.XMax);
        }
    }

    [Fact]
    public void ADailyPackWonOnTheWinThatOpensTheJigsawShowsTheNewStreakOnceTheNewsCloses()
    {
        // These are members without outer braces, because LevelEndBed puts them after a comma
        // inside its own configuration object. The unlock level is 15 and the stored level 14, so
        // a single win is enough to bring up the event's news.
        const string jigsaw = """
            "jigsaw_events": [{"id": "harbour", "name": "jigsaw_harbour", "durationInHours": 48, "parts": [{"pieces": 2, "difficulty": "Easy", "reward": {"rewardName": "hint", "amount": 2}}]}],
            "jigsaw_config": {"unlockLevel": 15, "cooldownDurationInHours": 1, "eventsCycle": [0]}
            """;
        using var bed = new LevelEndBed(jigsaw, $$"""{"{{Skein.Authored.StorageKeys.CurrentLevel}}": "14"}""");
        var progress = bed.Flow.Game.Progression.Progress;
        for (var n = 1; n <= 6; n++)
        {
            progress.CompleteDailyPuzzle(n);
        }

        // Level 6 of 6 is played so that the win finishes the pack. The news, the completed popup
        // and the buttons then follow one another, and each wait below depends on the popup before
        // it having been closed.
        bed.Start(PackTypes.Daily, levels: 6, levelNb: 6);
        bed.WinByDrags();
        bed.Flow.Player.WaitUntil(() => bed.Flow.State == "JigsawUnlocked", 20, "the jigsaw's news");
        bed.Flow.Player.Tap("JigsawNewsLayer/JigsawUnlocked/Content/Header/Close");
        bed.Flow.Player.WaitUntil(() => bed.Flow.State == "DailyPuzzleCompleted", 20, "the completed popup");
        bed.Flow.Player.Tap("PuzzleCompletedLayer/DailyPuzzleCompleted/Content/Great");
        bed.WaitForButtons();
        bed.Flow.Host.Step(2);

        // The streak has two roots, and only the new one may be visible by now; a screen that
        // missed the change while the popups were up would still show the old one.
        var streak = bed.Screen.parts.CurrentStreak;
        Assert.Equal(1, bed.Flow.Game.Progression.Daily.CurrentStreak);
        Assert.True(streak.NewRoot.ActiveInHierarchy);
        Assert.False(streak.OldRoot.ActiveInHierarchy);
        Assert.Equal("1", streak.NewValue.Text);
    }

    /// <summary>
    /// The three windows differ in shape, from tall (540 by 1200) to nearly square (720 by 960),
    /// since the room between card, buttons and adverts changes with it. Level 11 of 12 is played
    /// so that a following level exists and Next is shown.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void WithTheMediumRectangleUpTheCardAndNextStandClearOfItAndTheBannerLeavesNextFree(int width, int height)
    {
        using var bed = new LevelEndBed("\"mrecEnabled\": true", $$"""{"{{Skein.Authored.StorageKeys.CurrentLevel}}": "12", "PlayerData_RegularProgress": "11"}""", settings: """{"adverts": "all"}""");
        bed.Flow.Host.Resize(width, height);
        bed.Start(PackTypes.Regular, levels: 12, levelNb: 11);
        bed.WinByDrags();
        bed.WaitForButtons();
        bed.Flow.Host.Step(2);

        var player = bed.Flow.Player;
        var advert = player.Find("Adverts/MRec").CanvasRect;
        var banner = player.Find("Adverts/Banner").CanvasRect;
        var next = player.Find(LevelEndBed.Next).CanvasRect;
        var card = player.Find(LevelEndBed.Win + "/Content/Card").CanvasRect;
        var cup = player.Find(LevelEndBed.Win + "/Content/Top/Cup").CanvasRect;
        // Confirms that the screen itself counts the rectangle as shown, so the distances below
        // are measured in the layout that makes room for it.
        Assert.True(bed.Screen.ShowMRECs);
        foreach (var (name, rect) in new[] { ("next", next), ("card", card) })
        {
            Assert.False(rect.Overlaps(advert), name + " under the advert");
            Assert.False(rect.Overlaps(banner), name + " under the banner");
        }

        Assert.False(card.Overlaps(next));
        Assert.False(card.Overlaps(cup));
    }
}
