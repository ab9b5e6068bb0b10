using System.Numerics;
using Skein.Engine;

namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>From a cell's centre to where the hand's pivot goes, in world units: the pivot is the fingertip itself.</summary>
    private static readonly Vector2 FingertipOffset = Vector2.Zero;

    private RoutineHandle? handRoutine;

    /// <summary>Shows the hand pressing the first cell and travelling through the others, in an endless loop.</summary>
    public void MoveTutorialHand(int[] cellIds)
    {
        HideTutorialHand();
        var hand = hud.tutorialHand.Object;
        var points = new Vector2[cellIds.Length];
        for (var i = 0; i < cellIds.Length; i++)
        {
            // The hand's own anchored position that puts it over each cell, found once.
            hand.WorldPosition = GetCellComponentPosition(cellIds[i]) + FingertipOffset;
            points[i] = hand.AnchoredPosition;
        }
        hand.SetActive(true);
        hud.tutorialCircle.Object.SetActive(true);
        handRoutine = StartRoutine(HandLoop(points));
    }

    public void HideTutorialHand()
    {
        handRoutine?.Stop();
        handRoutine = null;
        hud.tutorialHand.Object.KillTweens();
        hud.tutorialCircle.Object.KillTweens();
        hud.tutorialHand.Object.SetActive(false);
        hud.tutorialCircle.Object.SetActive(false);
    }

    private IEnumerable<Wait> HandLoop(Vector2[] points)
    {
        var hand = hud.tutorialHand.Object;
        var circle = hud.tutorialCircle;
        var n = points.Length;
        var m = Math.Clamp(0.5f * n, 1.5f, 3.15f);
        while (true)
        {
            hand.AnchoredPosition = points[0];
            hud.tutorialHand.Alpha = 0;
            hand.LocalScale = Scale(1.3f);
            hand.LocalRotation = -8;
            circle.Alpha = 0;
            circle.Object.LocalScale = Scale(0.3f);
            yield return Wait.Seconds(0.5f);
            var pass = hand.Sequence()
                .Insert(0, hud.tutorialHand.FadeTo(1, 0.5f))
                .Insert(0, hand.RotateTo(0, 0.5f))
                .Insert(0, hand.ScaleTo(1, 0.5f))
                .Insert(0.4f, circle.FadeTo(1, 0.1f))
                .Insert(0.4f, circle.Object.ScaleTo(1, 0.5f))
                .Insert(0.5f, circle.FadeTo(0, 0.4f));
            var t = 0.5f;
            for (var i = 1; i < n; i++)
            {
                pass.Insert(t, hand.AnchorTo(points[i], m / n, Ease.Linear));
                t += m / n;
            }
            pass.Insert(t, hud.tutorialHand.FadeTo(0, 0.5f));
            pass.Insert(m + 0.5f, hand.ScaleTo(1.3f, 0.5f));
            yield return Wait.For(pass);
            yield return Wait.Seconds(0.5f);
        }
    }
}
