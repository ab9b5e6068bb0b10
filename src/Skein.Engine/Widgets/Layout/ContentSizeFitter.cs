namespace Skein.Engine;

/// <summary>
/// Sizes its own object to what it asks for (its layout group's or its text's min or preferred
/// size), axis by axis; the scroll content of a list grows with its rows this way.
/// </summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    private FitMode horizontalFit;
    private FitMode verticalFit;

    public FitMode HorizontalFit { get => horizontalFit; set => Set(ref horizontalFit, value); }

    public FitMode VerticalFit { get => verticalFit; set => Set(ref verticalFit, value); }

    protected override void OnEnable() => RequestLayout();

    protected internal override void OnRectChanged() => RequestLayout();

    protected internal override void OnLayout()
    {
        if (Object.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group)
        {
            // The group fits both axes in its own pass, between placing widths and heights.
            group.RequestLayout();
            return;
        }
        FitAxis(0);
        FitAxis(1);
    }

    /// <summary>Applies the fit of one axis now.</summary>
    internal void FitAxis(int axis)
    {
        var mode = axis == 0 ? horizontalFit : verticalFit;
        if (mode == FitMode.Unconstrained || !IsActiveAndEnabled)
        {
            return;
        }
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(Object, axis) : LayoutUtility.GetPreferredSize(Object, axis);
        if (MathF.Abs(Object.Size[axis] - size) > 1e-3f)
        {
            Object.SetSizeWithCurrentAnchors(axis, size);
        }
    }

    void ILayoutController.ForgetMeasures()
    {
    }

    private void Set(ref FitMode field, FitMode value)
    {
        if (field != value)
        {
            field = value;
            RequestLayout();
        }
    }
}
