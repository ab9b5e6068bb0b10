using Skein.Engine;

namespace Skein.Ui;

/// <summary>Gives the shrinking texts under an object (the captions of buttons in a row) the size of the smallest, so they read as a set.</summary>
public sealed class SameTextSize : Component
{
    private readonly List<TextFit> fits = [];

    protected override void LateUpdate()
    {
        fits.Clear();
        Object.GetComponentsInChildren(fits);
        if (fits.Count < 2)
        {
            return;
        }
        var smallest = fits.Min(f => f.Natural);
        foreach (var fit in fits)
        {
            fit.Limit = smallest;
        }
    }
}
