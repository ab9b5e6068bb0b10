namespace Skein.Desktop.Platform;

/// <summary>Finds and prepares the per-user folder where the game keeps its files.</summary>
public static class DataFolder
{
    public const string AppFolderName = "Skein";

    /// <summary>The platform's per-user data folder for the game: XDG data home on Linux, AppData on Windows, Application Support on macOS.</summary>
    public static string Default(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolderName);
        }

        var home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", "Application Support", AppFolderName);
        }

        // The XDG rules ignore a relative data home.
        var xdg = environment("XDG_DATA_HOME");
        var dataHome = xdg is { Length: > 0 } && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, AppFolderName);
    }

    /// <summary>
    /// Creates <paramref name="path"/> when needed and proves it writable. Returns the full path,
    /// or null with a short reason in <paramref name="problem"/>.
    /// </summary>
    public static string? Prepare(string path, out string problem)
    {
        problem = "";
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            problem = $"'{path}' is not a usable folder name";
            return null;
        }

        if (File.Exists(full))
        {
            problem = $"'{full}' is a file, not a folder";
            return null;
        }

        var probe = Path.Combine(full, $".write-check-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(full);
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot write to '{full}': {e.Message}";
            return null;
        }
    }
}
