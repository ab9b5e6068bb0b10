using System.Text.Json;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Skein.Packs;

/// <summary>
/// The remote skip gateways, parsed afresh on every read. A malformed text, or a gateway that does not jump
/// forward from a level of at least 1, is refused in favour of the shipped default.
/// </summary>
public sealed class SkipToLevelJSON_ConfigVariable : JSONVariable_Configurable<SkipToLevelJSON>
{
    private readonly RemoteRefusal refusal = new();

    static SkipToLevelJSON_ConfigVariable() => ZarnelJson.Register(PacksJsonContext.Default);

    public SkipToLevelJSON ObjectValue => Check(Value, out _) ?? Check(_defaultValue, out _) ?? new SkipToLevelJSON();

    public override void Sync(bool activated)
    {
        var text = RemoteConfigSystem.Current?.GetString(key) ?? "";
        if (text.Length > 0 && Check(text, out var reason) is null)
        {
            refusal.Report(key, text, reason);
            SetDefaultValue();
            return;
        }

        base.Sync(activated);
    }

    public static SkipToLevelJSON? Check(string text, out string reason)
    {
        SkipToLevelJSON? record;
        try
        {
            record = JsonSerializer.Deserialize(text, ZarnelJson.TypeInfo<SkipToLevelJSON>());
        }
        catch (JsonException e)
        {
            reason = "not valid JSON: " + e.Message.Split('\n')[0];
            return null;
        }

        if (record?.gateways is null)
        {
            reason = "no gateway list";
            return null;
        }

        // A jump back or in place would let the player earn the same levels twice.
        var bad = Array.Find(record.gateways, g => g is null || g.from < 1 || g.to <= g.from + 1);
        reason = bad is null ? "" : "a gateway must jump forward from a level of at least 1";
        return bad is null ? record : null;
    }
}
