/*
 * Checks which parts of the gameplay screen are visible as the game moves between the menu, a
 * level and a popup, and as the hint count changes. The first test goes through the whole game
 * flow in a FlowBed; the other two load a level in a BoardBed and set the hint count directly.
 * Activating a state or setting a value is followed by host steps before the scene is read.
 */
using Skein.Packs;
using Skein.Tests.Flow;
using Zarnel.UI;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class GameplayScreenTests
{
    private const string Level = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    [Fact]
    public void AReturningPlayersMenuHasOnlyTheBackdropAndTheBoardShowsWhileALevelIsPlayed()
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0}""").WaitStarted();
        bed.Host.Step(2);
        // The backdrop and the content are separate children of the screen, which is why one can
        // stay up in the menu while the other is hidden.
        var screen = bed.Host.Engine.Find("Game/Board")!;
        var content = screen.Find("Content")!;
        Assert.Equal("MainMenu", bed.Game.Services.UI.CurrentState?.name);
        Assert.True(screen.Find("Background")!.ActiveInHierarchy);
        Assert.False(content.ActiveInHierarchy);
        Assert.False(content.Find("TutorialHand")!.ActiveInHierarchy);

        Assert.True(bed.Play(PackTypes.Regular, Level));
        Assert.True(content.ActiveInHierarchy);

        // A popup over the level leaves the board in place; leaving for the menu takes it away.
        bed.Game.States.Settings.Activate();
        bed.Host.Step(2);
        Assert.True(content.ActiveInHierarchy);
        // The order matters: OnBack closes the settings popup first, and BackButtonAction then
        // leaves the level for the menu.
        bed.Game.Services.UI.OnBack();
        bed.Manager.BackButtonAction();
        bed.Host.Step(2);
        Assert.Equal("MainMenu", bed.Game.Services.UI.CurrentState?.name);
        Assert.False(content.ActiveInHierarchy);
    }

    [Fact]
    public void TheHintButtonShowsTheCountWhileHintsAreLeftAndTheAdvertOfferOnlyWhenNone()
    {
        using var bed = new BoardBed();
        bed.Load("1,3,,;0,1;6,7");
        var hud = bed.View.hud;
        bed.Hints.Value = 3;
        // The wait gives an advert offer time to appear, so its absence is due to the hints left
        // and not to an early look.
        bed.Host.StepSeconds(6);
        Assert.True(hud.hintAmountButtonBkg.Object.ActiveInHierarchy);
        Assert.Equal("3", hud.hintAmountText.Text);
        Assert.False(hud.adsButtonBkg.Object.ActiveInHierarchy, "the advert offer shows while hints are left");

        bed.Hints.Value = 0;
        bed.Host.StepSeconds(6);
        Assert.False(hud.hintAmountButtonBkg.Object.ActiveInHierarchy);
        Assert.True(hud.adsButtonBkg.Object.ActiveInHierarchy, "no advert offer with no hint left and an advert ready");
    }

    [Fact]
    public void ClosingTheScreenSwitchesTheHintButtonOffUntilItOpensAgain()
    {
        using var bed = new BoardBed();
        bed.Load("1,3,,;0,1;6,7");
        var hud = bed.View.hud;
        // Activating another state closes the gameplay screen, so the change to 4 that follows
        // must not reach the label.
        new UIState { name = "Menu", _system = bed.UI }.Activate();
        bed.Host.Step();
        bed.Hints.Value = 4;
        bed.Host.Step();
        Assert.NotEqual("4", hud.hintAmountText.Text);

        // The count does not change again, so the label can show 4 only if opening the screen
        // reads the current value.
        bed.GameState.Activate();
        bed.Host.Step();
        Assert.Equal("4", hud.hintAmountText.Text);
    }
}
