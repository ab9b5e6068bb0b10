using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playtest.Faults;

/// <summary>The bad values tried for each name, shaped against the value it normally holds.</summary>
public static class BadValues
{
    public static readonly string[] Kinds = ["empty", "garbage", "negative", "huge", "wrong-shaped"];

    /// <summary>Remote values are JSON, as a configuration answer delivers them; <paramref name="shipped"/> is the shipped text.</summary>
    public static IEnumerable<FaultCase> Remote(string name, string shipped)
    {
        yield return new(FaultPlace.Remote, name, "empty", "\"\"");
        yield return new(FaultPlace.Remote, name, "garbage", "\"#%&{not a value\"");
        yield return new(FaultPlace.Remote, name, "negative", "-1");
        yield return new(FaultPlace.Remote, name, "huge", "1e300");
        yield return new(FaultPlace.Remote, name, "wrong-shaped", WrongShape(shipped));
    }

    /// <summary>Stored values are texts, as the save file keeps them; <paramref name="saved"/> is the text a real save holds.</summary>
    public static IEnumerable<FaultCase> Stored(string name, string saved)
    {
        yield return new(FaultPlace.Stored, name, "empty", "");
        yield return new(FaultPlace.Stored, name, "garbage", "#%&{not a value");
        yield return new(FaultPlace.Stored, name, "negative", "-2147483648");
        yield return new(FaultPlace.Stored, name, "huge", "99999999999999999999");
        yield return new(FaultPlace.Stored, name, "wrong-shaped", WrongShape(saved));
    }

    // A value of another JSON shape than the usual one: an array for a record, a record for a list or a scalar.
    private static string WrongShape(string usual)
    {
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(usual);
        }
        catch (JsonException)
        {
            node = null;
        }

        return node switch
        {
            JsonObject => "[1, \"two\", {\"three\": [3]}]",
            JsonArray => "{\"level\": {\"rows\": \"many\"}, \"count\": [1]}",
            _ => "{\"value\": [1, 2, 3]}",
        };
    }
}
