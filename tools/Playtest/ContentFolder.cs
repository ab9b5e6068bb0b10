namespace Playtest;

/// <summary>The repository's content folder, which the headless game reads as the shipped game reads its own.</summary>
public static class ContentFolder
{
    /// <summary>Found from the tool's own location, else from the working folder.</summary>
    public static string Find()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Skein.slnx")))
                {
                    return Path.Combine(dir.FullName, "content");
                }
            }
        }

        throw new DirectoryNotFoundException("the game's content folder was not found above the tool or the working folder");
    }
}
