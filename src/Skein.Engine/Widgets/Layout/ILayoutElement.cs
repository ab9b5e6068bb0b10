namespace Skein.Engine;

/// <summary>
/// What a component tells layout groups and size fitters about the size its object wants. A negative
/// value means "no opinion"; among the components of one object the highest priority with an opinion wins.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    /// <summary>Share of the spare width this object takes, relative to its siblings; 0 takes none.</summary>
    float FlexibleWidth { get; }

    float MinHeight { get; }

    /// <summary>Asked after the width is settled, so text that wraps can answer for its real width.</summary>
    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    int LayoutPriority { get; }
}
