namespace Skein.Engine;

/// <summary>What a scroll view does when its content is pulled past an edge.</summary>
public enum ScrollMovement
{
    /// <summary>The content moves freely.</summary>
    Unrestricted,

    /// <summary>The content stretches past the edge with growing resistance and springs back.</summary>
    Elastic,

    /// <summary>The content stops at the edge.</summary>
    Clamped,
}

/// <summary>When a scroll view shows its scrollbar.</summary>
public enum ScrollbarVisibility
{
    Permanent,

    /// <summary>Only while the content does not fit.</summary>
    AutoHide,

    /// <summary>Only while the content does not fit; the viewport takes the bar's space while it is hidden.</summary>
    AutoHideAndExpandViewport,
}
