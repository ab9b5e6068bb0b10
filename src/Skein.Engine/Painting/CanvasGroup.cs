namespace Skein.Engine;

/// <summary>Fades, disables and lets clicks through a whole subtree; nested groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1;

    public float Alpha
    {
        get => alpha;
        set
        {
            var v = Math.Clamp(value, 0, 1);
            if (alpha != v)
            {
                alpha = v;
                Invalidate();
            }
        }
    }

    /// <summary>When false, nothing in the subtree takes clicks, drags or keys (they are swallowed, not passed below).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, hits pass through the subtree to whatever lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When true, groups above this one do not affect it.</summary>
    public bool IgnoreParentGroups { get; set; }
}
