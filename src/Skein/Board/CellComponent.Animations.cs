using System.Numerics;
using Skein.Engine;

namespace Skein.Board;

public sealed partial class CellComponent
{
    /// <summary>The end marker's scale once shown: its child undoes the tall factor, so the marker reads round.</summary>
    public static readonly Vector2 EndDotScale = new(1, 6.66f);

    private ParticleSystem? particle;
    private Action? switchParticlesOff;

    /// <summary>The dot grows by a fifth and returns.</summary>
    public void PulseStartingPoint()
    {
        var dot = startingPoint.Object;
        dot.LocalScale = new Vector2(startingPointScale);
        dot.ScaleTo(1.2f * startingPointScale, 0.1f).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>Pops the end marker in at the path's head.</summary>
    /// <remarks>
    /// The marker is shown on the path's second-to-last cell, whose segment reaches the last one; it sits at that
    /// segment's far end, so it marks the cell the path ends on rather than the one before it.
    /// </remarks>
    public void ShowEndPathDot()
    {
        endPathDot.AnchoredPosition = IsPathVisible() ? centre + (StepOf(currentDirection) * cellSize) : centre;
        endPathDot.SetActive(true);
        endPathDot.LocalScale = Vector2.Zero;
        endPathDot.ScaleTo(EndDotScale, 0.15f, Ease.OutBounce);
    }

    /// <summary>Shrinks the end marker away; nothing when it is not shown.</summary>
    public void HideEndPathDot()
    {
        if (!endPathDot.ActiveSelf)
        {
            return;
        }
        var marker = endPathDot;
        marker.ScaleTo(0, 0.15f, Ease.InSine).OnComplete(() => marker.SetActive(false));
    }

    /// <summary>The flash where another path was cut.</summary>
    public void ShowIntersectionEffect()
    {
        intersectedEffect.Object.SetActive(true);
        intersectedEffect.ShowEffect();
    }

    /// <summary>A small burst of sparks in the segment's colour.</summary>
    public void ShowParticle()
    {
        particle ??= particleRoot.AddComponent(new ParticleSystem
        {
            MaxParticles = 16,
            RateOverTime = 0,
            Bursts = [new Burst(0, 10)],
            Duration = 0.6f,
            Looping = false,
            PlayOnEnable = false,
            Shape = ParticleShape.Circle(cellSize * 0.1f),
            StartSpeed = new(cellSize * 0.8f, cellSize * 1.8f),
            StartSize = new(cellSize * 0.06f, cellSize * 0.12f),
            StartLifetime = new(0.3f, 0.5f),
            Drag = 2,
            ColorOverLifetime = ParticleGradient.FadeOut(0.4f),
            SizeOverLifetime = new(1, 0.2f),
            Look = ParticleLook.Circle,
            RaycastTarget = false,
        });
        particleRoot.SetActive(true);
        particle.StartColor = pathColor;
        particle.Play();
        // Off again once the sparks are gone, so an idle cell costs the painter nothing here.
        particleRoot.KillTweens();
        particleRoot.Delay(0.6f, switchParticlesOff ??= () => particleRoot.SetActive(false));
    }

    /// <summary>Marks a dot whose colour a hint fixed: the lock pops in and the number label goes.</summary>
    public void MarkAsBlockedPath()
    {
        var marker = blockedPath.Object;
        // The lock's resting scale is the dot's, so a second mark while the first still grows cannot leave it small.
        var scale = new Vector2(startingPointScale);
        marker.LocalScale = Vector2.Zero;
        marker.SetActive(true);
        marker.ScaleTo(scale, 0.5f, Ease.InOutSine);
        SetColorLabel();
    }

    /// <summary>Shakes segment and dot of a locked path the player touched; a second shake while one runs is ignored.</summary>
    public void ShakeCell()
    {
        var segment = path.Object;
        if (segment.IsTweening())
        {
            return;
        }
        segment.KillTweens(complete: true);
        segment.ShakePosition(0.4f, 3, 10, 90);
        startingPoint.Object.ShakePosition(0.4f, 3, 10, 90);
    }
}
