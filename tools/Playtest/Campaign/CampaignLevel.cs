using Skein.Game;

namespace Playtest.Campaign;

/// <summary>One level of a campaign: what to call it, and whether it is a test level whose win writes no progress.</summary>
public sealed record CampaignLevel(string Name, Level Level, bool IsTest);

/// <summary>How one level went: won or not, and why not.</summary>
public sealed record LevelOutcome(bool Won, string Detail);
