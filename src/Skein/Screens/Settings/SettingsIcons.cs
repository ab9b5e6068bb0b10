using System.Globalization;
using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Settings;

/// <summary>The settings rows' own icons, drawn on the icon family's grid with its stroke, caps and joins.</summary>
public static class SettingsIcons
{
    /// <summary>A dot with a number in it: the number labels on the board's dots.</summary>
    public static readonly Sprite NumberedDot = Make("numbered-dot",
        """<circle cx="24" cy="24" r="17.5"/><path d="M20 18.5l5-3.5v18"/>""");

    /// <summary>A page with a folded corner: the privacy policy.</summary>
    public static readonly Sprite Document = Make("document",
        """<path d="M13 6.5h14.5l8.5 8.5v26.5H13Z"/><path d="M27.5 6.5V15H36M19 24h11M19 31h11"/>""");

    /// <summary>A shield with a tick: the player's consent.</summary>
    public static readonly Sprite Shield = Make("shield",
        """<path d="M24 6 10 11.5V23c0 8.6 5.9 15.4 14 18.5 8.1-3.1 14-9.9 14-18.5V11.5Z"/><path d="M17.5 24l4.5 4.5 8.5-9"/>""");

    private static Sprite Make(string name, string body)
    {
        var svg = string.Create(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Icons.Grid} {Icons.Grid}" width="{Icons.Grid}" height="{Icons.Grid}" fill="none" stroke="#fff" stroke-width="{Icons.Stroke}" stroke-linecap="round" stroke-linejoin="round">{body}</svg>""");
        return Sprite.FromSvg("icon-" + name, svg, scale: Icons.NaturalSize / Icons.Grid);
    }
}
