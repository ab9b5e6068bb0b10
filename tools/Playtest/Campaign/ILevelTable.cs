namespace Playtest.Campaign;

/// <summary>Something a campaign plays its levels on, one after another.</summary>
public interface ILevelTable : IDisposable
{
    /// <summary>Exceptions the game logged so far, as one line each.</summary>
    IReadOnlyList<string> Exceptions { get; }

    /// <summary>Plays <paramref name="level"/> to its end by dragging along its solution.</summary>
    LevelOutcome Play(CampaignLevel level);
}
