using Skein.Engine;
using Skein.Packs;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>The time-trial-lost popup and the advert notices over it, in both themes, wide and tall, and in longer and right-to-left languages.</summary>
[Collection("Progression")]
public sealed class TimeTrialLostPictureTests
{
    [Theory]
    [InlineData(0, 540, 960, "English")]
    [InlineData(1, 540, 960, "English")]
    [InlineData(0, 1600, 900, "English")]
    [InlineData(1, 1600, 900, "German")]
    [InlineData(1, 540, 960, "German")]
    [InlineData(0, 540, 960, "Russian")]
    [InlineData(1, 540, 960, "Arabic")]
    [InlineData(0, 1600, 900, "Arabic")]
    public void ThePopupAndItsNoticesShowWholeTextsInEveryThemeShapeAndLanguage(int theme, int width, int height, string language)
    {
        using var bed = MenuBed.Open(TimeTrialLostTests.Remote, $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}"}""", width, height);
        var name = $"{(theme == 0 ? "dark" : "light")}-{language}-{width}x{height}";
        Assert.True(bed.Play(PackTypes.TimeTrial, TimeTrialLostTests.Board, PackDifficulty.Beginner));
        bed.Draw(5, 6, 10);
        TimeTrialLostTests.RunOut(bed, 11);
        bed.Player.Step(1);
        AssertTextsWhole(bed, TimeTrialLostTests.Lost);
        bed.Shoot($"time-trial-lost-{name}");

        foreach (var (state, path) in new[] { (bed.Game.States.NoAds, "NoAds"), (bed.Game.States.NoConnection, "NoConnection") })
        {
            state.Activate();
            bed.Player.Step(0.6f);
            AssertTextsWhole(bed, "Game/NoticesLayer/" + path);
            bed.Shoot($"notice-{path}-{name}");
            bed.Player.Tap($"Game/NoticesLayer/{path}/Content/Header/Close");
            bed.Player.Step(0.6f);
            Assert.Equal("TimeTrialLost", bed.State);
        }
    }

    /// <summary>A line that ends inside a word, where the next line carries on with its letters.</summary>
    private static bool BreaksAWord(Label label)
    {
        var layout = label.Layout;
        var text = layout.Text;
        return layout.Lines.Take(layout.Lines.Count - 1)
            .Any(l => l.End > 0 && l.End < text.Length && char.IsLetterOrDigit(text[l.End - 1]) && char.IsLetterOrDigit(text[l.End]));
    }

    /// <summary>Every shown text fits its box, has its glyphs and overlaps no other.</summary>
    internal static void AssertTextsWhole(FlowBed bed, string root)
    {
        var labels = new List<Label>();
        bed.Player.Find(root).GetComponentsInChildren(labels);
        var shown = labels.Where(l => l.Object.ActiveInHierarchy && l.Text.Length > 0).ToList();
        Assert.NotEmpty(shown);
        foreach (var label in shown)
        {
            Assert.True(label.Fits, $"{label.Object.Path} clips \"{label.Text}\"");
            Assert.Empty(label.MissingCharacters);
            Assert.False(BreaksAWord(label), $"{label.Object.Path} breaks a word: \"{label.Text}\"");
        }

        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i].Object.CanvasRect, shown[j].Object.CanvasRect);
                var apart = a.XMax <= b.X + 0.5f || b.XMax <= a.X + 0.5f || a.YMax <= b.Y + 0.5f || b.YMax <= a.Y + 0.5f;
                Assert.True(apart, $"{shown[i].Object.Path} overlaps {shown[j].Object.Path}");
            }
        }
    }
}
