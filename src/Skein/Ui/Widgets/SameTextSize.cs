using Skein.Engine;

namespace Skein.Ui;

/// <summary>Gives the shrinking texts under an object (the captions of buttons in a row) the size of the smallest, so they read as a set.</summary>
public sealed class SameTextSize : Component
{
    private readonly List<TextFit> fits = [];

    protected override void Start() => Object.GetComponentsInChildren(fits, includeInactive: true);

    // Runs every frame without allocating: a plain walk over the few captions found at the start.
    protected override void LateUpdate()
    {
        var smallest = float.MaxValue;
        foreach (var fit in fits)
        {
            smallest = Math.Min(smallest, fit.Natural);
        }
        foreach (var fit in fits)
        {
            fit.Limit = smallest;
        }
    }
}
