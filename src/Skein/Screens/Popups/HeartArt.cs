using System.Globalization;
using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Popups;

/// <summary>The rating prompt's heart, drawn on the icon family's grid with its stroke: an outline, and the same heart filled.</summary>
public static class HeartArt
{
    private const string Shape =
        "M24 39.5C10.5 31 5.5 23.8 5.5 17.2 5.5 11.6 9.7 7.5 14.9 7.5c3.8 0 7.1 2.2 9.1 5.6 2-3.4 5.3-5.6 9.1-5.6 5.2 0 9.4 4.1 9.4 9.7 0 6.6-5 13.8-18.5 22.3Z";

    public static readonly Sprite Empty = Make("heart", "none");

    public static readonly Sprite Full = Make("heart-filled", "#fff");

    private static Sprite Make(string name, string fill)
    {
        var svg = string.Create(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Icons.Grid} {Icons.Grid}" width="{Icons.Grid}" height="{Icons.Grid}" fill="{fill}" stroke="#fff" stroke-width="{Icons.Stroke}" stroke-linecap="round" stroke-linejoin="round"><path d="{Shape}"/></svg>""");
        return Sprite.FromSvg("art-" + name, svg, scale: Icons.NaturalSize / Icons.Grid);
    }
}
