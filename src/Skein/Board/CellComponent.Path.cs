using System.Numerics;
using Skein.Engine;
using Skein.Game;

namespace Skein.Board;

public sealed partial class CellComponent
{
    public void ShowPath(Color color, EDirection direction, float alpha)
    {
        ChangePathColor(color, alpha);
        path.Object.SetActive(true);
        currentDirection = direction;
        path.Object.LocalRotation = CalculateAngle(direction);
    }

    public void ChangePathColor(Color color, float alpha)
    {
        pathColor = color.WithAlpha(alpha);
        path.Color = pathColor;
        endPathDotImage.Color = pathColor;
    }

    public void ClearPath()
    {
        path.Object.SetActive(false);
        endPathDot.SetActive(false);
    }

    public bool IsPathVisible() => path.Object.ActiveSelf;

    /// <summary>Direction of the shown segment.</summary>
    public EDirection GetPathDirection() => currentDirection;

    /// <summary>Shows or hides the glow; only dots carry one.</summary>
    public void GlowActive(bool active) => glow.Object.SetActive(active && isStartingPoint);

    /// <summary>Number labels show when the shared flag is on, and never on a dot a hint has fixed.</summary>
    public void SetColorLabel() =>
        colorIdText.Object.SetActive(colorLabels.Value && !blockedPath.Object.ActiveSelf);

    /// <summary>The neighbour a segment of <paramref name="direction"/> reaches, one cell away on the screen (y up).</summary>
    public static Vector2 StepOf(EDirection direction) => direction switch
    {
        EDirection.Left => new Vector2(-1, 0),
        EDirection.Top => new Vector2(0, 1),
        EDirection.Bottom => new Vector2(0, -1),
        _ => new Vector2(1, 0),
    };

    /// <summary>The segment angle in whole degrees, counter-clockwise from pointing right.</summary>
    public static int CalculateAngle(EDirection direction) => direction switch
    {
        EDirection.Left => -180,
        EDirection.Top => 90,
        EDirection.Bottom => -90,
        _ => 0,
    };
}
