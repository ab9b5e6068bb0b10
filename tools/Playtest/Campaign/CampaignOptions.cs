namespace Playtest.Campaign;

/// <summary>The modes the campaign plays, in the order a whole run plays them.</summary>
public enum CampaignMode
{
    Regular,
    Free,
    TimeTrial,
    Daily,
    Weekly,
    Jigsaw,
}

/// <summary>
/// What a campaign plays: one mode or all of them, from which line of each list and how many. A mode's lines are
/// its levels in the order the game offers them: the regular list; each difficulty's packs, free and premium; the
/// days' or weeks' packs, a whole pack a step; the pieces of the jigsaw events.
/// </summary>
public sealed record CampaignOptions(IReadOnlyList<CampaignMode> Modes, int From, int? Count)
{
    /// <summary>Every mode, every level.</summary>
    public static CampaignOptions All { get; } = new(Enum.GetValues<CampaignMode>(), 1, null);

    /// <summary>Whether the run plays every level of every mode and so must end on the ladder's last rank.</summary>
    public bool IsWhole => From == 1 && Count is null && Modes.Count == Enum.GetValues<CampaignMode>().Length;

    /// <summary>Reads the command line's choices; null with the reason when they do not make a run.</summary>
    public static (CampaignOptions? Options, string? Error) Parse(string? mode, int from, int? count, bool all)
    {
        if (all)
        {
            return mode is null && from == 1 && count is null ? (All, null) : (null, "--all plays every level of every mode; it takes no --mode, --from or --count");
        }

        if (from < 1 || count is < 0)
        {
            return (null, "--from counts from 1 and --count cannot be negative");
        }

        if (mode is null)
        {
            return (new([CampaignMode.Regular], from, count ?? 20), null);
        }

        var chosen = mode.ToLowerInvariant() switch
        {
            "regular" => CampaignMode.Regular,
            "free" => CampaignMode.Free,
            "timetrial" => CampaignMode.TimeTrial,
            "daily" => CampaignMode.Daily,
            "weekly" => CampaignMode.Weekly,
            "jigsaw" => CampaignMode.Jigsaw,
            _ => (CampaignMode?)null,
        };
        return chosen is { } m ? (new([m], from, count), null) : (null, $"no mode \"{mode}\": regular, free, timetrial, daily, weekly or jigsaw");
    }
}
