using System.Text.Json;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Skein.Packs;

/// <summary>
/// A remote pack list kept as its text and parsed afresh on every read. A remote text that is malformed, holds no
/// pack, an empty pack or a line outside its level text is refused in favour of the shipped default.
/// </summary>
public sealed class LevelJSON_ConfigVariable : JSONVariable_Configurable<LevelJSON>
{
    private readonly RemoteRefusal refusal = new();

    static LevelJSON_ConfigVariable() => ZarnelJson.Register(PacksJsonContext.Default);

    /// <summary>Premium lists may be empty; the main lists of a mode may not.</summary>
    public bool AllowEmpty { get; init; }

    /// <summary>The number of lines of the level text the list addresses; none skips the range check.</summary>
    public Func<int>? LineCount { get; init; }

    /// <summary>The current list, parsed from the current text; the shipped default when that text is unusable.</summary>
    public LevelJSON ObjectValue => Check(Value, out _) ?? Check(_defaultValue, out _) ?? new LevelJSON();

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

    /// <summary>The parsed list, or none with the reason when it cannot be played.</summary>
    public LevelJSON? Check(string text, out string reason)
    {
        LevelJSON? list;
        try
        {
            list = JsonSerializer.Deserialize(text, ZarnelJson.TypeInfo<LevelJSON>());
        }
        catch (JsonException e)
        {
            reason = "not valid JSON: " + e.Message.Split('\n')[0];
            return null;
        }

        reason = Problem(list);
        return reason.Length == 0 ? list : null;
    }

    private string Problem(LevelJSON? list)
    {
        if (list?.packs is null)
        {
            return "no pack list";
        }

        if (list.packs.Length == 0 && !AllowEmpty)
        {
            return "no packs";
        }

        var lines = LineCount?.Invoke() ?? int.MaxValue;
        foreach (var pack in list.packs)
        {
            if (pack?.levels is null || pack.levels.Length == 0)
            {
                return "a pack has no levels";
            }

            pack.id ??= "";
            foreach (var line in pack.levels)
            {
                if (line < 1 || line > lines)
                {
                    return "line " + line + " of pack " + pack.id + " is outside the level text's " + lines + " lines";
                }
            }
        }

        return "";
    }
}
