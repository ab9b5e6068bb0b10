/*
 * Guards the advert rules kept in the content folder against mistakes that loading would not
 * reveal. It finds the repository root, parses the JSON and compares the property names of each
 * record with the fields of the type it fills. It then deserialises the allocation and checks that
 * its unit ids belong to the local provider's interstitials.
 */
using System.Reflection;
using System.Text.Json;
using Zarnel.Ads;
using Zarnel.Storage;

namespace Zarnel.Tests.Ads;

public class ShippedRulesTests
{
    [Fact]
    public void TheShippedAdvertRulesUseOnlyKnownFieldsAndAllocateOnlyHouseUnits()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one holding the solution, so the test has to
        // run from somewhere below it.
        while (!File.Exists(Path.Combine(dir!.FullName, "Skein.slnx")))
        {
            dir = dir.Parent;
        }

        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir.FullName, "content", "config", "adverts.json")));
        var root = file.RootElement;

        // A misspelt field would be skipped silently and its rule left at the default.
        AssertKnownFields<AdSystemConfig>(root.GetProperty(AdsKeys.Config));
        AssertKnownFields<AdSystemConfig>(root.GetProperty(AdsKeys.ConfigOldP2e));
        var allocation = root.GetProperty(AdsKeys.DynamicAllocation);
        AssertKnownFields<DynamicAllocationVariable>(allocation);
        foreach (var entry in allocation.GetProperty("settings").EnumerateArray())
        {
            AssertKnownFields<DynamicAllocationSettings>(entry);
        }

        var record = JsonSerializer.Deserialize(allocation.GetRawText(), ZarnelJson.TypeInfo<DynamicAllocationVariable>())!;
        // Only interstitial ids are accepted; the id of another format would fail even though the
        // provider knows it.
        var houseUnits = new LocalAdProvider(LocalAdProvider.ModeAll).Units.Where(static u => u.Format == AdFormat.Interstitial).Select(static u => u.Id);
        Assert.All(record.settings, s => Assert.Contains(s.ad_unit_id, houseUnits));
    }

    /// <summary>
    /// Looks at one level of the record and matches names with exact case, which is why the
    /// allocation's entries are checked one by one above.
    /// </summary>
    private static void AssertKnownFields<T>(JsonElement record)
    {
        var fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(static f => f.Name).ToHashSet();
        Assert.All(record.EnumerateObject(), p => Assert.Contains(p.Name, fields));
    }
}
