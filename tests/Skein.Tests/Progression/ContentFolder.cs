using System.Globalization;

namespace Skein.Tests.Progression;

/// <summary>A small content folder: a level text of plain 3 x 3 boards and shipped parameters.</summary>
public static class ContentFolder
{
    public const string Prefix = "skein-content-";

    public static string Make(int lines, string shippedJson)
    {
        var dir = Directory.CreateTempSubdirectory(Prefix).FullName;
        Directory.CreateDirectory(Path.Combine(dir, "levels"));
        Directory.CreateDirectory(Path.Combine(dir, "config"));
        var text = string.Join("\n", Enumerable.Range(1, lines).Select(n => n.ToString(CultureInfo.InvariantCulture) + ",3,,;0,1,2;3,4,5;6,7,8"));
        File.WriteAllText(Path.Combine(dir, "levels", "levels.txt"), text + "\n");
        File.WriteAllText(Path.Combine(dir, "config", "shipped.json"), shippedJson);
        return dir;
    }

    /// <summary>A pack list of <paramref name="packs"/> packs of <paramref name="size"/> consecutive lines.</summary>
    public static string Packs(int packs, int size) =>
        "{\"packs\":[" + string.Join(",", Enumerable.Range(0, packs).Select(p =>
            "{\"id\":\"p" + (p + 1).ToString(CultureInfo.InvariantCulture) + "\",\"levels\":[" +
            string.Join(",", Enumerable.Range((p * size) + 1, size)) + "]}")) + "]}";
}
