using Skein.Engine;

namespace Skein.Ui;

public static partial class Icons
{
    /// <summary>A padlock: something not yet open.</summary>
    public static readonly Sprite Lock = Make("lock",
        """<rect x="10" y="21" width="28" height="20" rx="5"/><path d="M16 21v-5a8 8 0 0 1 16 0v5M24 29v4"/>""");

    public static readonly Sprite Star = Make("star", StarPath(24, 25.5f, 18.5f, 8.5f));

    /// <summary>The star filled in: a star earned, a rating given.</summary>
    public static readonly Sprite StarFilled = Make("star-filled", StarPath(24, 25.5f, 18.5f, 8.5f).Replace("<path ", """<path fill="#fff" """, StringComparison.Ordinal));

    /// <summary>A tick: done, solved, chosen.</summary>
    public static readonly Sprite Check = Make("check", """<path d="M10 25.5l9 9L38 14"/>""");

    public static readonly Sprite Key = Make("key",
        """<circle cx="16" cy="32" r="7.5"/><path d="M21.5 26.5 38 10M32 16l5 5M27.5 20.5l4 4"/>""");

    /// <summary>A cup: ranks and trophies.</summary>
    public static readonly Sprite Trophy = Make("trophy",
        """<path d="M15 8h18v11a9 9 0 0 1-18 0Z"/><path d="M15 11.5H9.5v2a7 7 0 0 0 6.3 7M33 11.5h5.5v2a7 7 0 0 1-6.3 7M24 28v13M16 41h16"/>""");

    /// <summary>A wrapped present.</summary>
    public static readonly Sprite Gift = Make("gift",
        """<rect x="9" y="22" width="30" height="19" rx="3"/><rect x="7" y="15" width="34" height="7" rx="2.5"/><path d="M24 15v26"/><path d="M24 15c-3-6-11-8.5-11-3.5 0 2.5 5 3.5 11 3.5ZM24 15c3-6 11-8.5 11-3.5 0 2.5-5 3.5-11 3.5Z"/>""");

    /// <summary>A crown: premium packs.</summary>
    public static readonly Sprite Crown = Make("crown",
        """<path d="M8.5 37 6 16.5l10.5 9L24 12l7.5 13.5 10.5-9L39.5 37Z"/>""");

    /// <summary>A jigsaw piece: the jigsaw event.</summary>
    public static readonly Sprite Puzzle = Make("puzzle",
        """<path d="M6.5 14.5H15a5.3 5.3 0 1 1 9.5 0h9.5V23a5.3 5.3 0 1 1 0 9.5v8.5H6.5Z"/>""");

    /// <summary>A framed landscape: a picture to reveal.</summary>
    public static readonly Sprite Picture = Make("picture",
        """<rect x="6" y="9" width="36" height="30" rx="5"/><path d="M7 35l10.5-11 9 9 5-5L41 37"/><circle cx="31.5" cy="18" r="3.5"/>""");
}
