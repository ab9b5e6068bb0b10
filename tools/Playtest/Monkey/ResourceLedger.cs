using System.Text;
using System.Text.Json.Nodes;
using Zarnel.Analytics;

namespace Playtest.Monkey;

/// <summary>
/// A ledger of every resource the player holds, kept from the game's own reports of each award and spend in its
/// event file. Each report must start from the balance the ledger holds and move it by its amount; the balance the
/// game holds, before and after a restart alike, must be the ledger's; and one showing of a reward pays it once.
/// </summary>
public sealed class ResourceLedger(string dataFolder, IReadOnlyDictionary<string, int> opening)
{
    private readonly Dictionary<string, int> balances = new(opening, StringComparer.Ordinal);
    // The sources that pay an amount the game kept owed since its popup showed it: the gift box, the rank-up, the
    // daily gift, the doubling of any of them, and the start-up grant of what was shown but never collected.
    private static readonly HashSet<string> OwedSources = new(StringComparer.Ordinal) { PendingGrant, "level_win", "rank_up", "daily_reward", "double_reward" };

    private const string PendingGrant = "pending_reward";

    private readonly HashSet<(string Source, string Currency, long Showing)> paid = [];
    private readonly Dictionary<string, long> owedPaid = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> granted = new(StringComparer.Ordinal);
    private long offset;

    /// <summary>Awards reported so far, by source and currency.</summary>
    public Dictionary<string, int> AwardsBySource { get; } = new(StringComparer.Ordinal);

    /// <summary>Spends reported so far.</summary>
    public int Spends { get; private set; }

    /// <summary>Levels the game reported won.</summary>
    public int LevelsWon { get; private set; }

    /// <summary>
    /// Reads the reports written since the last call and checks each against the ledger. <paramref name="showing"/>
    /// counts the screens and adverts shown so far: an award whose source already paid the same currency at the same
    /// count was paid twice. Null when all is in order, else the fault.
    /// </summary>
    public string? Read(long showing)
    {
        foreach (var line in NewLines())
        {
            if (JsonNode.Parse(line) is not JsonObject e || (string?)e["channel"] != EventLog.Channels.Analytics)
            {
                continue;
            }

            var name = (string?)e["name"];
            if (name == "level_end" && (string?)e["parameters"]?["result"] == "won")
            {
                LevelsWon++;
            }

            if (name is not ("resource_source" or "resource_sink") || e["parameters"] is not JsonObject p)
            {
                continue;
            }

            if (Entry(name == "resource_source", p, showing) is { } fault)
            {
                return fault;
            }
        }

        return null;
    }

    /// <summary>The first balance the game holds that differs from the ledger's, or null.</summary>
    public string? Compare(IReadOnlyDictionary<string, int> held)
    {
        foreach (var (currency, value) in held)
        {
            if (balances.GetValueOrDefault(currency) != value)
            {
                return $"the player holds {value} {currency}, but the awards and spends reported since the start add up to {balances.GetValueOrDefault(currency)}";
            }
        }

        return null;
    }

    private string? Entry(bool award, JsonObject p, long showing)
    {
        var currency = (string?)p["currency"] ?? "";
        var source = (string?)p["source"] ?? "";
        var amount = (long?)p["amount"] ?? 0;
        var before = (long?)p["pre_sink_balance"] ?? 0;
        var after = (long?)p["balance"] ?? 0;
        var kind = award ? "award" : "spend";
        if (!balances.TryGetValue(currency, out var held))
        {
            return $"an {kind} of {amount} in an unknown currency '{currency}' from '{source}'";
        }

        if (amount < 0 || before != held || after != (award ? Math.Min(int.MaxValue, before + amount) : before - amount))
        {
            return $"an {kind} of {amount} {currency} from '{source}' went from {before} to {after}, while the ledger held {held}";
        }

        if (award && amount > 0 && !paid.Add((source, currency, showing)))
        {
            return $"'{source}' paid {currency} twice for one showing of its reward";
        }

        if (award)
        {
            var key = source + " " + currency;
            AwardsBySource[key] = AwardsBySource.GetValueOrDefault(key) + 1;
        }
        else
        {
            Spends++;
        }

        if (award && OwedSources.Contains(source))
        {
            owedPaid[currency] = owedPaid.GetValueOrDefault(currency) + amount;
            if (source == PendingGrant)
            {
                granted[currency] = granted.GetValueOrDefault(currency) + amount;
            }
        }

        balances[currency] = (int)after;
        return null;
    }

    /// <summary>
    /// Checks what the game keeps owed (shown, not yet collected) against the awards read since the last
    /// <see cref="Settle"/>: an owed amount that left the books with no award paying it was lost, and a start-up
    /// grant of an amount that was not owed pays it a second time. Null when all is in order, else the fault.
    /// </summary>
    public string? CheckOwed(IReadOnlyDictionary<string, int> owedBefore, IReadOnlyDictionary<string, int> owedNow)
    {
        foreach (var (currency, before) in owedBefore)
        {
            var dropped = before - owedNow.GetValueOrDefault(currency);
            if (dropped > owedPaid.GetValueOrDefault(currency))
            {
                return $"{dropped} {currency} owed for a reward shown left the books, but only {owedPaid.GetValueOrDefault(currency)} were paid for it";
            }

            if (granted.GetValueOrDefault(currency) > before)
            {
                return $"the start-up grant paid {granted[currency]} {currency}, but only {before} were owed";
            }
        }

        return null;
    }

    /// <summary>Starts a new window for <see cref="CheckOwed"/>.</summary>
    public void Settle()
    {
        owedPaid.Clear();
        granted.Clear();
    }

    // Whole lines appended to the event file since the last read.
    private List<string> NewLines()
    {
        var path = Path.Combine(dataFolder, EventLog.FileName);
        if (!File.Exists(path))
        {
            return [];
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file.Length <= offset)
        {
            return [];
        }

        file.Position = offset;
        var bytes = new byte[file.Length - offset];
        file.ReadExactly(bytes);
        var end = Array.LastIndexOf(bytes, (byte)'\n');
        if (end < 0)
        {
            return [];
        }

        offset += end + 1;
        return [.. Encoding.UTF8.GetString(bytes, 0, end).Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }
}
