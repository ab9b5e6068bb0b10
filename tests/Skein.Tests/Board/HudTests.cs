/*
 * Checks what the HUD shows and how its buttons behave: captions for each pack type, numbering
 * within packs, button states, pop animations, pointer feedback and hiding during an audio advert.
 * Each test drives its own BoardBed, which gives access to the view, the host that advances
 * frames, and the events and variables the HUD is wired to. Tests that depend on the pack type
 * call Select before Load, so the registry is filled when the board is built. Select is also used
 * by the layout and tutorial hand tests, so a change to it reaches them too.
 */
using Skein.Packs;
using Skein.Parser;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class HudTests
{
    /// <summary>
    /// Seven by nine makes 63 cells, ids 0 to 62, so 61 and 62 are the last two. The unequal sides
    /// let the size caption show which comes first.
    /// </summary>
    private const string Line = "1,7:9,,;0,1;61,62";

    [Theory]
    [InlineData(PackTypes.Regular, "Level", "31", true, false, false, null)]
    [InlineData(PackTypes.Debug, "Level", "31", true, true, true, "Debug")]
    [InlineData(PackTypes.Tutorial, "Level", "31", false, false, false, null)]
    [InlineData(PackTypes.Jigsaw, "Jigsaw", "", false, true, false, "Jigsaw")]
    [InlineData(PackTypes.Daily, "Level", "1/30", true, false, false, null)]
    [InlineData(PackTypes.Weekly, "Level", "1/30", true, false, false, null)]
    [InlineData(PackTypes.Beginner, "Level", "1/30", true, true, true, "Beginner")]
    [InlineData(PackTypes.TimeTrial, "Level", "1/30", true, true, true, "Time trial")]
    public void TheCaptionsFollowThePackType(PackTypes type, string level, string number, bool mode, bool difficulty, bool pack, string? difficultyText)
    {
        using var bed = new BoardBed();
        // Two packs of 30 make level 31 the first of the second pack. Types that count within a
        // pack therefore show 1/30, while Regular, Debug and Tutorial show the plain 31.
        Select(bed, type, 30, 30);
        bed.Load(Line, levelNb: 31, levelsInPack: 30);
        var hud = bed.View.hud;
        Assert.Equal((level, number), (hud.levelText.Text, hud.levelNbText.Text));
        Assert.Equal("7x9", hud.gridSizeText.Text);
        Assert.Equal(mode, hud.modeText.Object.ActiveSelf);
        Assert.Equal(difficulty, hud.difficultyText.Object.ActiveSelf);
        // The pack's text and icon are joined with "and", so a false expectation is met as soon as
        // one of them is hidden.
        Assert.Equal(pack, hud.packText.Object.ActiveSelf && hud.packIcon.Object.ActiveSelf);
        if (difficultyText is not null)
        {
            Assert.Equal(difficultyText, hud.difficultyText.Text);
        }
        // Tutorial and Jigsaw count as free modes for this colour, although the tutorial's
        // captions otherwise match the regular ones.
        var free = type != PackTypes.Regular;
        Assert.Equal(free ? bed.View.ThemeController.GetFreeModeTextColor() : bed.View.ThemeController.GetRegularModeTextColor(), hud.modeText.Color);

        // A jigsaw's plate names the mode, so its mode row stays empty; a theme change redraws the rows as they were built.
        for (var toggle = 0; toggle < 2; toggle++)
        {
            // The first pass sees the rows as the load built them, the second sees them after one
            // theme change. Both must show the same rows.
            Assert.Equal(type != PackTypes.Jigsaw, hud.modeIcon.Object.ActiveSelf);
            Assert.Equal((mode, difficulty), (hud.modeText.Object.ActiveSelf, hud.difficultyText.Object.ActiveSelf));
            Assert.Equal(pack, hud.packText.Object.ActiveSelf && hud.packIcon.Object.ActiveSelf);
            bed.View.ToggleNightmode();
        }
    }

    [Theory]
    [InlineData(31, "1/30", "Pack 2", true)]
    [InlineData(30, "30/30", "Pack 1", false)]
    [InlineData(1, "1/30", "Pack 1", false)]
    public void LevelsAreNumberedWithinTheirPack(int levelNb, string number, string pack, bool premium)
    {
        using var bed = new BoardBed();
        Select(bed, PackTypes.Hard, 30, 30);
        // Only the second pack is marked premium, so level 31 must report premium while 30, the
        // last level of the first pack, must not.
        bed.Packs.SelectedPacks[1].SetAsPremiumPack();
        bed.Load(Line, levelNb, 30);
        Assert.Equal(number, bed.View.hud.levelNbText.Text);
        Assert.Equal(pack, bed.View.hud.packText.Text);
        Assert.Equal(premium, bed.View.IsPremiumPack());
        // The part before the slash is the level's place in its pack: level 31 gives "1/30" and so
        // 1, level 30 gives 30.
        Assert.Equal(int.Parse(number.Split('/')[0], System.Globalization.CultureInfo.InvariantCulture), bed.View.CurrentFreeModeLevelNb());
    }

    [Fact]
    public void DuringTheTutorialOnlyTheSettingsStayInReach()
    {
        using var bed = new BoardBed();
        Select(bed, PackTypes.Tutorial, 30);
        bed.Load(Line);
        var hud = bed.View.hud;
        // Three hints are passed in, so it is the tutorial, not an empty stock, that turns the
        // hint button off here.
        bed.View.SetUI(tutorialActive: true, hints: 3, isRestartButtonActive: false);
        Assert.False(hud.backButton.Object.ActiveSelf);
        Assert.True(hud.settingsButton.Interactable);
        Assert.All([hud.undoButton, hud.restartButton, hud.hintButton], b => Assert.False(b.Interactable));
        Assert.Equal((false, true), (hud.hintButtonImage.Object.ActiveSelf, hud.hintButtonInactiveImage.Object.ActiveSelf));

        bed.View.SetUI(tutorialActive: false, hints: 3, isRestartButtonActive: true);
        Assert.True(hud.backButton.Object.ActiveSelf && hud.backButton.Interactable && hud.hintButton.Interactable);
        Assert.Equal((true, false), (hud.hintButtonImage.Object.ActiveSelf, hud.hintButtonInactiveImage.Object.ActiveSelf));
        // Leaving the tutorial does not light up undo; that takes the count given to SetUndoButton
        // below.
        Assert.Equal((false, true), (hud.undoButtonImage.Object.ActiveSelf, hud.undoButtonInactiveImage.Object.ActiveSelf));
        bed.View.SetUndoButton(2);
        Assert.Equal((true, false), (hud.undoButtonImage.Object.ActiveSelf, hud.undoButtonInactiveImage.Object.ActiveSelf));
    }

    [Fact]
    public void ArrowAndAutoCompleteButtonPopOnceAndTheButtonDimsWhileADragRuns()
    {
        using var bed = new BoardBed();
        bed.Load("1,3,,;0,1;6,7");
        var view = bed.View;
        var arrow = view.hud.hintArrow.Object;
        view.ShowButtonsArrows();
        // Stops part of the way into the pop, so that a restart would show as a drop in scale on
        // the next frame.
        bed.Host.StepSeconds(0.3f);
        var grown = arrow.LocalScale.X;
        view.ShowButtonsArrows();
        bed.Host.Step();
        Assert.True(arrow.LocalScale.X >= grown, "the second call started the pop again");

        var auto = view.hud.autoCompleteButton;
        view.ShowAutoCompleteButton();
        bed.Host.StepSeconds(0.3f);
        var popped = auto.Object.LocalScale.X;
        view.ShowAutoCompleteButton();
        bed.Host.Step();
        Assert.True(auto.Object.LocalScale.X >= popped);
        // Gives the pop more time to run before the drag tests the button's alpha.
        bed.Host.StepSeconds(0.5f);

        // The cell id goes straight to the touch controller: down on cell 0 begins a drag and up
        // ends it, without a pointer position on screen.
        bed.Touch!.OnPointerDown(0);
        Assert.Equal((0.5f, false), (auto.Alpha, auto.Interactable));
        bed.Touch.OnPointerUp(0);
        Assert.Equal((1f, true), (auto.Alpha, auto.Interactable));

        // Pressing it raises the level controller's auto-complete event.
        var presses = 0;
        bed.AutoComplete.Subscribe(() => presses++);
        bed.Player.Tap(auto.Object);
        Assert.Equal(1, presses);
        view.HideAutoCompleteButton();
        Assert.False(auto.Object.ActiveSelf);
    }

    [Fact]
    public void HudButtonsLiftUnderThePointerSinkWhilePressedAndShowTheHand()
    {
        using var bed = new BoardBed();
        bed.Load("1,3,,;0,1;6,7");
        var undo = bed.View.hud.undoButton.Object;
        var undos = 0;
        bed.Undo.Subscribe(() => undos++);
        // Taken before any hover or press changes the scale, and reused for the move, down and up
        // so that all three hit the same spot on the button.
        var at = undo.ScreenCenter;
        bed.Host.Send(Skein.Engine.Hosting.InputEvent.Move(at.X, at.Y));
        bed.Host.StepSeconds(0.3f);
        // The limits of 1.03 and 0.97 lie on either side of the resting scale of 1, so the lift
        // and the sink are told apart from a button that does not react.
        Assert.True(undo.LocalScale.X > 1.03f, $"no hover lift: {undo.LocalScale}");
        Assert.Equal(Skein.Engine.Hosting.CursorShape.Hand, bed.Host.Platform.Cursor);
        bed.Host.Send(Skein.Engine.Hosting.InputEvent.Down(at.X, at.Y));
        bed.Host.StepSeconds(0.2f);
        Assert.True(undo.LocalScale.X < 0.97f, $"no press: {undo.LocalScale}");
        bed.Host.Send(Skein.Engine.Hosting.InputEvent.Up(at.X, at.Y));
        bed.Host.Step();
        Assert.Equal(1, undos);
    }

    [Fact]
    public void TheSettingsButtonHidesWhileAnAudioAdvertPlays()
    {
        using var bed = new BoardBed();
        bed.Load("1,3,,;0,1;6,7");
        var settings = bed.View.hud.settingsButton.Object;
        bed.AudioAds.Value = true;
        // The variable's change is given a frame to reach the view before the button is read.
        bed.Host.Step();
        Assert.False(settings.ActiveSelf);
        bed.AudioAds.Value = false;
        bed.Host.Step();
        Assert.True(settings.ActiveSelf);
    }

    /// <summary>Selects <paramref name="type"/> with packs of the given sizes, as a starter fills the registry.</summary>
    internal static void Select(BoardBed bed, PackTypes type, params int[] sizes)
    {
        var parser = new PackParser("1,3,,;0,1;6,7");
        // Clearing first makes a call replace the earlier selection instead of adding to it.
        bed.Packs.ClearPacks();
        // The difficulty is None whatever the type, so captions such as "Beginner" or "Time trial"
        // have to come from the pack type.
        bed.Packs.SetPackType(type, PackDifficulty.None);
        foreach (var size in sizes)
        {
            // The packs share one parser, and the array's length sets how many levels a pack has;
            // its entries stay zero.
            bed.Packs.AddPack(new Pack(parser, new int[size], 0));
        }
    }
}
