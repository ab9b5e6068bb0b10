using Skein.Engine;

namespace Zarnel.UI;

/// <summary>A part of a screen, told when its screen opens and closes.</summary>
public abstract class UIBehaviour_Component : Component
{
    private UIBehaviour? _behaviour;

    public bool IsActive { get; private set; }

    /// <summary>The screen this part belongs to, found among its parents on first use.</summary>
    public UIBehaviour? Behaviour => _behaviour ??= Object.GetComponentInParent<UIBehaviour>();

    public virtual void Activated() => IsActive = true;

    public virtual void Deactivated() => IsActive = false;
}

/// <summary>A part that needs a component of type <typeparamref name="T"/> from its parents, looked up once.</summary>
public abstract class ParentGetter<T> : UIBehaviour_Component
    where T : class
{
    private T? parent;

    public T? Parent => parent ??= Object.Parent?.GetComponentInParent<T>();
}
