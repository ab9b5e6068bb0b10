using Zarnel.RemoteConfig;

namespace Skein.Authored;

/// <summary>
/// The remote parameters as shipped in the content's config folder: the defaults every configurable variable
/// falls back on when a remote value is missing or refused.
/// </summary>
/// <remarks>
/// The folder is read exactly as the remote configuration lays it under every other source (each file an object
/// of parameter names to values, later files over earlier ones), so a default here is the text the remote
/// configuration itself holds for the parameter before any remote answer.
/// </remarks>
public sealed class ShippedConfig(string configDirectory)
{
    private readonly Dictionary<string, string> values = RemoteConfigSources.ReadFolder(configDirectory);

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>The shipped text of a parameter, or <paramref name="fallback"/> when none ships.</summary>
    public string Get(string parameter, string fallback = "") => values.GetValueOrDefault(parameter) ?? fallback;

    public int GetInt(string parameter, int fallback) =>
        values.TryGetValue(parameter, out var t) ? (int)Math.Round(RemoteValues.ReadNumber(t)) : fallback;

    public bool GetBool(string parameter, bool fallback) => values.TryGetValue(parameter, out var t) ? RemoteValues.ReadBool(t) : fallback;
}
