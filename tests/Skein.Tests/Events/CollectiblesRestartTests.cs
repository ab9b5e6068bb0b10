using Skein.Engine.Hosting;
using Skein.Screens.LevelComplete;
using Skein.Tests.Screens;

namespace Skein.Tests.Events;

/// <summary>The collectibles event across quits and clock changes: no key, item or reward is lost or paid twice, and no screen sticks.</summary>
[Collection("Progression")]
public sealed class CollectiblesRestartTests
{
    private const string Returning = "\"Collectibles_MainTutorialFinished\": \"true\"";

    [Fact]
    public void AWinsKeysArePaidOnceWhetherTheGameIsQuitBeforeItsLevelCompleteScreenAsksOrAfter()
    {
        using var bed = new CollectiblesBed(level: 12, remote: CollectiblesBed.Remote + ", \"daily_reward_enabled\": false", preferences: Returning);
        var (flow, player) = (bed.Flow, bed.Flow.Player);
        player.Tap(CollectiblesBed.Play);
        flow.Host.StepSeconds(0.5f);
        var grid = flow.Manager.CurrentGrid!;
        foreach (var path in grid.Level.Paths)
        {
            if (!flow.Game.IsLevelActive.Value)
            {
                break;
            }

            flow.Draw(path.PathValues);
        }

        // Quit in the finish pause, before the level-complete screen asks for the win's keys: the next start pays them.
        Assert.False(flow.Game.IsLevelActive.Value);
        Assert.Equal(0, bed.Keys);
        flow.Relaunch(TimeSpan.FromMinutes(1));
        player.Step(1);
        Assert.Equal(20, bed.Keys);
        flow.Relaunch(TimeSpan.FromMinutes(1));
        player.Step(1);
        Assert.Equal(20, bed.Keys);

        // A win whose screen did ask pays nothing more at the next start.
        player.Tap(CollectiblesBed.Play);
        flow.Host.StepSeconds(0.5f);
        bed.WinToKeys();
        Assert.Equal(40, bed.Keys);
        flow.Relaunch(TimeSpan.FromMinutes(1));
        player.Step(1);
        Assert.Equal(40, bed.Keys);
    }

    [Fact]
    public void AnAreaFinishedJustBeforeAQuitPaysItsRewardOnceWhateverTheDeadlineAndWhereverTheQuitFalls()
    {
        // No daily gift stands in the way of the player coming back days later.
        using var bed = new CollectiblesBed(level: 12, remote: CollectiblesBed.Remote + ", \"daily_reward_enabled\": false",
            preferences: Returning + ", \"PlayerData_CollectibleKeys\": \"6\"");
        var (flow, player) = (bed.Flow, bed.Flow.Player);
        var area = bed.Collectibles.currentEvent;
        area.completedTasks.Value = [.. area.resourcesData!.tasks.Take(7).Select(t => t.id)];
        var hints = flow.Game.Progression.Hints.Value;

        // The last item is bought, and the game is quit before its reward shows; the player comes back after the deadline.
        player.Tap(CollectiblesBed.Icon);
        flow.Host.StepSeconds(0.6f);
        player.Tap(CollectiblesBed.Item(8));
        flow.Host.Step();
        flow.Relaunch(TimeSpan.FromDays(20));
        player.Step(1);
        Assert.Equal(0, bed.Keys);
        Assert.Equal(8, bed.Collectibles.currentEvent.completedTasks.Value.Length);

        // The reward still waits on the area; the game is quit again while it is on show.
        player.Tap(CollectiblesBed.Icon);
        player.WaitUntil(() => flow.State == "Reward", 5, "the area's owed reward");
        flow.Relaunch(TimeSpan.FromMinutes(1));
        player.Step(1);
        Assert.Equal(hints + 5, flow.Game.Progression.Hints.Value);

        // Paid once: the area is over, the next one began with the cooldown long past, and nothing more is offered.
        Assert.Equal(["garden"], bed.Collectibles.completedEvents.Value);
        Assert.Equal("workshop", bed.Collectibles.currentEvent.currentEventData!.id);
        player.Tap(CollectiblesBed.Icon);
        flow.Host.StepSeconds(2);
        Assert.Equal("CollectiblesMain", flow.State);
        flow.Relaunch(TimeSpan.FromMinutes(1));
        player.Step(1);
        Assert.Equal(hints + 5, flow.Game.Progression.Hints.Value);
    }

    [Fact]
    public void ADeadlineThatPassesDuringALevelEndsTheAreaAndEveryScreenStillLeadsOn()
    {
        using var bed = new CollectiblesBed(level: 12, preferences: Returning);
        var (flow, player) = (bed.Flow, bed.Flow.Player);
        player.Tap(CollectiblesBed.Icon);
        flow.Host.StepSeconds(0.6f);
        player.Tap(CollectiblesBed.Item(1));
        flow.Host.StepSeconds(0.6f);
        player.Tap(CollectiblesBed.NoKeysButton);
        flow.Host.Step(2);
        Assert.Equal("Gameplay", flow.State);

        // Past the area's two weeks, within the cooldown before the next.
        flow.Host.Clock.Advance(TimeSpan.FromDays(14) + TimeSpan.FromHours(1));
        var grid = flow.Manager.CurrentGrid!;
        foreach (var path in grid.Level.Paths.TakeWhile(_ => !grid.CheckAutoCompleteCondition()))
        {
            flow.Draw(path.PathValues);
        }

        var win = player.Find(LevelEndBed.Win);
        player.WaitUntil(() => flow.State == "WinState" && win.GetComponent<UI_Win>()!.ButtonsShown, 20, "the level-complete buttons");
        flow.Host.StepSeconds(2);
        Assert.False(flow.Host.Engine.Find(CollectiblesBed.Chip)!.ActiveSelf);
        Assert.Equal(0, bed.Keys);

        player.Press(Key.Escape);
        player.WaitUntil(() => flow.State == "MainMenu", 5, "the menu");
        player.Tap(CollectiblesBed.Icon);
        flow.Host.StepSeconds(1);
        Assert.True(player.Find(CollectiblesBed.Screen + "/Body/Waiting").ActiveInHierarchy);
        player.Press(Key.Escape);
        flow.Host.StepSeconds(1);
        Assert.Equal("MainMenu", flow.State);
    }
}
