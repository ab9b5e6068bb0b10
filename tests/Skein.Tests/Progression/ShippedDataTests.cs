/*
 * Checks the repository's real content folder rather than a made-up one, so a faulty content edit
 * fails here. Each test starts remote configuration with no player values, so that the shipped
 * ones apply, and most then build the assets from them. The tests cover reward tracks and ranks,
 * the level lines that packs refer to, the agreement between config files and remote parameters,
 * and the tutorial texts in each language.
 */
using Skein.Authored;
using Skein.Game;
using Skein.Packs;
using Zarnel.RemoteConfig;

namespace Skein.Tests.Progression;

[Collection("Progression")]
public sealed class ShippedDataTests : IDisposable
{
    private readonly ProgressionFixture fx = new(RepositoryContent());

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Climbs from the test binaries until a folder holds the solution file. Past the drive's root
    /// the parent is null, which ends the loop and throws.
    /// </summary>
    private static string RepositoryContent()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Skein.slnx")))
        {
            dir = dir.Parent;
        }

        return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("no repository above the tests"), "content");
    }

    [Fact]
    public void EveryTrackRankAndRewardThatAModeCanAskForShips()
    {
        fx.StartRemote();
        var a = fx.Assets();
        var modes = new List<(PackTypes, PackDifficulty)> { (PackTypes.Regular, PackDifficulty.None) };
        // One number is cast to both enums, so each free-play type is paired with the difficulty
        // of equal value. With the regular mode and the five time trials that makes eleven modes.
        modes.AddRange(Enumerable.Range(1, 5).Select(i => ((PackTypes)i, (PackDifficulty)i)));
        modes.AddRange(Enumerable.Range(1, 5).Select(i => (PackTypes.TimeTrial, (PackDifficulty)i)));
        foreach (var (type, difficulty) in modes)
        {
            var track = a.Progress.GetRewardProgress(type, difficulty);
            // Shows that the mode has a track of its own and was not given another mode's.
            Assert.Equal((type, difficulty), (track.PackType, track.PackDifficulty));
            var levels = Enumerable.Range(0, track.RewardsCount).Select(track.GetRewardsLevel).ToArray();

            // A new player meets a reward every five to ten levels.
            Assert.All(levels, l => Assert.InRange(l, 5, 10));
            Assert.All(Enumerable.Range(0, track.RewardsCount), s => Assert.True(track.GetReward(s).Rewards[0].amount > 0));
        }

        var thresholds = a.Ranks.GetSortedRanksAscending().Select(r => r.Threshold).ToArray();
        // Enum.GetValues lists values in ascending order, so the ladder must hold every rank and
        // its thresholds must rise in that same order.
        Assert.Equal(Enum.GetValues<ERanks>(), a.Ranks.GetSortedRanksAscending().Select(r => r.Rank));
        // Sorting alone would let two ranks share a threshold, so neighbours are compared
        // strictly.
        Assert.True(thresholds.Zip(thresholds.Skip(1)).All(p => p.First < p.Second));
        Assert.InRange(thresholds[1], 1, 10);
        // The first rank is skipped because it pays no reward.
        Assert.All(Enum.GetValues<ERanks>().Skip(1), r => Assert.True(a.Ranks.GetRankReward(r)!.Rewards[0].amount > 0));
        Assert.NotEmpty(a.SkipToLevel.ObjectValue.gateways);
        Assert.True(a.Hints.Value > 0);
        Assert.Equal(1, a.TutorialVariant.Value);
        Assert.True(a.TimeTrialConfig.Value is { enabled: true, usageLimitPerLevel: > 0 });
        Assert.All(Enumerable.Range(1, 5), d => Assert.True(TimeTrial.TimeTrialClock.Limit(a.TimeTrialLimits, (PackDifficulty)d) >= 30));
        // Checked last, so that a refusal logged during the reads above also fails the test.
        Assert.False(fx.Logged("refused"));
    }

    [Fact]
    public void EveryShippedLineParsesAndTheTopRankIsWithinTheShippedLevels()
    {
        fx.StartRemote();
        var a = fx.Assets();
        if (a.LevelText.LineCount == 0)
        {
            // Without a level text no pack list may ship either.
            Assert.DoesNotContain(a.FreePlay.Concat(a.TimeTrial), d => d.PacksCount > 0);
            return;
        }

        var lists = new List<LevelsInPack>();
        foreach (var data in a.FreePlay.Concat(a.TimeTrial))
        {
            Assert.NotEqual(0, data.PacksCount);
            // Free and premium packs are both collected, since both refer to lines of the same
            // level text.
            lists.AddRange(data.LevelsFromRemoteConfigJson.packs.Concat(data.PremiumPacks.packs));
        }

        lists.AddRange(a.Daily.levels.ObjectValue.packs);
        lists.AddRange(a.Weekly.levels.ObjectValue.packs);
        // The jigsaw event plays its lists of lines over the same level text.
        var shipped = new ShippedConfig(Path.Combine(fx.Content, "config"));
        // Line breaks are removed from the shipped text before it is read as an integer list.
        var jigsaw = new[] { Zarnel.EventKeys.JigsawEasyLevels, Zarnel.EventKeys.JigsawMediumLevels, Zarnel.EventKeys.JigsawHardLevels }
            .Select(k => RemoteValues.ReadIntArray(shipped.Get(k).ReplaceLineEndings("")))
            .ToArray();
        Assert.All(jigsaw, Assert.NotEmpty);
        // Several lists may name the same line, so the rank check below counts distinct lines
        // only.
        var lines = lists.SelectMany(p => p.levels).Concat(a.Regular.LevelsFromRemoteConfig).Concat(jigsaw.SelectMany(j => j)).ToArray();
        // A line that can't be parsed throws, and Assert.All reports every failing line together.
        Assert.All(lines, n => a.LevelText.Parser.ParseLevel(n));

        // Each line is won once at most outside the regular end cycle; the top rank must not need more.
        Assert.True(RankLadder.Thresholds[^1] <= lines.Distinct().Count());
        Assert.False(fx.Logged("refused"));
    }

    [Fact]
    public void EveryShippedConfigFileIsAParameterObjectAndEveryListIsAParameterOfTheRemoteConfiguration()
    {
        var remote = fx.StartRemote();
        var config = Path.Combine(fx.Content, "config");
        // A file that parses to no parameters fails here, even if it is valid JSON.
        Assert.All(Directory.GetFiles(config, "*.json"), f => Assert.NotEmpty(RemoteConfigSources.Parse(File.ReadAllText(f))));
        Assert.False(fx.Logged("is ignored"));

        // The progression's defaults must be the very texts the remote configuration holds, under the same names.
        var modes = StorageKeys.Difficulties.Concat(StorageKeys.Difficulties.Select(d => "time_trial_" + d)).ToArray();
        var lists = modes.SelectMany(m => new[] { StorageKeys.Packs(m), StorageKeys.PremiumPacks(m) })
            .Append(StorageKeys.Levels("regular")).Append(StorageKeys.Packs("daily")).Append(StorageKeys.Packs("weekly"));
        var shipped = new ShippedConfig(config);
        // Compares the exact text, so even a difference in spacing between the two sources fails.
        Assert.All(lists, k =>
        {
            Assert.True(remote.HasKey(k), k + " is no remote parameter");
            Assert.Equal(shipped.Get(k), remote.GetString(k));
        });
    }

    [Fact]
    public void EveryTutorialTextIsInEveryLanguage()
    {
        // Steps with an empty key show no text and need no translation.
        var keys = TutorialScripts.Create().SelectMany(t => t.Steps).Select(s => s.textKey).Where(k => k.Length > 0).Distinct().ToArray();
        var tables = Zarnel.Localization.LocaleTables.Load(Path.Combine(fx.Content, "locales"), new Zarnel.Localization.ZarnelGameConfig_Localization_V2().supportedLanguages);
        Assert.Equal(8, tables.Count);
        foreach (var (language, table) in tables)
        {
            // A missing key yields null, which fails like a blank text, and the message names the
            // language and key.
            Assert.All(keys, k => Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(k)), language + " " + k));
        }
    }
}
