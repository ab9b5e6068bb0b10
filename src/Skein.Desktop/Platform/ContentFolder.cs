namespace Skein.Desktop.Platform;

/// <summary>Finds the folder of levels, configuration, texts and art that ships beside the executable.</summary>
internal static class ContentFolder
{
    public const string Name = "content";

    /// <summary>The content folder beside the executable, else the nearest one above it (a run from the source tree).</summary>
    public static string Find()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, Name);
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, Name);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return beside;
    }
}
