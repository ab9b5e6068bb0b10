using Skein.Engine;

namespace Skein.Ui;

public static partial class Icons
{
    /// <summary>A globe: the language popup.</summary>
    public static readonly Sprite Globe = Make("globe",
        """<circle cx="24" cy="24" r="17.5"/><ellipse cx="24" cy="24" rx="7.5" ry="17.5"/><path d="M7 24h34"/>""");

    private const string Speaker = """<path d="M7.5 19h6l9-7.5v25l-9-7.5h-6Z"/>""";

    public static readonly Sprite SoundOn = Make("sound-on",
        Speaker + """<path d="M29.5 18.5a8 8 0 0 1 0 11M34.5 13a15 15 0 0 1 0 22"/>""");

    public static readonly Sprite SoundOff = Make("sound-off", Speaker + """<path d="M30 19l10 10M40 19 30 29"/>""");

    /// <summary>Two beamed notes: music.</summary>
    public static readonly Sprite Music = Make("music",
        """<path d="M18 35V11.5L38 7v24"/><circle cx="13.5" cy="35" r="4.5"/><circle cx="33.5" cy="31" r="4.5"/>""");

    /// <summary>A shaking phone: vibrations.</summary>
    public static readonly Sprite Vibration = Make("vibration",
        """<rect x="15.5" y="8" width="17" height="32" rx="4"/><path d="M9 17v14M39 17v14M4 21v6M44 21v6"/>""");

    /// <summary>An envelope: the support form.</summary>
    public static readonly Sprite Mail = Make("mail",
        """<rect x="6" y="11" width="36" height="26" rx="5"/><path d="M8 15l16 11.5L40 15"/>""");

    /// <summary>A struck-out cloud: no connection.</summary>
    public static readonly Sprite CloudOff = Make("cloud-off",
        // The cloud is cut back on both sides of the stroke through it, so the two never blur together;
        // its lobes meet inside that gap, so no corner shows at a cut.
        """<clipPath id="gap"><path d="M6.4 0H48v41.6ZM0 6.4V48h41.6Z"/></clipPath>"""
        + """<path clip-path="url(#gap)" d="M14.5 36.5H34a8 8 0 0 0 1.5-15.9A9 9 0 0 0 20 15.6A10.6 10.6 0 0 0 14.5 36.5Z"/><path d="M8 8l32 32"/>""");
}
