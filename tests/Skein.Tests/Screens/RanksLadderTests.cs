/*
 * Checks the ladder screen that lists the 45 ranks: which rows are open, which one is framed,
 * where the scroll view rests and how the rows read in other languages. The tests set the player's
 * progress through the stored preferences before the game starts, then go in through Open, which
 * taps the menu's button and returns the screen component. The rows are kept in createdRanks from
 * the lowest rank up, so an index there is a rank's number, and they are reused when the ladder is
 * opened again.
 */
using Skein.Authored;
using Skein.Engine.Hosting;
using Skein.Screens.Ranks;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class RanksLadderTests
{
    /// <summary>
    /// The cases take the lowest rank, one in the middle and the topmost, index 44 of 45, where the
    /// ladder has nothing further to scroll to.
    /// </summary>
    [Theory]
    [InlineData("1", 0)]
    [InlineData("60", 6)]
    [InlineData("5011", 44)]
    public void TheLadderOpensRanksUpToTheCurrentOneFramesItAndBringsItIntoView(string regular, int current)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "{{regular}}"}""");
        var ladder = Open(bed);

        var rows = ladder.createdRanks;
        Assert.Equal(45, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            // With current = 6, rows 0 to 6 are open and show their names, rows 7 to 44 are locked
            // with the name hidden, and row 6 alone has the frame.
            Assert.Equal(i > current, rows[i].IsLocked);
            Assert.Equal(i <= current, rows[i].rankName.Object.ActiveSelf);
            Assert.Equal(i == current, rows[i].CurrentFrame.Enabled);
        }

        Assert.Equal("<5 levels", rows[0].RankPoints.Text);
        Assert.Equal("10 levels", rows[2].RankPoints.Text);
        var top = rows[^1];
        // The line joins a badge to the rank above it, so the top row has neither kind.
        Assert.False(top.GlowLine.Object.ActiveSelf || top.NormalLine.Object.ActiveSelf);
        // The current row has the plain line, not the glowing one, unless it is the top row, which
        // has none.
        Assert.Equal(current == 44 ? null : "NormalLine", Line(rows[current]));
        var view = ladder.scrollView.CanvasRect;
        var row = rows[current].Object.CanvasRect;
        // One unit of slack at both edges keeps rounding in the layout from failing a row that is
        // in view.
        Assert.True(row.Y >= view.Y - 1 && row.Y + row.Height <= view.Y + view.Height + 1, $"the current row {row} lies outside the view {view}");
    }

    [Fact]
    public void OpeningTheLadderAgainRefillsTheSameRowsAndBackReturnsToTheMenu()
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "60"}""");
        var ladder = Open(bed);
        var first = ladder.createdRanks.ToArray();
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("MainMenu", bed.State);
        // Leaving the screen clears the frame from the rows. They are reused, so a frame left on
        // would show beside the new one at the next opening.
        Assert.All(first, r => Assert.False(r.CurrentFrame.Enabled));

        // Raises the progress while the ladder is closed: 60 stood at row 6, and 80 must move the
        // frame to row 7 on reopening.
        bed.Game.Progression.Progress.GetProgress(Packs.PackTypes.Regular, Packs.PackDifficulty.None).Value = 80;
        Open(bed);
        Assert.Equal(first, ladder.createdRanks);
        // Counts the children of the root as well as the list, so rows created a second time would
        // show up as 90.
        Assert.Equal(45, ladder.ranksRoot.Children.Count);
        Assert.Single(ladder.createdRanks, r => r.CurrentFrame.Enabled);
        Assert.True(ladder.createdRanks[7].CurrentFrame.Enabled);

        bed.Player.Tap("Game/Ranks/Content/TopBar/Start/Back");
        bed.Player.Step(0.5f);
        Assert.Equal("MainMenu", bed.State);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Spanish")]
    [InlineData("French")]
    [InlineData("Italian")]
    [InlineData("Portuguese")]
    [InlineData("Russian")]
    [InlineData("Arabic")]
    public void EveryRankNameAndThresholdIsWholeInEveryLanguage(string language)
    {
        // The highest progress is used because a locked row hides its name; with all ranks open,
        // all the names take part in the text check.
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "5011", "ZN_Language": "{{language}}"}""");
        Open(bed);
        TimeTrialLostPictureTests.AssertTextsWhole(bed, "Game/Ranks");
        bed.Shoot($"ranks-top-{language}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLadderIsShotInBothThemes(int theme)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "60", "PlayerData_ThemeIndex": "{{theme}}"}""");
        Open(bed);
        bed.Shoot($"ranks-{theme}");
        bed.Host.Resize(1600, 900);
        // Gives the layout time to follow the new window size before the second picture.
        bed.Player.Step(0.2f);
        bed.Shoot($"ranks-{theme}-1600x900");
    }

    [Fact]
    public void InRightToLeftLanguagesTheBadgesAndTheirLineStandOnTheRightOfTheTexts()
    {
        using var bed = MenuBed.Open(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "60", "ZN_Language": "Arabic"}""");
        // Row 6 is the current rank at a progress of 60.
        var row = Open(bed).createdRanks[6];
        Assert.EndsWith("المستوى 60", row.RankPoints.Text, StringComparison.Ordinal);
        float X(Skein.Engine.SceneObject o) => o.CanvasCenter.X;
        Assert.True(X(row.Icon.Object) > X(row.RankName.Object) && X(row.Icon.Object) > X(row.RankPoints.Object));
        // Centres are compared to one decimal place, enough to show that the line runs through the
        // badge.
        Assert.Equal(X(row.Icon.Object), X(row.GlowLine.Object), 1);
        bed.Shoot("ranks-Arabic");

        // The language changes while the ladder is open, so the same row object has to mirror
        // itself back without being opened again.
        bed.Game.Services.Language.Value = Zarnel.Storage.SystemLanguage.English;
        bed.Player.Step(0.2f);
        Assert.True(X(row.Icon.Object) < X(row.RankName.Object));
        Assert.Equal(X(row.Icon.Object), X(row.NormalLine.Object), 1);
    }

    /// <summary>
    /// Needs the main menu in front, since it taps the menu's own button, and fails at once if the
    /// Ranks state does not follow.
    /// </summary>
    private static UI_Ranks Open(FlowBed bed)
    {
        bed.Player.Tap("MainMenu/Content/Body/TitleBar/Ranks");
        bed.Player.Step(0.5f);
        Assert.Equal("Ranks", bed.State);
        return bed.Player.Find("Game/Ranks").GetComponent<UI_Ranks>()!;
    }

    /// <summary>
    /// Names the line a row shows, or null for none; the glowing line is reported first should both
    /// be on.
    /// </summary>
    private static string? Line(RankComponent row) =>
        row.GlowLine.Object.ActiveSelf ? "GlowLine" : row.NormalLine.Object.ActiveSelf ? "NormalLine" : null;
}
