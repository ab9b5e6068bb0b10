using System.Numerics;
using Zarnel.Core;

namespace Zarnel.UI;

/// <summary>How a screen animates as it opens and closes.</summary>
public abstract class TransitionBase : ZarnelAsset
{
    /// <summary>Where a closed screen waits, out of sight.</summary>
    public static readonly Vector2 Away = new(10000, 10000);

    public bool areComponentsRequired { get; init; }

    public List<Type> requiredComponents { get; init; } = [];

    public float duration { get; init; } = 0.25f;

    public abstract void Activate(UIBehaviour screen);

    public abstract void Deactivate(UIBehaviour screen);

    public virtual void InstantShow(UIBehaviour screen)
    {
    }

    public virtual void InstantHide(UIBehaviour screen)
    {
    }

    protected static void Home(UIBehaviour screen) => screen.Object.LocalPosition = Vector2.Zero;

    protected static void SendAway(UIBehaviour screen) => screen.Object.LocalPosition = Away;
}
