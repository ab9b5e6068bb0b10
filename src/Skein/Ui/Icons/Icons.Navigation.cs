using Skein.Engine;

namespace Skein.Ui;

public static partial class Icons
{
    /// <summary>A house: back to the main menu.</summary>
    public static readonly Sprite Home = Make("home",
        """<path d="M6 22.5 24 8l18 14.5"/><path d="M11 18.5V38a3 3 0 0 0 3 3h6V30.5h8V41h6a3 3 0 0 0 3-3V18.5"/>""");

    /// <summary>An arrow pointing left: the previous screen.</summary>
    public static readonly Sprite Back = Make("back", """<path d="M21 11 8 24l13 13"/><path d="M8.5 24H40"/>""");

    /// <summary>A cross: closes a popup.</summary>
    public static readonly Sprite Close = Make("close", """<path d="M12 12l24 24M36 12 12 36"/>""");

    /// <summary>A chevron pointing right: a row that opens something.</summary>
    public static readonly Sprite ChevronRight = Make("chevron-right", """<path d="M18 10l14 14-14 14"/>""");

    /// <summary>A chevron pointing left: pages back, as its right-hand twin pages on.</summary>
    public static readonly Sprite ChevronLeft = Make("chevron-left", """<path d="M30 10 16 24l14 14"/>""");

    public static readonly Sprite Plus = Make("plus", """<path d="M24 9v30M9 24h30"/>""");

    /// <summary>Three joined nodes: share.</summary>
    public static readonly Sprite Share = Make("share",
        """<circle cx="34" cy="11.5" r="5.5"/><circle cx="13" cy="24" r="5.5"/><circle cx="34" cy="36.5" r="5.5"/><path d="M17.8 21.2l11.4-6.8M17.8 26.8l11.4 6.8"/>""");

    /// <summary>A gear: the settings popup.</summary>
    public static readonly Sprite Settings = Make("settings",
        GearPath(24, 24, 18, 13.5f, 8) + """<circle cx="24" cy="24" r="5.5"/>""");

    /// <summary>An "i" in a circle: information.</summary>
    public static readonly Sprite Info = Make("info",
        """<circle cx="24" cy="24" r="17.5"/><path d="M24 22v11"/>""" + Dot(24, 15.5f));

    /// <summary>A question mark in a circle: help.</summary>
    public static readonly Sprite Help = Make("help",
        """<circle cx="24" cy="24" r="17.5"/><path d="M18.5 19.5a5.7 5.7 0 1 1 8 5.2c-1.6.8-2.5 2-2.5 3.8v.5"/>""" + Dot(24, 33.5f));

    /// <summary>Two chevrons and a bar: skip ahead.</summary>
    public static readonly Sprite Skip = Make("skip", """<path d="M9 12l12 12-12 12M22 12l12 12-12 12M39 11v26"/>""");

    /// <summary>A play triangle: starts a level.</summary>
    public static readonly Sprite Play = Make("play", """<path d="M14 10.5v27a1.5 1.5 0 0 0 2.3 1.3l21-13.5a1.5 1.5 0 0 0 0-2.6l-21-13.5A1.5 1.5 0 0 0 14 10.5Z"/>""");
}
