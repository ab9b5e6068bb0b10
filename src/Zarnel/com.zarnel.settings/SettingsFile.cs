/*
 * Turns the settings file of a given directory into a ZarnelSettings, sharing the one Default
 * instance whenever no record can be read.
 */
using System.Text.Json;
using Zarnel.Core;

namespace Zarnel.Settings;

/// <summary>Reads settings.json; a missing file means defaults, a malformed one is logged with its reason and ignored.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    private static readonly ZarnelLogger Logger = new("Settings");

    public static ZarnelSettings Load(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path))
        {
            return ZarnelSettings.Default;
        }

        try
        {
            // A file holding only the JSON literal null deserializes to null without an exception,
            // so it gives the defaults with nothing logged.
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), ZarnelJsonContext.Default.ZarnelSettings) ?? ZarnelSettings.Default;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Logger.Error(FileName + " is ignored: " + FirstLine(e.Message));
            return ZarnelSettings.Default;
        }
    }

    /// <summary>
    /// Split leaves the "\r" of a "\r\n" ending on the first line; Trim removes it.
    /// </summary>
    internal static string FirstLine(string text) => text.Split('\n')[0].Trim();
}
