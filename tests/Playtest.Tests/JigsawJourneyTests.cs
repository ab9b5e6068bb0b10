using Playtest.Campaign;
using Playtest.Tour;

namespace Playtest.Tests;

/// <summary>
/// The jigsaw by pointer and key alone: the icon while it is locked, the win that opens it, a small picture played
/// piece by piece with its parts paid (one doubled by an advert), a restart in the middle, the postcard of the finished
/// picture, and the next picture once the pause after it is over.
/// </summary>
[Collection("Game")]
public class JigsawJourneyTests
{
    private const string Menu = "Game/MainMenu/Content";
    private const string Icon = Menu + "/Body/Hero/JigsawIcon/Disc";
    private const string Screen = "Game/Events/Jigsaw/Content";
    private const string Gift = "LevelEnd/Reward/Content/Buttons/";

    // The shipped pictures need dozens of wins; this one has two parts of two pieces, and the next is a second picture.
    private const string SmallPictures = """
        {"ftue_part1_variant": 0,
         "jigsaw_config": {"unlockLevel": 15, "cooldownDurationInHours": 2, "eventsCycle": [0, 1]},
         "jigsaw_events": [{"id": "harbour", "name": "jigsaw_harbour", "durationInHours": 48, "parts": [{"pieces": 2, "difficulty": "Easy", "reward": {"rewardName": "hint", "amount": 2}}, {"pieces": 2, "difficulty": "Normal", "reward": {"rewardName": "hint", "amount": 3}}]},
                           {"id": "orchard", "name": "jigsaw_orchard", "durationInHours": 48, "parts": [{"pieces": 3, "difficulty": "Easy", "reward": {"rewardName": "hint", "amount": 1}}]}]}
        """;

    [Fact]
    public void APlayerOpensTheJigsawUncoversAPictureIsPaidForEachPartAndMeetsTheNextOne()
    {
        using var table = new GameTable(firstRunTutorial: false, 540, 960, preferences: "\"PlayerData_CurrentLevel\": \"14\", \"PlayerData_RegularProgress\": \"14\"");
        File.WriteAllText(Path.Combine(table.DataFolder, "remote-config.json"), SmallPictures);
        var t = new TourGuide(table);
        t.ComeBack(TimeSpan.Zero);
        // Read afresh each time: a restart builds the game, and its services, anew.
        Zarnel.JigsawPuzzle.JigsawSystem Jigsaw() => table.Game.Events!.Jigsaw;
        int Hints() => table.Game.Progression.Hints.Value;
        int Keys() => table.Game.Progression.Keys.Value;

        // Below its level the icon only says where the jigsaw opens.
        t.AwaitState("MainMenu");
        t.Tap(Icon);
        Assert.True(table.Await(() => t.Player.Find("Game/EventPopups/Toasts/Notice").ActiveInHierarchy, 2), "the locked notice did not show");
        Assert.Equal("MainMenu", t.State);

        // The win that reaches it brings its news, whose button leads into it.
        t.Tap(Menu + "/Body/Modes/Play");
        t.WinLevel();
        t.AwaitState("JigsawUnlocked", 20);
        t.Tap("Game/JigsawNewsLayer/JigsawUnlocked/Content/Open");
        t.AwaitState("JigsawPuzzle");

        // The first part: two pieces, the second paying its two hints, doubled by an advert.
        var before = Hints();
        PlayPiece(t, "1_01", "JigsawPuzzle");
        Assert.Equal(["1_01"], Jigsaw().piecesCompleted.Value);
        PlayPiece(t, "1_02", "Reward");
        t.AwaitAwake("LevelEnd/Reward/Content/Buttons", 8);
        var keys = Keys();
        t.Tap(Gift + "Double");
        t.WatchAdvert();
        t.Tap(TourGuide.Advert + "/Card/Panel/Close");
        t.AwaitState("JigsawPuzzle");
        Assert.Equal(before + 4, Hints());
        Assert.Equal(keys + 2, Keys());

        // A restart in the middle keeps the uncovered part and pays nothing again.
        t.ComeBack(TimeSpan.FromMinutes(5));
        t.AwaitState("MainMenu");
        t.Tap(Icon);
        t.AwaitState("JigsawPuzzle");
        table.Host.StepSeconds(1);
        Assert.Equal(["1_01", "1_02"], Jigsaw().piecesCompleted.Value);
        Assert.Equal(before + 4, Hints());

        // The second part finishes the picture: its three hints, then its postcard.
        PlayPiece(t, "2_01", "JigsawPuzzle");
        PlayPiece(t, "2_02", "Reward");
        t.AwaitAwake("LevelEnd/Reward/Content/Buttons", 8);
        t.Tap(Gift + "Collect");
        t.AwaitState("JigsawHallOfFame");
        Assert.Equal(before + 7, Hints());
        Assert.True(t.Player.Find("Game/EventPopups/JigsawPostcards/Content/Cards/Shelf/Row1/Postcard harbour/harbour/Picture").ActiveInHierarchy);

        // The picture is done; the next follows the two hours' pause.
        t.Back();
        t.AwaitState("JigsawPuzzle");
        Assert.True(t.Player.Find(Screen + "/Body/Waiting").ActiveInHierarchy);
        t.ComeBack(TimeSpan.FromHours(2));
        t.AwaitState("MainMenu");
        t.Tap(Icon);
        t.AwaitState("JigsawPuzzle");
        Assert.Equal("orchard", Jigsaw().currentEvent.currentEventData!.id);
        Assert.True(t.Player.Find(Screen + "/Body/Running/Board/1_03").ActiveInHierarchy);
        Assert.Empty(Jigsaw().piecesCompleted.Value);
        Assert.Empty(table.Exceptions);
    }

    // Taps a piece, wins its level on the board and waits for the screen the win leads to, collecting a rank-up on the way.
    private static void PlayPiece(TourGuide t, string piece, string leadsTo)
    {
        t.Tap(Screen + "/Body/Running/Board/" + piece);
        t.Board();
        t.WinLevel();
        if (t.State == "NewRank")
        {
            t.AwaitAwake("Game/RankUpLayer/RankUp/Content/Buttons", 8);
            t.Tap("Game/RankUpLayer/RankUp/Content/Buttons/Collect");
        }

        t.AwaitState(leadsTo, 15);
        t.Table.Host.StepSeconds(1.5f);
    }
}
