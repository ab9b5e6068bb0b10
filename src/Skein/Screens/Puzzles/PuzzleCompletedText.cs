using Skein.Packs;
using Skein.Ui;
using Zarnel.UI;

namespace Skein.Screens.Puzzles;

/// <summary>The completed popup's line, worded for the pack just solved: today's or this week's.</summary>
public sealed class PuzzleCompletedText : UIBehaviour_Component
{
    public required PackManager packManager { get; init; }

    public required LocalizedText text { get; init; }

    public override void Activated()
    {
        base.Activated();
        text.Key = packManager.PackType == PackTypes.Weekly ? "puzzles_done_weekly" : "puzzles_done_daily";
    }
}
