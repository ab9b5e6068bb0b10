namespace CodeUI;

/// <summary>A screen whose content stays inside the device's safe area.</summary>
public sealed class ScreenWithSafeArea : Screen
{
    public ScreenWithSafeArea(
        string name,
        ISafeAreaSystem? safeAreaSystem = null,
        int order = 0,
        List<Element>? children = null,
        Styles? styles = null,
        RefElementBase? holder = null)
        : base(name, order, [new SafeArea(safeAreaSystem, children)], styles, true, holder)
    {
    }
}
