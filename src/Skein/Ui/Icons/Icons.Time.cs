using Skein.Engine;

namespace Skein.Ui;

public static partial class Icons
{
    public static readonly Sprite Clock = Make("clock", """<circle cx="24" cy="24" r="17.5"/><path d="M24 14v10l7 4.5"/>""");

    /// <summary>A stopwatch: the time trial.</summary>
    public static readonly Sprite Timer = Make("timer",
        """<circle cx="24" cy="27" r="15"/><path d="M19.5 6h9M24 6v6M24 27v-7M35.5 15.5l2.5-2.5"/>""");

    /// <summary>A page of days: the daily and weekly puzzles.</summary>
    public static readonly Sprite Calendar = Make("calendar",
        """<rect x="7" y="10" width="34" height="31" rx="5"/><path d="M7.5 19.5h33M16 6v7M32 6v7"/>"""
        + Dot(16.5f, 27) + Dot(24, 27) + Dot(31.5f, 27) + Dot(16.5f, 34) + Dot(24, 34));
}
