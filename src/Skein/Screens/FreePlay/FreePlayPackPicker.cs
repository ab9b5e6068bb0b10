using Skein.Engine;
using Skein.Packs;
using Skein.Ui;

namespace Skein.Screens.FreePlay;

/// <summary>
/// The card of one free-play (or time-trial) difficulty: its name, the pack the player is in out of all
/// packs, and a bar with a segment per pack, the packs before the current one filled.
/// </summary>
public sealed class FreePlayPackPicker : PackPicker
{
    /// <summary>The card's screen applier, asked to theme the bar once it is rebuilt.</summary>
    public required UI_FreeModeTheme theme { get; init; }

    /// <summary>The difficulty's name.</summary>
    public required LocalizedText packTypeText { get; init; }

    /// <summary>"Pack 4 /12".</summary>
    public required PackCaption levelText { get; init; }

    /// <summary>The parent of the bar's segments.</summary>
    public required SceneObject progressBar { get; init; }

    /// <summary>One bar segment; its child "Fill" shows the pack as done.</summary>
    public required Template<SceneObject> packTemplate { get; init; }

    /// <summary>The key of a difficulty's name: "pack_" and the difficulty in lower case.</summary>
    public static string DifficultyKey(PackDifficulty difficulty) => "pack_" + difficulty.ToString().ToLowerInvariant();

    public override void Activated()
    {
        base.Activated();
        packTypeText.Key = DifficultyKey(pack.Difficulty);
        var n = CalculatePackNb();
        var total = pack.PacksCountTotal;
        levelText.Set(Math.Clamp(n + 1, 1, Math.Max(1, total)), total);
        SetProgressBar(n);
        theme.LateApply();
    }

    public override void Deactivated()
    {
        base.Deactivated();
        ClearProgressBar();
    }

    /// <summary>
    /// The 0-based index of the pack holding the player's next level, counted over the free packs then the
    /// premium ones; the number of packs when the player is past them all.
    /// </summary>
    public int CalculatePackNb()
    {
        var next = playerProgress.GetProgress(pack.PackType, pack.Difficulty).Value;
        // The lists the levels are played from: the override ones only while the switch is on and they hold packs.
        var over = pack.LevelsOverrideEnabled && pack.LevelsFromRemoteConfigJsonOverride.packs.Length > 0;
        var free = (over ? pack.LevelsFromRemoteConfigJsonOverride : pack.LevelsFromRemoteConfigJson).packs;
        var premium = (over ? pack.PremiumPacksOverride : pack.PremiumPacks).packs;
        var sum = 0;
        for (var i = 0; i < free.Length; i++)
        {
            sum += free[i].levels.Length;
            if (sum >= next)
            {
                return i;
            }
        }

        for (var i = 0; i < premium.Length; i++)
        {
            sum += premium[i].levels.Length;
            if (sum >= next)
            {
                return free.Length + i;
            }
        }

        return free.Length + premium.Length;
    }

    /// <summary>Builds one segment per pack, those before <paramref name="currentPack"/> filled.</summary>
    public void SetProgressBar(int currentPack)
    {
        ClearProgressBar();
        var total = pack.PacksCountTotal;
        for (var i = 0; i < total; i++)
        {
            var segment = packTemplate.Instantiate(progressBar);
            segment.LocalScale = System.Numerics.Vector2.One;
            segment.Find("Fill")?.SetActive(i < currentPack);
        }
    }

    /// <summary>Removes every segment of the bar.</summary>
    public void ClearProgressBar()
    {
        foreach (var segment in progressBar.Children.ToArray())
        {
            segment.DestroyNow();
        }
    }
}
