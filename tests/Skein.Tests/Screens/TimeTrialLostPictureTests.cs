using Skein.Engine;
using Skein.Headless;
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

        // The half-width buttons' captions keep clear of their icons, on whichever side the language puts them.
        foreach (var button in bed.Player.Find(TimeTrialLostTests.Lost).GetComponentsInChildren<Button>().Select(b => b.Object).Where(b => b.Name is "Exit" or "Restart"))
        {
            Assert.False(button.Find("Icon")!.CanvasRect.Overlaps(button.Find("Button")!.CanvasRect), $"{button.Path}: its caption runs under its icon");
        }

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

    /// <summary>Every shown text fits its box, breaks no word, has its glyphs and overlaps no other.</summary>
    internal static void AssertTextsWhole(FlowBed bed, string root)
    {
        var shown = TextAudit.WithText(bed.Player.Find(root));
        Assert.NotEmpty(shown);
        Assert.Empty(TextAudit.Faults(shown));
    }
}
