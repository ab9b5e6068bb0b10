/*
 * Writes three level lists into a temporary folder with ConfigWriter and reads them back through
 * RemoteConfigSources, so file names, parameter names and contents are checked in one round trip.
 * The input covers a plain level list, a list of packs and an empty list. The folder is deleted
 * whether or not the asserts hold.
 */
using System.Text.Json;
using LevelForge.Commands;
using LevelForge.Generation;
using Zarnel.RemoteConfig;

namespace LevelForge.Tests;

/// <summary>The written lists are files the remote configuration reads as the parameters they are named after.</summary>
public sealed class ConfigWriterTests
{
    [Fact]
    public void Every_list_is_written_as_an_object_holding_its_one_parameter()
    {
        var dir = Directory.CreateTempSubdirectory("levelforge-config-").FullName;
        try
        {
            ConfigWriter.Write(dir, new()
            {
                ["regular_levels"] = [("regular", false, [1, 2]), ("regular", false, [3])],
                ["hard_packs"] = [("hard_1", false, [4, 5]), ("hard_2", false, [6])],
                ["hard_premium_packs"] = [],
            });

            var files = Directory.GetFiles(dir, "*.json");
            // Three lists are passed in, and Write adds a time-trial premium list for each
            // difficulty on its own.
            Assert.Equal(3 + ContentPlan.Difficulties.Length, files.Length);
            foreach (var file in files)
            {
                Assert.Equal([Path.GetFileNameWithoutExtension(file)], RemoteConfigSources.Parse(File.ReadAllText(file)).Keys);
            }

            var values = RemoteConfigSources.ReadFolder(dir);
            // The two regular entries are joined in order into one array and their ids dropped,
            // while hard_packs keeps each entry as its own pack.
            Assert.Equal("[1,2,3]", values["regular_levels"]);
            using var hard = JsonDocument.Parse(values["hard_packs"]);
            Assert.Equal(
                """[{"id":"hard_1","levels":[4,5]},{"id":"hard_2","levels":[6]}]""",
                JsonSerializer.Serialize(hard.RootElement.GetProperty("packs")));
            // An empty or unsupplied list still yields a packs array, of length 0.
            Assert.All(ContentPlan.Difficulties.Select(d => $"time_trial_{d}_premium_packs").Append("hard_premium_packs"), k =>
            {
                using var empty = JsonDocument.Parse(values[k]);
                Assert.Equal(0, empty.RootElement.GetProperty("packs").GetArrayLength());
            });
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
