using System.Numerics;
using Skein.Engine;

namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>From a cell's centre to where the hand's pivot goes, in world units: the pivot is the fingertip itself.</summary>
    private static readonly Vector2 FingertipOffset = Vector2.Zero;

    /// <summary>Shows the hand pressing the first cell and travelling through the others, in an endless loop.</summary>
    /// <remarks>The loop is one timeline built once, so a tutorial that waits for the player allocates nothing per pass.</remarks>
    public void MoveTutorialHand(int[] cellIds)
    {
        HideTutorialHand();
        var hand = hud.tutorialHand.Object;
        var circle = hud.tutorialCircle;
        var points = new Vector2[cellIds.Length];
        for (var i = 0; i < cellIds.Length; i++)
        {
            // The hand's own anchored position that puts its fingertip on each cell, found once.
            hand.WorldPosition = GetCellComponentPosition(cellIds[i]) + FingertipOffset;
            points[i] = hand.AnchoredPosition;
        }
        var n = points.Length;
        var m = Math.Clamp(0.5f * n, 1.5f, 3.15f);
        void Reset()
        {
            hand.AnchoredPosition = points[0];
            hud.tutorialHand.Alpha = 0;
            hand.LocalScale = Scale(1.3f);
            hand.LocalRotation = -8;
            circle.Alpha = 0;
            circle.Object.LocalScale = Scale(0.3f);
        }
        Reset();
        hand.SetActive(true);
        circle.Object.SetActive(true);

        // Times count from the end of the pause before each pass.
        const float t0 = 0.5f;
        var pass = hand.Sequence().InsertCallback(0, Reset);
        pass.Insert(t0, hud.tutorialHand.FadeTo(1, 0.5f).From(0));
        pass.Insert(t0, hand.RotateTo(0, 0.5f).From(-8));
        pass.Insert(t0, hand.ScaleTo(1, 0.5f).From(Scale(1.3f)));
        pass.Insert(t0 + 0.4f, circle.FadeTo(1, 0.1f).From(0));
        pass.Insert(t0 + 0.4f, circle.Object.ScaleTo(1, 0.5f).From(Scale(0.3f)));
        pass.Insert(t0 + 0.5f, circle.FadeTo(0, 0.4f).From(1));
        // The moves follow the press, once the circle has faded.
        var t = t0 + 0.9f;
        for (var i = 1; i < n; i++)
        {
            pass.Insert(t, hand.AnchorTo(points[i], m / n, Ease.Linear).From(points[i - 1]));
            t += m / n;
        }
        pass.Insert(t, hud.tutorialHand.FadeTo(0, 0.5f).From(1));
        pass.Insert(t0 + m + 0.5f, hand.ScaleTo(1.3f, 0.5f).From(Vector2.One));
        pass.AppendInterval(0.5f);
        pass.SetLoops(-1);
        Reset();
    }

    public void HideTutorialHand()
    {
        hud.tutorialHand.Object.KillTweens();
        hud.tutorialCircle.Object.KillTweens();
        hud.tutorialHand.Object.SetActive(false);
        hud.tutorialCircle.Object.SetActive(false);
    }
}
