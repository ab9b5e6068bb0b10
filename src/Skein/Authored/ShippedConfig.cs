using System.Text.Json;
using Zarnel.Core;
using Zarnel.RemoteConfig;

namespace Skein.Authored;

/// <summary>
/// The remote parameters as shipped in the content's config folder: the defaults every configurable variable
/// falls back on when a remote value is missing or refused.
/// </summary>
/// <remarks>
/// A file is either an object of parameter names to values, or one parameter's value alone in a file named
/// after it (a line list as an array, a pack list as an object with "packs").
/// </remarks>
public sealed class ShippedConfig
{
    private static readonly ZarnelLogger Logger = new("Progression");
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public ShippedConfig(string configDirectory)
    {
        if (!Directory.Exists(configDirectory))
        {
            return;
        }

        foreach (var file in Directory.GetFiles(configDirectory, "*.json").Order(StringComparer.Ordinal))
        {
            Read(file);
        }
    }

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>The shipped text of a parameter, or <paramref name="fallback"/> when none ships.</summary>
    public string Get(string parameter, string fallback = "") => values.GetValueOrDefault(parameter) ?? fallback;

    public int GetInt(string parameter, int fallback) =>
        values.TryGetValue(parameter, out var t) ? (int)Math.Round(RemoteValues.ReadNumber(t)) : fallback;

    public bool GetBool(string parameter, bool fallback) => values.TryGetValue(parameter, out var t) ? RemoteValues.ReadBool(t) : fallback;

    private void Read(string file)
    {
        string text;
        try
        {
            text = File.ReadAllText(file);
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = doc.RootElement;
            if (root.ValueKind == JsonValueKind.Array || (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("packs", out _)))
            {
                values[Path.GetFileNameWithoutExtension(file)] = text.Trim();
                return;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Logger.Error(Path.GetFileName(file) + " is ignored: " + e.Message.Split('\n')[0].Trim());
            return;
        }

        foreach (var (k, v) in RemoteConfigSources.Parse(text))
        {
            values[k] = v;
        }
    }
}
