/*
 * Lays out a horizontal scroll as two siblings, a viewport holding the content row and a scrollbar
 * holding its handle. The constructor sets only the rectangles; scrolling, clipping and sizing the
 * row to its children are added at instantiation.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A clipped, horizontally scrolling row with a scrollbar along its bottom edge that shows only when needed.</summary>
public partial class HorizontalScroll : Element
{
    public Element _viewport;
    public HorizontalGroup _content;
    public Image _scrollbar;
    public Image _handle;
    public bool _centerElements;

    public HorizontalScroll(
        string name = "horizontal scroll",
        float spacing = 10,
        bool centerElements = false,
        List<Element>? children = null,
        RefElement<HorizontalGroup>? holder = null)
        : base(name, null, true, null, null, null, null, null, null)
    {
        _centerElements = centerElements;
        // Anchored to the viewport's left edge at full height with a left pivot, so the row grows
        // to the right as its fitted width increases.
        _content = new HorizontalGroup(
            "content",
            children,
            new Padding(50, 50, 0, 0),
            ChildAlignment.MiddleCenter,
            spacing,
            childControlWidth: false,
            childControlHeight: false,
            childForceExpandWidth: false,
            childForceExpandHeight: false,
            anchorMin: new Vector2(0, 0),
            anchorMax: new Vector2(0, 1),
            pivot: new Vector2(0, 0.5f));
        // Leaves a strip for the bar at the bottom: 25 less height, moved up by 12.5. In a scroll
        // 200 high the viewport covers 25 to 200.
        _viewport = new Element(
            "viewport",
            [_content],
            anchorPosition: new Vector2(0, VerticalScroll.SCROLL_WIDTH / 2),
            sizeDelta: new Vector2(0, -VerticalScroll.SCROLL_WIDTH));
        _handle = new Image("handle", color: Color.White);
        _scrollbar = new Image(
            "scrollbar",
            [new Element("sliding area", [_handle])],
            color: new Color(0, 0, 0, 0.5f),
            anchorMin: new Vector2(0, 0),
            anchorMax: new Vector2(1, 0),
            pivot: new Vector2(0, 0),
            sizeDelta: new Vector2(0, VerticalScroll.SCROLL_WIDTH));
        _children.Add(_viewport);
        _children.Add(_scrollbar);

        // The holder is typed for the row of children, so it yields the content group that callers add to.
        holder?.element = _content;
    }
}
