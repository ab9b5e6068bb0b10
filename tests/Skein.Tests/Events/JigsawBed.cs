using Skein.Tests.Flow;
using Skein.Tests.Screens;
using Zarnel.JigsawPuzzle;

namespace Skein.Tests.Events;

/// <summary>A returning player past the jigsaw's unlock level, with a small picture in two parts, and ways to play its pieces.</summary>
internal sealed class JigsawBed : IDisposable
{
    public const string Screen = "Events/Jigsaw";
    public const string Icon = "MainMenu/Content/Body/Hero/JigsawIcon/Disc";

    // Two short pictures: the first of two parts of two pieces, the second of one part.
    public const string SmallEvents = """
        "jigsaw_events": [{"id": "harbour", "name": "jigsaw_harbour", "durationInHours": 48, "parts": [{"pieces": 2, "difficulty": "Easy", "reward": {"rewardName": "hint", "amount": 2}}, {"pieces": 2, "difficulty": "Normal", "reward": {"rewardName": "hint", "amount": 3}}]},
                          {"id": "orchard", "name": "jigsaw_orchard", "durationInHours": 48, "parts": [{"pieces": 2, "difficulty": "Easy", "reward": {"rewardName": "hint", "amount": 1}}]}],
        "jigsaw_config": {"unlockLevel": 15, "cooldownDurationInHours": 1, "eventsCycle": [0, 1]}
        """;

    public JigsawBed(int level = 20, string remote = SmallEvents, int width = 540, int height = 960)
    {
        Flow = MenuBed.Open("{\"ftue_part1_variant\": 0" + (remote.Length > 0 ? ", " + remote : "") + "}",
            $$"""{"PlayerData_CurrentLevel": "{{level}}", "PlayerData_RegularProgress": "{{level}}"}""", width, height);
    }

    public FlowBed Flow { get; }

    public JigsawSystem Jigsaw => Flow.Game.Events!.Jigsaw;

    public void Dispose() => Flow.Dispose();

    public string Piece(string id) => Screen + "/Content/Body/Running/Board/" + id;

    /// <summary>Taps a piece, wins its level by dragging its paths, and waits to be back on the jigsaw screen.</summary>
    public void PlayAndWin(string pieceId)
    {
        Flow.Player.Tap(Piece(pieceId));
        WinBoard();
        Flow.Player.WaitUntil(() => Flow.State == "JigsawPuzzle", 15, "the jigsaw screen after the win");
        Flow.Host.StepSeconds(0.5f);
    }

    /// <summary>Wins the level being opened by dragging its paths.</summary>
    public void WinBoard()
    {
        Flow.Host.Step(2);
        Assert.Equal("Gameplay", Flow.State);
        var grid = Flow.Manager.CurrentGrid!;
        for (var colour = 0; colour < grid.Level.Paths.Length && Flow.Game.IsLevelActive.Value; colour++)
        {
            if (!grid.CheckIfPathCompleted(colour))
            {
                Flow.Draw(grid.Level.Paths[colour].PathValues);
            }
        }
    }
}
