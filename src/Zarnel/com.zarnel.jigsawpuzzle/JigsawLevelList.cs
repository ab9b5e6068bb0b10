using System.Globalization;
using Zarnel.Core;
using Zarnel.RemoteConfig;

namespace Zarnel.JigsawPuzzle;

/// <summary>
/// A remote list of jigsaw level numbers. A remote list that is empty, holds something other than whole numbers
/// or names a level outside the level text is refused in favour of the shipped default, and logged once.
/// </summary>
public sealed class JigsawLevelList : IntArrayVariable_Configurable
{
    private static readonly ZarnelLogger Logger = new("JigsawPuzzle");
    private string? lastRefused;

    /// <summary>The number of levels in the text the list addresses; none checks only that each number is at least 1.</summary>
    public Func<int>? LineCount { get; init; }

    public override void Sync(bool activated)
    {
        var text = RemoteConfigSystem.Current?.GetString(key) ?? "";
        if (text.Length > 0 && Problem(text) is { } reason)
        {
            if (lastRefused != text)
            {
                lastRefused = text;
                Logger.Error("The remote parameter " + key + " is refused (" + reason + "); the shipped default is used.");
            }

            SetDefaultValue();
            return;
        }

        base.Sync(activated);
    }

    /// <summary>Why the text cannot be played, or none when it can.</summary>
    public string? Problem(string text)
    {
        var items = text.ReplaceLineEndings("").Replace("[", "", StringComparison.Ordinal).Replace("]", "", StringComparison.Ordinal)
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (items.Length == 0)
        {
            return "no levels";
        }

        var count = LineCount?.Invoke() ?? int.MaxValue;
        foreach (var item in items)
        {
            if (!int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var line))
            {
                return "\"" + item + "\" is not a whole number";
            }

            if (line < 1 || line > count)
            {
                return "level " + item + " is outside the level text's " + count.ToString(CultureInfo.InvariantCulture) + " levels";
            }
        }

        return null;
    }
}
