/*
 * Checks the animated hand that shows a tutorial path, sampled at chosen times, and what a
 * language change does to the tutorial's pieces. Both tests select a tutorial pack and load a
 * board before they call MoveTutorialHand, because the hand's positions are compared with those of
 * the loaded cells.
 */
using System.Numerics;
using Skein.Managers;
using Skein.Packs;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class TutorialHandTests
{
    private const string Line = "1,5,,;0,4;20,24";

    // Three cells: m = 1.5 s, so each move takes 0.5 s. After a 0.5 s pause the hand fades in and presses (to 1.4 s),
    // travels to the second cell (to 1.9 s) and the third (to 2.4 s), fades out (to 2.9 s), grows back (3 s) and
    // waits 0.5 s before the next pass.
    [Theory]
    [InlineData(0.3, 0, 0, 0.0, 1.3)]
    [InlineData(1.3, 0, 0, 1.0, 1.0)]
    [InlineData(1.65, 0, 1, 1.0, 1.0)]
    [InlineData(2.15, 1, 2, 1.0, 1.0)]
    [InlineData(3.2, 2, 2, 0.0, 1.3)]
    [InlineData(3.45, 2, 2, 0.0, 1.3)]
    [InlineData(3.75, 0, 0, 0.0, 1.3)]
    [InlineData(5.15, 0, 1, 1.0, 1.0)]
    public void TheHandPressesTheFirstCellThenTravelsTheOthersInAnEndlessLoop(double at, int from, int to, double alpha, double scale)
    {
        using var bed = new BoardBed();
        HudTests.Select(bed, PackTypes.Tutorial, 1);
        bed.Load(Line);
        int[] ids = [0, 1, 2];
        bed.View.MoveTutorialHand(ids);
        // One pass lasts 3.5 s, so later times repeat earlier ones: 5.15 s is 1.65 s into the
        // second pass, halfway between the first two cells, and 3.75 s falls in its opening pause.
        bed.Host.StepSeconds((float)at);
        var hand = bed.View.hud.tutorialHand;
        var a = bed.View.GetCellComponentPosition(ids[from]);
        var b = bed.View.GetCellComponentPosition(ids[to]);
        var p = hand.Object.WorldPosition;
        // On the way between two cells, the distances to both ends add up to the distance between
        // them, so the difference is 0 on the segment and grows as the hand strays from it. At
        // rest the plain distance to the cell is enough.
        var onLine = from == to ? Vector2.Distance(p, a) : Vector2.Distance(p, a) + Vector2.Distance(p, b) - Vector2.Distance(a, b);
        Assert.True(onLine < 0.01f, $"at {at} s the hand is at {p}, not between cells {ids[from]} and {ids[to]}");
        if (from != to)
        {
            // A hand resting on either end would also give 0 above, so it must be clear of both.
            Assert.True(Vector2.Distance(p, a) > 0.05f && Vector2.Distance(p, b) > 0.05f, $"at {at} s the hand rests at {p}");
        }
        Assert.Equal(alpha, hand.Alpha, 0.05);
        Assert.Equal(scale, hand.Object.LocalScale.X, 0.05);
    }

    [Fact]
    public void ASingleCellIsPressedInPlaceAndALanguageChangeKeepsTheHandAndItsCircle()
    {
        using var bed = new BoardBed();
        HudTests.Select(bed, PackTypes.Tutorial, 1);
        bed.Load(Line);
        var hud = bed.View.hud;
        bed.View.MoveTutorialHand([4]);
        var cell = bed.View.GetCellComponentPosition(4);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 0.25 s sample 4 s of the animation, and the hand may not leave the
            // cell at any of them.
            bed.Host.StepSeconds(0.25f);
            Assert.True(Vector2.Distance(cell, hud.tutorialHand.Object.WorldPosition) < 0.01f);
        }

        bed.View.RedrawHudAfterLanguageChanged(new TutorialStep { showHand = true, handPathIds = [4] });
        Assert.True(hud.tutorialHand.Object.ActiveSelf && hud.tutorialCircle.Object.ActiveInHierarchy);
        Assert.False(hud.tutorialText.Object.ActiveSelf, "a step with no text shows an empty text");
        bed.View.RedrawHudAfterLanguageChanged(new TutorialStep { textKey = "ftue_step_connect" });
        Assert.True(hud.tutorialText.Object.ActiveSelf);
        // The text must differ from its key, which shows that the key was looked up and not
        // printed as it is.
        Assert.NotEqual("ftue_step_connect", hud.tutorialText.Text);
    }
}
