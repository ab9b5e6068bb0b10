namespace Skein.Engine;

/// <summary>Tells layout groups and size fitters how big the text wants to be.</summary>
public sealed partial class Label : ILayoutElement
{
    // Measuring shapes the whole text, and a layout pass asks several times per run, so the
    // answers are kept until the text or its look changes.
    private float measuredLineWidth = -1;
    private float measuredHeightWidth = float.NaN;
    private float measuredHeight = -1;
    private float laidOutWidth = float.NaN;

    public float MinWidth => -1;

    /// <summary>The width of the text on one line, wrapping only at its own line breaks.</summary>
    public float PreferredWidth
    {
        get
        {
            if (measuredLineWidth < 0)
                measuredLineWidth = Measure().X;
            return measuredLineWidth;
        }
    }

    public float FlexibleWidth => -1;

    public float MinHeight => -1;

    /// <summary>The height of the text laid out at the object's current width.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = Object.Size.X;
            if (measuredHeight < 0 || width != measuredHeightWidth)
            {
                measuredHeight = Measure(width).Y;
                measuredHeightWidth = width;
            }
            return measuredHeight;
        }
    }

    public float FlexibleHeight => -1;

    public int LayoutPriority => 0;

    private void ForgetMeasures()
    {
        measuredLineWidth = -1;
        measuredHeight = -1;
        if (IsAttached)
            LayoutUtility.MarkDirty(Object);
    }

    // A new width changes where the text wraps, so whatever sizes itself to the height asks again.
    private void OnWidthMaybeChanged()
    {
        var width = Object.Size.X;
        if (width == laidOutWidth)
            return;
        var first = float.IsNaN(laidOutWidth);
        laidOutWidth = width;
        if (!first)
            LayoutUtility.MarkDirty(Object);
    }
}
