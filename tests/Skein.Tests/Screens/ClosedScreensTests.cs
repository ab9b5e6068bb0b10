namespace Skein.Tests.Screens;

/// <summary>Closed screens keep nothing switched on for the board's frames to walk or paint, and open again whole.</summary>
[Collection("Progression")]
public sealed class ClosedScreensTests
{
    private static readonly string[] Contents =
    [
        "MainMenu/Content",
        "Ranks/Content",
        "LevelEnd/Win/Content",
        "LevelEnd/Reward/Content",
        "LevelEnd/DailyReward/Content",
        "Game/RankUpLayer/RankUp/Content",
        "Game/TutorialLayer/FtuePart2/Content",
    ];

    [Fact]
    public void DuringALevelEveryOtherScreensContentIsOffAndTheMenuComesBackOnItsReturn()
    {
        using var bed = MenuBed.Open();
        Assert.True(bed.Player.Exists("MainMenu/Content"));
        bed.Player.Tap("MainMenu/Content/Body/Modes/Play");
        bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the level's board");
        bed.Player.Step(1);

        foreach (var path in Contents)
        {
            var content = bed.Host.Engine.Find(path);
            Assert.True(content is { ActiveSelf: false }, $"{path} is {(content is null ? "missing" : "still on")}");
        }

        // Nothing of a closed full screen paints under the board, its backdrop included.
        foreach (var screen in new[] { "MainMenu", "Ranks", "LevelEnd/Win" })
        {
            var painting = bed.Host.Engine.Find(screen)!.GetComponentsInChildren<Skein.Engine.Graphic>().Where(g => g.Enabled).Select(g => g.Object.Path);
            Assert.True(!painting.Any(), screen + " still paints " + string.Join(", ", painting));
        }

        // A popup's scrim stands beside its card; closed, it neither paints nor takes a tap.
        foreach (var popup in new[] { "LevelEnd/Reward", "LevelEnd/DailyReward", "Game/RankUpLayer/RankUp", "Game/TutorialLayer/FtuePart2" })
        {
            Assert.False(bed.Host.Engine.Find(popup + "/Scrim")!.GetComponent<Skein.Engine.Image>()!.Enabled, popup);
        }

        bed.Manager.BackButtonAction();
        bed.Player.WaitUntil(() => bed.State == "MainMenu", 5, "the menu");
        bed.Player.Step(1);
        bed.Player.Tap("MainMenu/Content/Body/Modes/Play");
    }
}
