using System.Globalization;
using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// The game's one family of rounded icons: white line drawings on a 48-unit grid, all with the same
/// stroke weight, round caps and joins and the same optical size, so that an <see cref="Image"/> tints them.
/// </summary>
public static partial class Icons
{
    /// <summary>The drawing grid every icon is designed on.</summary>
    public const float Grid = 48;

    /// <summary>The stroke weight on the grid; every line of every icon has it.</summary>
    public const float Stroke = 3.5f;

    /// <summary>Natural size of an icon sprite in canvas units.</summary>
    public const float NaturalSize = 96;

    // Made by the first icon field initialiser to run: the partial files' initialisers run in an order
    // the compiler picks, so this list cannot rely on an initialiser of its own.
    private static List<(string Name, Sprite Sprite)>? all;

    /// <summary>Every icon with its name.</summary>
    public static IReadOnlyList<(string Name, Sprite Sprite)> All => all ?? [];

    /// <summary>The icon called <paramref name="name"/>, or null when the family has none.</summary>
    public static Sprite? Find(string name) => All.FirstOrDefault(i => i.Name == name).Sprite;

    private static Sprite Make(string name, string body)
    {
        var svg = string.Create(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Grid} {Grid}" width="{Grid}" height="{Grid}" fill="none" stroke="#fff" stroke-width="{Stroke}" stroke-linecap="round" stroke-linejoin="round">{body}</svg>""");
        var sprite = Sprite.FromSvg("icon-" + name, svg, scale: NaturalSize / Grid);
        (all ??= []).Add((name, sprite));
        return sprite;
    }

    /// <summary>A small solid dot (the point of an "i", the feet of a calendar's days).</summary>
    private static string Dot(float x, float y, float r = 2.4f) =>
        string.Create(CultureInfo.InvariantCulture, $"""<circle cx="{x}" cy="{y}" r="{r}" fill="#fff" stroke="none"/>""");
}
