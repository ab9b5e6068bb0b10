/*
 * Stores the preferred and flexible sizes that are copied to an engine component at instantiation.
 * Each defaults to 0, so a caller names only the axis it cares about: the sample's button strip
 * passes a preferred height of 300, and its scrolling column passes a flexible height of 1
 * instead.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>An element that tells the layout group around it how large it would like to be.</summary>
public partial class LayoutElement : Element
{
    public float _preferredWidth;
    public float _preferredHeight;
    public float _flexibleWidth;
    public float _flexibleHeight;

    public LayoutElement(
        string name = "layout element",
        List<Element>? children = null,
        float preferredWidth = 0,
        float preferredHeight = 0,
        float flexibleWidth = 0,
        float flexibleHeight = 0,
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        RefElementBase? holder = null)
        : base(name, children, true, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, holder)
    {
        _preferredWidth = preferredWidth;
        _preferredHeight = preferredHeight;
        _flexibleWidth = flexibleWidth;
        _flexibleHeight = flexibleHeight;
    }
}
