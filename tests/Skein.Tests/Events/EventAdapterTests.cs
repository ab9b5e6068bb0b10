/*
 * Drives the jigsaw and collectibles adapters directly through their event configs, without
 * tapping through the event screens. Each test opens a fresh MenuBed, calls the adapter and then
 * steps the host, since the resulting state is checked only after a step. The results are read
 * from the flow state, the current grid, the player's progress and the recorded analytics events.
 */
using Skein.Packs;
using Skein.Screens.Events;
using Skein.Tests.Screens;
using Zarnel.JigsawPuzzle;

namespace Skein.Tests.Events;

/// <summary>The events' way into play: the levels their adapters start, the continue action, and a part's reward.</summary>
[Collection("Progression")]
public sealed class EventAdapterTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(9611)]
    public void AJigsawLevelIndexPlaysThatLineOfTheJigsawText(int index)
    {
        // The two states passed to StartLevel differ, so the test can tell which one is used:
        // backing out must land on Daily, the second, and not on MainMenu.
        using var bed = MenuBed.Open();
        var game = bed.Game;
        var jigsaw = game.Events!.Jigsaw;
        var states = new[] { game.States.MainMenu, game.States.Daily };
        jigsaw.config!.gameplayLogic!.StartLevel(index, EPieceType.Hard, states[0], states[1], "1_01");
        bed.Host.Step();

        Assert.Equal("Gameplay", bed.State);
        Assert.Equal(PackTypes.Jigsaw, game.Packs.PackType);
        var expected = game.Progression.LevelText.Parser.ParseLevel(index);
        // The expected level is parsed separately here, so the boards are compared by their path
        // values in order and not by reference.
        Assert.Equal(expected.Paths.Select(p => p.PathValues), bed.Manager.CurrentGrid!.Level.Paths.Select(p => p.PathValues));

        // Leaving the piece's level goes to the state the event asked for.
        bed.Manager.BackButtonAction();
        bed.Host.Step();
        Assert.Equal("Daily", bed.State);
    }

    /// <summary>
    /// Index 0 is just below the first playable line, 1. The request ends on the second state
    /// given, Daily, and no level becomes active.
    /// </summary>
    [Fact]
    public void AJigsawIndexOutsideTheTextLeavesForTheQuitStateWithoutABoard()
    {
        using var bed = MenuBed.Open();
        var game = bed.Game;
        game.Events!.Jigsaw.config!.gameplayLogic!.StartLevel(0, EPieceType.Easy, game.States.MainMenu, game.States.Daily, "1_01");
        bed.Host.Step();

        Assert.Equal("Daily", bed.State);
        Assert.False(game.IsLevelActive.Value);
    }

    /// <summary>
    /// With progress 5, variant 0 loads position 5, while variant 1 loads 5 - 1 = 4.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 4)]
    public void WithoutAContinueActionTheCollectiblesEventPlaysTheRegularLevelAtTheProgress(int tutorialVariant, int position)
    {
        // Under a tutorial variant the tutorial's win has already counted, so progress 5 is the 4th regular level.
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_RegularProgress": "5", "PlayerData_FtuePart1Variant": "{{tutorialVariant}}", "PlayerData_FtuePart1": "True"}""");
        var game = bed.Game;
        var logic = (CollectiblesGameplayLogic)game.Events!.Collectibles.config!.regularGameplayLogic!;
        Assert.False(logic.IsContinuationAvailable());
        logic.StartLevel();
        bed.Host.Step();

        Assert.Equal("Gameplay", bed.State);
        Assert.Equal(PackTypes.Regular, game.Packs.PackType);
        Assert.Equal(tutorialVariant, game.Progression.Progress.ftuePart1Variant.Value);
        var expected = Skein.Game.Level.LoadLevel(game.Packs.SelectedPacks, position);
        Assert.Equal(expected.Paths.Select(p => p.PathValues), bed.Manager.CurrentGrid!.Level.Paths.Select(p => p.PathValues));
        // The reported stage is the raw progress, 5 in both cases, even where the board comes from
        // position 4.
        Assert.Equal(5L, (long)bed.Events("level_start").Last().Parameters["progression_stage"]!);
    }

    [Fact]
    public void AStoredContinueActionRunsInsteadOfARequestOfItsOwnAndClearingItRemovesIt()
    {
        using var bed = MenuBed.Open();
        var game = bed.Game;
        var logic = (CollectiblesGameplayLogic)game.Events!.Collectibles.config!.regularGameplayLogic!;
        var runs = 0;
        // This action only counts its runs and starts no level. That is why the state below is
        // Gameplay while no level is active: the adapter enters the state, and the board is left
        // to the action.
        game.Packs.SetCollectibleContinueAction(() => runs++);
        logic.StartLevel();
        bed.Host.Step();

        Assert.Equal(1, runs);
        Assert.Equal("Gameplay", bed.State);
        Assert.False(game.IsLevelActive.Value);

        logic.ClearContinuationData();
        Assert.False(logic.IsContinuationAvailable());
    }

    /// <summary>
    /// The arguments can be followed to the end: amount 3 becomes the "x3" label and three more
    /// hints, 2 becomes the reported stage, and Daily is where Collect leads.
    /// </summary>
    [Fact]
    public void APartsRewardOpensTheRewardPopupWithItsAmountAndReturnsToTheGivenState()
    {
        using var bed = MenuBed.Open();
        var game = bed.Game;
        var hints = game.Progression.Hints.Value;
        game.Events!.Jigsaw.config!.rewardLogic!.AddReward(new JigsawReward { rewardName = "hint", amount = 3 }, 2, game.States.Daily);
        bed.Host.Step();
        Assert.Equal("Reward", bed.State);
        Assert.Equal("x3", bed.Player.Find("LevelEnd/Reward/Content/Rewards/Reward/Text").GetComponent<Skein.Engine.Label>()!.Text);

        // The popup's buttons open only after its animation, so an earlier tap would not collect.
        bed.Host.StepSeconds(4.5f);
        bed.Player.Tap(LevelEndBed.Collect);
        bed.Host.Step(2);
        Assert.Equal(hints + 3, game.Progression.Hints.Value);
        Assert.Equal("Daily", bed.State);
        // Single also fails the test if the reward is reported twice.
        var reward = bed.Events("reward").Single().Parameters;
        Assert.Equal(("puzzle_reward", "Jigsaw", 2L), ((string)reward["pack_reward"]!, (string)reward["mode"]!, (long)reward["stage"]!));
    }
}
