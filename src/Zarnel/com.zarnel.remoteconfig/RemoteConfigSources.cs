using System.Text.Json;
using Zarnel.Core;

namespace Zarnel.RemoteConfig;

/// <summary>Reads parameter files: a JSON object of parameter name to value, each value kept as text.</summary>
public static class RemoteConfigSources
{
    private static readonly ZarnelLogger Logger = new("RemoteConfig");

    /// <summary>Every *.json file of the folder, in name order, later files over earlier ones.</summary>
    public static Dictionary<string, string> ReadFolder(string dir)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(dir))
        {
            return result;
        }

        foreach (var file in Directory.GetFiles(dir, "*.json").Order(StringComparer.Ordinal))
        {
            foreach (var (k, v) in ReadFile(file))
            {
                result[k] = v;
            }
        }

        return result;
    }

    /// <summary>A missing file is empty; a malformed one is logged with the file and the reason, and ignored.</summary>
    public static Dictionary<string, string> ReadFile(string path)
    {
        if (!File.Exists(path))
        {
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }

        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Logger.Error(Path.GetFileName(path) + " is ignored: " + e.Message.Split('\n')[0].Trim());
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
    }

    /// <summary>Strings stay as they are; numbers, flags, objects and arrays keep their JSON text.</summary>
    public static Dictionary<string, string> Parse(string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("it does not hold a JSON object of parameter names to values");
        }

        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            result[p.Name] = p.Value.ValueKind switch
            {
                JsonValueKind.String => p.Value.GetString()!,
                JsonValueKind.Null => "",
                _ => p.Value.GetRawText(),
            };
        }

        return result;
    }
}
