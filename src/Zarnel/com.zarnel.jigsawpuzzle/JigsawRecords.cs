namespace Zarnel.JigsawPuzzle;

/// <summary>The difficulty of a jigsaw piece, which picks the level list its level comes from.</summary>
public enum EPieceType
{
    None = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
}

/// <summary>What a finished part of the picture pays.</summary>
public sealed class JigsawReward
{
    public string rewardName = "";
    public int amount;
}

/// <summary>One part of a picture: its pieces, their difficulty, and its reward.</summary>
public sealed class JigsawPartData
{
    public int pieces;
    public EPieceType difficulty = EPieceType.Easy;
    public JigsawReward reward = new();
}

/// <summary>One jigsaw event: a picture in parts, played for a limited time.</summary>
public sealed class JigsawEventData
{
    public string id = "";
    public string name = "";
    public double durationInHours;
    public List<JigsawPartData> parts = [];

    public int PieceCount => parts.Sum(static p => p.pieces);
}

/// <summary>The jigsaw event's remote rules: where it unlocks, the pause between events and their order.</summary>
public sealed class JigsawPuzzleConfig
{
    public int unlockLevel;
    public double cooldownDurationInHours;
    public int[] eventsCycle = [];
}
