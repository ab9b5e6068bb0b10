/*
 * Checks the parts of the calendar that deal with solving a day: which of its three levels can be
 * played, the trophy's flight after completion, the trophy's metal, the ribbon and the debug
 * progress aid. The first two and the last open the popup through CalendarTests, while the trophy
 * and ribbon tests attach their component to an object of their own under the calendar's layer.
 * Completion is raised by invoking the animation's event, so no level has to be solved. Animations
 * are followed by stepping time and looking at which objects exist.
 */
using Skein.Screens.Calendar;
using Skein.Ui;

namespace Skein.Tests.Screens.Calendar;

/// <summary>The selected day's three levels, the finished day's trophy and the testers' progress aid.</summary>
[Collection("Progression")]
public sealed class CalendarTrophyAndBundleTests
{
    private const string Content = "Game/CalendarLayer/DailyChallenge/Content";

    [Fact]
    public void OnlyTheFirstLevelOfAnUnsolvedDayPlaysAndPlayingItSelectsThatLevelAndStartsNothing()
    {
        using var bed = CalendarTests.Start(new DateTimeOffset(2026, 3, 17, 9, 0, 0, TimeSpan.Zero));
        var popup = CalendarTests.Open(bed);
        var bundles = popup.playButton.GetComponentsInChildren<DailyChallenge_DailyBundle>();
        // The three bundles carry 0, 1 and 2 as the progress they stand for. With nothing solved,
        // the one at 0 offers its play button and the other two show the disabled one.
        Assert.Equal([0, 1, 2], bundles.Select(static b => b._solvedProgress));
        Assert.Equal([true, false, false], bundles.Select(static b => b._buttonPlay.Object.ActiveSelf && b._buttonPlay.Interactable));
        Assert.Equal([false, true, true], bundles.Select(static b => b._buttonPlayDisabled.ActiveSelf));
        Assert.All(bundles, static b => Assert.False(b._buttonSolved.ActiveSelf));

        bed.Player.Tap(Content + "/Play/Level1/PlayLevel");
        bed.Player.Step(0.5f);
        Assert.Equal(0, popup.controller.SelectedChallengeDifficulty);
        Assert.Equal("DailyChallenge", bed.State);
    }

    [Fact]
    public void AFinishedDaysTrophyPopsFliesIntoItsCellAndBurstsAtTheDaysBar()
    {
        using var bed = CalendarTests.Start(new DateTimeOffset(2026, 3, 17, 9, 0, 0, TimeSpan.Zero));
        CalendarTests.Open(bed);
        var stage = bed.Player.Find("Game/CalendarLayer/DailyChallenge/Stage");
        var animation = stage.GetComponent<DailyChallenge_CompleteAnimation>()!;
        // The steps add up along the animation: the trophy is there at 0.5 seconds, has given way
        // to its fill at 1.9, to the burst at 2.6, and everything is gone by 3.7. Changing a
        // stage's length means moving these sums.
        animation._onChallengeComplete.Invoke();
        bed.Player.Step(0.5f);
        var trophy = stage.Find("Trophy")!;
        Assert.Equal(Icons.Trophy, trophy.GetComponent<Skein.Engine.Image>()!.Sprite);

        bed.Player.Step(1.4f);
        Assert.Null(stage.Find("Trophy"));
        Assert.NotNull(stage.Find("TrophyFill"));
        bed.Player.Step(0.7f);
        Assert.Null(stage.Find("TrophyFill"));
        Assert.NotNull(stage.Find("TrophyBurst"));
        bed.Player.Step(1.1f);
        Assert.Null(stage.Find("TrophyBurst"));
        Assert.Equal("DailyChallenge", bed.State);
    }

    [Theory]
    [InlineData(0, "Bronze")]
    [InlineData(1, "Bronze")]
    [InlineData(2, "Silver")]
    [InlineData(3, "Gold")]
    public void ATrophyShowsSilverForTwoGoldForThreeAndBronzeOtherwise(int value, string expected)
    {
        using var bed = CalendarTests.Start(new DateTimeOffset(2026, 3, 17, 9, 0, 0, TimeSpan.Zero));
        var root = bed.Player.Find("Game/CalendarLayer");
        var holder = new Skein.Engine.SceneObject("TrophyCase", root);
        var image = holder.AddComponent(new Skein.Engine.Image());
        var solved = new Zarnel.Storage.IntVariable { key = "", name = "TrophySolved" };
        // The value is set before the component is added, and no time is stepped before the sprite
        // is read, so the trophy must be chosen as the component joins its object.
        solved.Value = value;
        // Three different icons fill the three slots, so the sprite tells which was chosen: a
        // value of 2 must give Icons.Trophy, while 0 and 1 both give Icons.Star.
        holder.AddComponent(new DailyChallenge_AnimationTrophy
        {
            _intVariable = solved,
            _bronzeTrophy = Icons.Star,
            _silverTrophy = Icons.Trophy,
            _goldTrophy = Icons.Crown,
            _image = image,
        });
        var sprites = new Dictionary<string, Skein.Engine.Sprite> { ["Bronze"] = Icons.Star, ["Silver"] = Icons.Trophy, ["Gold"] = Icons.Crown };
        Assert.Equal(sprites[expected], image.Sprite);
    }

    [Fact]
    public void ARibbonUnrollsFromANarrowStripToItsOwnWidthAsItsTextFadesIn()
    {
        using var bed = CalendarTests.Start(new DateTimeOffset(2026, 3, 17, 9, 0, 0, TimeSpan.Zero));
        var ribbon = new Skein.Engine.SceneObject("Ribbon", bed.Player.Find("Game/CalendarLayer")) { SizeDelta = new(600, 80) };
        var text = new Skein.Engine.SceneObject("Text", ribbon).AddComponent(new Skein.Engine.Label { Text = "Ribbon" });
        var animation = ribbon.AddComponent(new RibbonAnimation());
        animation.Activated();
        // Read with no step after Activated, so the narrow width and the clear text must be set at
        // once; otherwise the full ribbon would show for a frame before unrolling.
        Assert.Equal((RibbonAnimation.StartWidth, 0f), (ribbon.SizeDelta.X, text.Color.A));
        bed.Player.Step(0.6f);
        Assert.Equal((600f, 1f), (ribbon.SizeDelta.X, text.Color.A), new ToleranceComparer());
    }

    /// <summary>
    /// Compares width within half a unit and alpha within a hundredth, since an animated value need
    /// not land exactly on its target.
    /// </summary>
    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < 0.5f && Math.Abs(a.Item2 - b.Item2) < 0.01f;

        /// <summary>
        /// Values that compare equal must share a hash, and near-equality gives no finer grouping
        /// that keeps to this, so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }

    [Fact]
    public void TheProgressAidDrawsASolvedCountAndLeavesTheDaysAsTheyWere()
    {
        using var bed = CalendarTests.Start(new DateTimeOffset(2026, 3, 17, 9, 0, 0, TimeSpan.Zero));
        var popup = CalendarTests.Open(bed);
        var selected = popup.controller.SelectedChallenge;
        // The drawn count is checked as a range of 1 to 3, not as one number. The selected day
        // must stay the same, and days 1 to 17, up to today, must still report no progress.
        popup._calendar.DEBUG_SetProgress();
        Assert.InRange(popup.controller.SelectedChallengeDifficulty, 1, 3);
        Assert.Equal(selected, popup.controller.SelectedChallenge);
        Assert.All(Enumerable.Range(1, 17), d => Assert.Equal([0, 0, 0], popup._calendar.GetProgress(d)));
    }
}
