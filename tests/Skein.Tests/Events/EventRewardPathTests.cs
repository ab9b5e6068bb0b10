using Skein.Tests.Screens;

namespace Skein.Tests.Events;

/// <summary>Where a reward leads when the two events meet: each event's reward goes back to its own screen.</summary>
[Collection("Progression")]
public sealed class EventRewardPathTests
{
    [Fact]
    public void AnAreasRewardCollectedAfterAJigsawLevelLeadsBackToTheArea()
    {
        using var bed = new CollectiblesBed(level: 20, remote: CollectiblesBed.Remote + ", " + JigsawBed.SmallEvents,
            preferences: "\"Collectibles_MainTutorialFinished\": \"true\", \"PlayerData_CollectibleKeys\": \"6\"");
        var (flow, player) = (bed.Flow, bed.Flow.Player);

        // A jigsaw piece is played and won, and the player goes back to the menu.
        player.Tap(JigsawBed.Icon);
        flow.Host.StepSeconds(0.5f);
        player.Tap(JigsawBed.Screen + "/Content/Body/Running/Board/1_01");
        flow.Host.Step(2);
        var grid = flow.Manager.CurrentGrid!;
        for (var colour = 0; colour < grid.Level.Paths.Length && flow.Game.IsLevelActive.Value; colour++)
        {
            if (!grid.CheckIfPathCompleted(colour))
            {
                flow.Draw(grid.Level.Paths[colour].PathValues);
            }
        }

        player.WaitUntil(() => flow.State == "JigsawPuzzle", 15, "the jigsaw screen after the win");
        flow.Host.StepSeconds(1.5f);
        player.Tap(JigsawBed.Screen + "/Content/TopBar/Start/Back");
        player.WaitUntil(() => flow.State == "MainMenu", 5, "the menu");

        // The area's last item pays its reward, whose Collect leads back to the area, not to the picture.
        var area = bed.Collectibles.currentEvent;
        area.completedTasks.Value = [.. area.resourcesData!.tasks.Take(7).Select(t => t.id)];
        player.Tap(CollectiblesBed.Icon);
        flow.Host.StepSeconds(0.6f);
        bed.Buy(8);
        player.WaitUntil(() => flow.State == "Reward", 5, "the area's reward");
        flow.Host.StepSeconds(4.5f);
        player.Tap(LevelEndBed.Collect);
        player.WaitUntil(() => flow.State != "Reward", 5, "the screen after the reward");
        Assert.Equal("CollectiblesMain", flow.State);
    }
}
