using System.Globalization;
using Zarnel.RemoteConfig;

namespace Skein.Packs;

/// <summary>
/// A remote list of level line numbers. A remote list that is empty or addresses a line outside its level text
/// is refused in favour of the shipped default.
/// </summary>
public sealed class LineListVariable : IntArrayVariable_Configurable
{
    private readonly RemoteRefusal refusal = new();

    /// <summary>The number of lines of the level text the list addresses; none skips the range check.</summary>
    public Func<int>? LineCount { get; init; }

    public override void Sync(bool activated)
    {
        var text = RemoteConfigSystem.Current?.GetString(key) ?? "";
        if (text.Length > 0)
        {
            var reason = Read(text, out var lines) ? Problem(lines) : "not a list of whole numbers";
            if (reason.Length > 0)
            {
                refusal.Report(key, text, reason);
                SetDefaultValue();
                return;
            }
        }

        base.Sync(activated);
    }

    private static bool Read(string text, out int[] lines)
    {
        try
        {
            lines = RemoteValues.ReadIntArray(text.ReplaceLineEndings(""));
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            lines = [];
            return false;
        }
    }

    public string Problem(int[] lines)
    {
        if (lines.Length == 0)
        {
            return "no levels";
        }

        var count = LineCount?.Invoke() ?? int.MaxValue;
        foreach (var line in lines)
        {
            if (line < 1 || line > count)
            {
                return "line " + line.ToString(CultureInfo.InvariantCulture) + " is outside the level text's " + count.ToString(CultureInfo.InvariantCulture) + " lines";
            }
        }

        return "";
    }
}
