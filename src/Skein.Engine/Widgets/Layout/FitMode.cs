namespace Skein.Engine;

/// <summary>How a <see cref="ContentSizeFitter"/> sizes one axis of its object.</summary>
public enum FitMode
{
    /// <summary>The axis is left alone.</summary>
    Unconstrained,

    MinSize,

    PreferredSize,
}
