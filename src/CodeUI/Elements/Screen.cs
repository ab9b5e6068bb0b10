namespace CodeUI;

/// <summary>The root of a code-built panel: a canvas of its own, drawn above the canvases of lower order.</summary>
public partial class Screen : Element
{
    public int _order;
    public bool interactable;

    public Screen(
        string name,
        int order = 0,
        List<Element>? children = null,
        Styles? styles = null,
        bool interactable = true,
        RefElementBase? holder = null)
        : base(name, children, true, null, null, null, null, null, holder)
    {
        _order = order;
        _styles = styles;
        this.interactable = interactable;
    }
}
