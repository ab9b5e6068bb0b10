/*
 * Checks where the HUD's texts, buttons and countdown land around a board that fills the height
 * between the bands. Each test builds a BoardBed, fills the pack registry through HudTests.Select,
 * loads the tall board and steps the host before it reads any position, so that the layout has had
 * a frame to run. Overlap is judged by AssertApart on canvas rectangles, while centring and
 * reading direction are judged by comparing canvas centres.
 */
using Skein.Engine;
using Skein.Packs;
using Zarnel.Storage;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class HudLayoutTests
{
    // Nine columns and fifteen rows: a board that takes the whole height between the bands.
    private const string Tall = "1,9:15,,;0,1;133,134";

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void TheTutorialTextKeepsClearOfATallBoardAndTheButtons(int width, int height)
    {
        using var bed = new BoardBed(width, height);
        HudTests.Select(bed, PackTypes.Tutorial, 1);
        // Nine by fifteen gives 135 cells with ids 0 to 134, so the two paths lie in the first and
        // the last row.
        bed.Load(Tall);
        bed.View.ShowTutorialText("ftue_step_connect");
        bed.Host.Step();
        var hud = bed.View.hud;
        AssertApart(hud.tutorialText.Object, hud.boardBkg.Object, hud.undoButton.Object, hud.undoText.Object, hud.hintButton.Object);
    }

    [Theory]
    [InlineData(540, 960, PackTypes.Hard)]
    [InlineData(1080, 1920, PackTypes.Hard)]
    [InlineData(1600, 900, PackTypes.Hard)]
    [InlineData(540, 960, PackTypes.TimeTrial)]
    [InlineData(1080, 1920, PackTypes.TimeTrial)]
    [InlineData(1600, 900, PackTypes.TimeTrial)]
    public void TheAutoCompleteButtonAndTheCountdownKeepClearOfTheBoardTheRowsAndEachOther(int width, int height, PackTypes type)
    {
        using var bed = new BoardBed(width, height);
        HudTests.Select(bed, type, 30);
        bed.Load(Tall);
        var view = bed.View;
        var hud = view.hud;
        if (type == PackTypes.TimeTrial)
        {
            // Ten seconds are set here; the steps of 1 s and 7.5 s below leave about 1.5 s, which
            // is inside the countdown's enlarged phase. Change the three numbers together.
            view.InitTimer(10, () => { });
        }
        view.ShowAutoCompleteButton();
        bed.Host.StepSeconds(1);
        var auto = hud.autoCompleteButton.Object;
        SceneObject[] rows = [hud.levelTextBkg.Object, hud.modeText.Object, hud.difficultyText.Object, hud.packText.Object, hud.gridSizeText.Object];
        // The countdown is in the list for both pack types; where it is inactive, AssertApart
        // passes over it.
        AssertApart(auto, [hud.boardBkg.Object, .. rows, hud.timeTrialTimer.Object]);
        if (type != PackTypes.TimeTrial)
        {
            // With no countdown beside it the button sits in the middle of its parent, compared to
            // one decimal place.
            Assert.Equal(auto.Parent!.CanvasCenter.X, auto.CanvasCenter.X, 1);
            return;
        }
        AssertApart(hud.timeTrialTimer.Object, [hud.boardBkg.Object, .. rows]);

        // In its last seconds the countdown grows, and its captions make way.
        bed.Host.StepSeconds(7.5f);
        // AssertApart skips inactive others but not an inactive subject, so the background has to
        // be known to show before its rectangle means anything.
        Assert.True(hud.timeTrialTimerBkg.Object.ActiveSelf);
        AssertApart(hud.timeTrialTimerBkg.Object, hud.boardBkg.Object, auto, hud.levelTextBkg.Object, hud.modeText.Object);
    }

    [Theory]
    [InlineData(PackTypes.Regular)]
    [InlineData(PackTypes.Daily)]
    [InlineData(PackTypes.Tutorial)]
    public void ALoneBoardSizeSitsCentredUnderTheModeCaption(PackTypes type)
    {
        using var bed = new BoardBed();
        HudTests.Select(bed, type, 30);
        bed.Load(Tall);
        bed.Host.Step();
        var size = bed.View.hud.gridSizeText.Object;
        Assert.Equal(size.Parent!.CanvasCenter.X, size.CanvasCenter.X, 1);
    }

    [Theory]
    [InlineData(SystemLanguage.English, false)]
    [InlineData(SystemLanguage.Arabic, true)]
    public void InARightToLeftLanguageTheCaptionRowsRunFromTheRight(SystemLanguage language, bool fromTheRight)
    {
        using var bed = new BoardBed(language: language);
        HudTests.Select(bed, PackTypes.Hard, 30);
        bed.Load(Tall);
        bed.Host.Step();
        var hud = bed.View.hud;
        // One strict comparison serves both directions: it must come out false for English, where
        // the caption stands left of its number, and true for Arabic.
        Assert.Equal(fromTheRight, hud.levelText.Object.CanvasCenter.X > hud.levelNbText.Object.CanvasCenter.X);
        Assert.Equal(fromTheRight, hud.modeIcon.Object.CanvasCenter.X > hud.modeText.Object.CanvasCenter.X);
        Assert.Equal(fromTheRight, hud.difficultyIcon.Object.CanvasCenter.X > hud.gridSizeText.Object.CanvasCenter.X);
    }

    /// <summary>
    /// Compares the subject with each of the others, but not the others among themselves, so two
    /// pieces that must both stay clear need a call each. Others that are inactive in the hierarchy
    /// are skipped because they cover nothing on screen.
    /// </summary>
    private static void AssertApart(SceneObject subject, params SceneObject[] others)
    {
        var a = subject.CanvasRect;
        foreach (var other in others)
        {
            Assert.False(other.ActiveInHierarchy && a.Overlaps(other.CanvasRect), $"{subject.Path} {a} overlaps {other.Path} {other.CanvasRect}");
        }
    }
}
