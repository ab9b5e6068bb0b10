using Skein.Engine.Hosting;
using Skein.Screens.Collectibles;
using Skein.Tests.Screens;

namespace Skein.Tests.Events;

/// <summary>The collectibles event as a player meets it: from the locked icon through an area, its reward and the next area.</summary>
[Collection("Progression")]
public sealed class CollectiblesEventTests
{
    [Fact]
    public void APlayerUnlocksTheEventRestoresAnAreaCollectsItsRewardAndMeetsTheNextArea()
    {
        using var bed = new CollectiblesBed();
        var (flow, player) = (bed.Flow, bed.Flow.Player);

        // Below its level the icon is locked: a tap only says where it opens.
        player.Tap(CollectiblesBed.Icon);
        flow.Host.StepSeconds(0.5f);
        Assert.Equal("MainMenu", flow.State);
        Assert.True(player.Find("CollectiblesIcon/Disc/Padlock").ActiveInHierarchy);
        flow.Shoot("collectibles-menu-locked-0");

        // The win that reaches the level opens the event and brings the first item's keys.
        player.Tap(CollectiblesBed.Play);
        flow.Host.Step(2);
        bed.WinToKeys();
        Assert.Equal("garden", bed.Collectibles.currentEvent.currentEventData!.id);
        Assert.Equal(2, bed.Keys);
        flow.Shoot("collectibles-keys-arrived-0");

        // The first visit opens with the introduction; then the first item is bought and appears.
        bed.OpenAreaFromWin();
        Assert.Equal("CollectiblesIntro", flow.State);
        flow.Shoot("collectibles-intro-0");
        player.Tap(CollectiblesBed.IntroOk);
        flow.Host.StepSeconds(0.5f);
        Assert.True(bed.Collectibles.MainTutorialFinished);
        bed.Buy(1);
        Assert.Equal(0, bed.Keys);
        Assert.Equal(["garden_01"], bed.Collectibles.currentEvent.completedTasks.Value);
        Assert.True(player.Find(CollectiblesBed.Screen + "/Body/Running/Picture/Area/Frame/Item1").ActiveInHierarchy);
        flow.Shoot("collectibles-area-0");

        // Short of keys, the popup offers to continue with the next level, and does.
        player.Tap(CollectiblesBed.Item(2));
        flow.Host.StepSeconds(0.6f);
        Assert.Equal("NotEnoughKeys", flow.State);
        Assert.Equal("continue_button", player.Find(CollectiblesBed.NoKeysButton).GetComponentInChildren<Skein.Ui.LocalizedText>()!.Key);
        flow.Shoot("collectibles-no-keys-0");
        player.Tap(CollectiblesBed.NoKeysButton);
        flow.Host.Step(2);
        bed.WinToKeys();
        Assert.Equal(20, bed.Keys);
        bed.OpenAreaFromWin();
        foreach (var item in new[] { 2, 3, 4 })
        {
            bed.Buy(item);
        }

        Assert.Equal(10, bed.Keys);

        // A restart keeps the keys and the items, and the menu shows the area behind it.
        flow.Relaunch(TimeSpan.FromMinutes(5));
        player.Step(1);
        Assert.Equal(10, bed.Keys);
        Assert.Equal(4, bed.Collectibles.currentEvent.completedTasks.Value.Length);
        Assert.NotNull(player.Find("MainMenu/Content/EventBackground/CollectiblesBackground"));
        flow.Shoot("collectibles-menu-background-0");

        player.Tap(CollectiblesBed.Icon);
        flow.Host.StepSeconds(0.6f);
        Assert.Equal("CollectiblesMain", flow.State);
        bed.Buy(5);
        bed.Buy(6);
        Assert.Equal(1, bed.Keys);

        // Opened from the menu there is no level to continue: the popup finds keys in the player's next level.
        player.Tap(CollectiblesBed.Item(7));
        flow.Host.StepSeconds(0.6f);
        Assert.Equal("find_keys_button", player.Find(CollectiblesBed.NoKeysButton).GetComponentInChildren<Skein.Ui.LocalizedText>()!.Key);
        player.Tap(CollectiblesBed.NoKeysButton);
        flow.Host.Step(2);
        bed.WinToKeys();
        bed.OpenAreaFromWin();
        var hints = flow.Game.Progression.Hints.Value;
        bed.Buy(7);
        bed.Buy(8);

        // The last item pays the area's reward through the reward popup, which leads back to the area.
        player.WaitUntil(() => flow.State == "Reward", 5, "the area's reward");
        flow.Host.StepSeconds(4.5f);
        flow.Shoot("collectibles-reward-0");
        player.Tap(LevelEndBed.Collect);
        player.WaitUntil(() => flow.State == "CollectiblesMain", 5, "the area after its reward");
        Assert.Equal(hints + 5, flow.Game.Progression.Hints.Value);
        flow.Host.StepSeconds(1.5f);
        Assert.True(player.Find(CollectiblesBed.Screen + "/Body/Waiting").ActiveInHierarchy);
        Assert.Equal(["garden"], bed.Collectibles.completedEvents.Value);
        flow.Shoot("collectibles-waiting-0");

        // After the cooldown the next area of the cycle opens, with nothing bought.
        flow.Host.Clock.Advance(TimeSpan.FromHours(2));
        flow.Host.StepSeconds(1.5f);
        Assert.Equal("workshop", bed.Collectibles.currentEvent.currentEventData!.id);
        Assert.True(player.Find(CollectiblesBed.Item(1)).ActiveInHierarchy);
        Assert.False(flow.Host.Engine.Find(CollectiblesBed.Screen + "/Body/Running/Picture/Area/Frame/Item1")!.ActiveSelf);
        player.Tap(CollectiblesBed.Screen + "/TopBar/End/Areas");
        flow.Host.StepSeconds(0.6f);
        Assert.Equal("CollectiblesAreas", flow.State);
        flow.Shoot("collectibles-areas-0");
        Assert.Equal([AreaStanding.Done, AreaStanding.Current, AreaStanding.ToCome],
            AreasPopup.Standings(bed.Collectibles).Select(s => s.Standing));
    }

