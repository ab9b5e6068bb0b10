using System.Text.Json;
using Zarnel.Storage;

namespace Skein.Packs;

/// <summary>Building the stages from the track's text.</summary>
public sealed partial class RewardData
{
    private Rewards[] Stages
    {
        get
        {
            var text = base.Value;
            if (!ReferenceEquals(text, builtFrom))
            {
                RecreateRewards();
            }

            return rewards;
        }
    }

    /// <summary>Rebuilds the stages from the current text; an unusable text gives the shipped default's stages.</summary>
    public void RecreateRewards()
    {
        var text = base.Value;
        var stages = Build(text, out var reason);
        if (stages is null)
        {
            refusal.Report(key, text, reason);
            stages = Build(_defaultValue, out _) ?? [];
        }

        rewards = stages;
        builtFrom = text;
    }

    /// <summary>The stages of a text, or none with the reason when the text cannot make a track.</summary>
    private Rewards[]? Build(string text, out string reason)
    {
        RewardsJSON? track;
        try
        {
            track = JsonSerializer.Deserialize(text, ZarnelJson.TypeInfo<RewardsJSON>());
        }
        catch (JsonException e)
        {
            reason = "not valid JSON: " + e.Message.Split('\n')[0];
            return null;
        }

        if (track?.rewards is not { Length: > 0 } remote)
        {
            reason = "no stages";
            return null;
        }

        var stages = new Rewards[remote.Length];
        for (var i = 0; i < remote.Length; i++)
        {
            var r = remote[i];
            if (r is null || r.level < 1 || r.hint < 0 || r.collectibleKey < 0)
            {
                reason = "stage " + i + " needs at least one level and pays no negative amount";
                return null;
            }

            var (template, amount) = r.hint != 0 ? (rewardType, r.hint) : (collectibleType, r.collectibleKey);
            stages[i] = new Rewards { Level = r.level, Reward = template.CopyWithFirstAmount(key, amount) };
        }

        reason = "";
        return stages;
    }
}
