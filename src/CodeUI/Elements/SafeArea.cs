using System.Numerics;

namespace CodeUI;

/// <summary>An element that keeps its children inside the device's safe area.</summary>
public partial class SafeArea : Element
{
    public ISafeAreaSystem? _safeAreaSystem;

    public SafeArea(
        ISafeAreaSystem? safeAreaSystem = null,
        List<Element>? children = null,
        string name = "safe area",
        RefElementBase? holder = null)
        : base(name, children, true, Vector2.Zero, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, holder)
    {
        _safeAreaSystem = safeAreaSystem;
    }
}