    [Fact]
    public void TheIntroductionSeenFromTheMenuLeadsBackToItWithTheHandOverTheModes()
    {
        using var bed = new CollectiblesBed(level: 8);
        var (flow, player) = (bed.Flow, bed.Flow.Player);
        var menu = player.Find("MainMenu").GetComponent<Skein.Screens.MainMenu.UI_Main>()!;
        player.Tap(CollectiblesBed.Icon);
        player.WaitUntil(() => flow.State == "CollectiblesIntro", 5, "the introduction");
        player.Press(Key.Escape);
        flow.Host.StepSeconds(0.5f);
        Assert.Equal("CollectiblesMain", flow.State);
        Assert.False(menu.tutorialHand.Object.ActiveSelf);

        player.Press(Key.Escape);
        flow.Host.StepSeconds(1);
        Assert.Equal("MainMenu", flow.State);
        Assert.True(menu.tutorialHand.Object.ActiveSelf);
        Assert.False(bed.Collectibles.ShowInGameTutorial);

        // Seen once: the introduction and the hand do not come again.
        player.Tap(CollectiblesBed.Icon);
        flow.Host.StepSeconds(1);
        Assert.Equal("CollectiblesMain", flow.State);
    }

    [Fact]
    public void BackFromTheAreaOpenedOnTheLevelCompleteScreenPlaysTheNextLevelAndCountsTheWinOnce()
    {
        using var bed = new CollectiblesBed(level: 8);
        var (flow, player) = (bed.Flow, bed.Flow.Player);
        var progress = flow.Game.Progression.Progress;
        player.Tap(CollectiblesBed.Play);
        flow.Host.Step(2);
        var number = flow.Manager.CurrentGrid!.Level;
        bed.WinToKeys();
        var (regular, total, keys) = (progress.regularProgress.Value, progress.GetTotalProgress(), bed.Keys);
        Assert.Equal(9, regular);

        bed.OpenAreaFromWin();
        player.Tap(CollectiblesBed.IntroOk);
        flow.Host.StepSeconds(0.5f);
        player.Press(Key.Escape);
        flow.Host.Step(3);

        Assert.Equal("Gameplay", flow.State);
        Assert.True(flow.Game.IsLevelActive.Value);
        Assert.NotSame(number, flow.Manager.CurrentGrid!.Level);
        Assert.Equal((regular, total, keys), (progress.regularProgress.Value, progress.GetTotalProgress(), bed.Keys));
        Assert.Single(flow.Events("level_end"));

        // The next win counts as one more, and its keys come once.
        bed.WinToKeys();
        Assert.Equal((regular + 1, total + 1), (progress.regularProgress.Value, progress.GetTotalProgress()));
        Assert.Equal(keys + 20, bed.Keys);
    }
}
