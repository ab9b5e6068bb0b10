/*
 * Lays out a vertical scroll as a viewport holding the content and, beside it, a scrollbar holding
 * its handle. Children given to the constructor or to AddChild end up in the content, and must be
 * there before instantiation to be built. Dropdown uses it for its option list.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A clipped, vertically scrolling column with a scrollbar on its right edge that shows only when needed.</summary>
public partial class VerticalScroll : Element
{
    /// <summary>
    /// Bar thickness in canvas units, shared with HorizontalScroll, where it is the bar's height.
    /// </summary>
    public const float SCROLL_WIDTH = 25;

    public Element _viewport;
    public Element _content;
    public Image _scrollbar;
    public Image _handle;
    public bool _centerElements;

    public VerticalScroll(
        string name = "vertical scroll",
        float spacing = 10,
        Padding? contentPadding = null,
        bool centerElements = false,
        Element? content = null,
        List<Element>? children = null,
        RefElementBase? holder = null)
        : base(name, null, true, null, null, null, null, null, holder)
    {
        _centerElements = centerElements;
        // A content element passed in replaces the default column, so spacing, contentPadding and
        // children are then not used. The default hangs from the viewport's top edge at full width
        // and grows downward.
        _content = content ?? new VerticalGroup(
            "content",
            children,
            contentPadding ?? new Padding(0, 0, 50, 50),
            spacing,
            ChildAlignment.MiddleCenter,
            childControlWidth: false,
            childControlHeight: false,
            childForceExpandWidth: false,
            childForceExpandHeight: false,
            anchorMin: new Vector2(0, 1),
            anchorMax: new Vector2(1, 1),
            pivot: new Vector2(0.5f, 1));
        // Leaves a strip for the bar at the right: 25 less width, moved left by 12.5. In a scroll
        // 300 wide the viewport covers 0 to 275.
        _viewport = new Element(
            "viewport",
            [_content],
            anchorPosition: new Vector2(-SCROLL_WIDTH / 2, 0),
            sizeDelta: new Vector2(-SCROLL_WIDTH, 0));
        _handle = new Image("handle", color: Color.White);
        _scrollbar = new Image(
            "scrollbar",
            [new Element("sliding area", [_handle])],
            color: new Color(0, 0, 0, 0.5f),
            anchorMin: new Vector2(1, 0),
            anchorMax: new Vector2(1, 1),
            pivot: new Vector2(1, 1),
            sizeDelta: new Vector2(SCROLL_WIDTH, 0));
        _children.Add(_viewport);
        _children.Add(_scrollbar);
    }

    /// <summary>Adds the child to the scrolled content rather than beside the viewport.</summary>
    public override void AddChild(Element child) => _content.AddChild(child);
}
