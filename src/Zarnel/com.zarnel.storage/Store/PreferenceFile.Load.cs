using Zarnel.Core;

namespace Zarnel.Storage;

/// <summary>Reading the preferences file at start-up, falling back to the previous good copy.</summary>
public static partial class PreferenceFileLoader
{
    private static readonly ZarnelLogger Logger = new("Storage");

    /// <summary>
    /// Loads the store. A damaged file is set aside under another name and the previous good copy is
    /// loaded instead; a write that was cut short between its renames leaves only the previous copy, which is used.
    /// </summary>
    public static Dictionary<string, string> Load(string dir, DateTimeOffset now)
    {
        var target = Path.Combine(dir, PreferenceFile.FileName);
        var previous = Path.Combine(dir, PreferenceFile.PreviousName);
        TryDelete(Path.Combine(dir, PreferenceFile.TemporaryName));

        if (File.Exists(target))
        {
            try
            {
                return PreferenceFile.Decode(File.ReadAllBytes(target));
            }
            catch (Exception e) when (e is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
            {
                var aside = Path.Combine(dir, "preferences.damaged-" + now.UtcDateTime.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture) + ".json");
                var setAside = TryMove(target, aside);
                Logger.Error(PreferenceFile.FileName + " is damaged (" + PreferenceFile.Describe(e) + ")" +
                    (setAside ? "; set aside as " + Path.GetFileName(aside) : "; it could not be set aside") + ".");
                return LoadPrevious(previous, "Loaded the previous good copy, " + PreferenceFile.PreviousName + ".");
            }
        }

        return File.Exists(previous)
            ? LoadPrevious(previous, PreferenceFile.FileName + " is missing; loaded the previous good copy, " + PreferenceFile.PreviousName + ".")
            : new Dictionary<string, string>(StringComparer.Ordinal);
    }

    private static Dictionary<string, string> LoadPrevious(string previous, string message)
    {
        if (!File.Exists(previous))
        {
            Logger.Error("There is no previous good copy; starting from an empty store.");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }

        try
        {
            var entries = PreferenceFile.Decode(File.ReadAllBytes(previous));
            Logger.Warning(message);
            return entries;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            Logger.Error(PreferenceFile.PreviousName + " is damaged too (" + PreferenceFile.Describe(e) + "); starting from an empty store.");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
    }

    private static bool TryMove(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover that cannot be removed is harmless: it is never read.
        }
    }
}
