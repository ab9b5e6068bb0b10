using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Puzzles;

/// <summary>Fills a grid from its top right in right-to-left languages, so the puzzles are numbered the way the player reads.</summary>
public sealed class GridMirror : KitPart
{
    public override void Apply()
    {
        if (Object.GetComponent<GridLayoutGroup>() is { } grid)
        {
            grid.StartCorner = Kit?.Texts.IsRightToLeft == true ? GridCorner.UpperRight : GridCorner.UpperLeft;
        }
    }
}
