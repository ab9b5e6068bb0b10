using Skein.Engine;

namespace Skein.Ui;

public static partial class Icons
{
    /// <summary>A hooked arrow turning back: takes back the last move.</summary>
    public static readonly Sprite Undo = Make("undo",
        """<path d="M17 10 9 18l8 8"/><path d="M9.5 18H29a10.5 10.5 0 0 1 0 21H19"/>""");

    /// <summary>A circular arrow: starts the level again.</summary>
    public static readonly Sprite Restart = Make("restart",
        """<path d="M39 24.5A15 15 0 1 1 34.6 13.9"/><path d="M35.5 5.5v9h-9"/>""");

    /// <summary>A light bulb: a hint.</summary>
    public static readonly Sprite Hint = Make("hint",
        """<path d="M18.5 31c0-4.5-6.5-6.8-6.5-13.5a12 12 0 0 1 24 0c0 6.7-6.5 9-6.5 13.5Z"/><path d="M19 36h10M21 41h6"/>""");

    /// <summary>A sun: switches to the light theme.</summary>
    public static readonly Sprite Sun = Make("sun",
        """<circle cx="24" cy="24" r="7.5"/>""" + Rays(24, 24, 13, 17.5f, 8));

    /// <summary>A crescent moon: switches to the dark theme.</summary>
    public static readonly Sprite Moon = Make("moon",
        """<path d="M39.5 28.5A16 16 0 1 1 19.5 8.5 12.5 12.5 0 0 0 39.5 28.5Z"/>""");

    /// <summary>A struck-out advert screen: no advert to watch right now.</summary>
    public static readonly Sprite AdvertOff = Make("advert-off",
        """<clipPath id="gap"><path d="M6.4 0H48v41.6ZM0 6.4V48h41.6Z"/></clipPath>"""
        + """<rect clip-path="url(#gap)" x="6" y="10" width="36" height="28" rx="5"/><path d="M8 8l32 32"/>""");

    /// <summary>A play sign on a screen: watch an advert for a reward.</summary>
    public static readonly Sprite Advert = Make("advert",
        """<rect x="6" y="10" width="36" height="28" rx="5"/><path d="M20.5 18v12l9.5-6Z" fill="#fff" stroke-width="3"/>""");
}
