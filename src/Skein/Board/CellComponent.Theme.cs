using Skein.Engine;

namespace Skein.Board;

public sealed partial class CellComponent
{
    public void ChangeBorderColor(Color color) => background.BorderColor = color;

    public void ChangeFontColor(Color color) => colorIdText.Color = color;

    public void ChangeStartingPointColor(Sprite sprite) => startingPoint.Sprite = sprite;

    public void ChangeInactiveCell(Sprite sprite) => inactiveCell.Sprite = sprite;

    public void ChangePermanentHint(Sprite sprite) => blockedPath.Sprite = sprite;

    /// <summary>A new empty colour (the theme changed): kept for later clears, and shown now when the cell is clear.</summary>
    public void SetDefaultBackground(Color color)
    {
        defaultBackground = color;
        if (isClear)
        {
            background.Color = color;
        }
    }
}
