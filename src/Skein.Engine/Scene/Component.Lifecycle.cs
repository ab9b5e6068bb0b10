/*
 * Turns activation, switching and destruction into the component's callbacks, keeping their order.
 * OnHierarchyActivated runs Awake once and then Enable, which registers the component with the
 * engine, calls OnEnable and queues Start. Disable undoes the registration, and InvokeDestroy
 * disables a live component before OnDestroy. Callbacks can re-enter this code, so the flags are
 * set before the calls and checked again after them. Guard wraps each callback and logs what it
 * throws.
 */
namespace Skein.Engine;

public abstract partial class Component
{
    private bool awoken;
    private bool started;
    private bool isLive;
    private bool startQueued;

    internal ComponentKind Kind { get; private set; } = null!;

    internal bool InUpdateList;
    internal bool LayoutQueued;
    internal bool InLateUpdateList;

    internal void Attach(SceneObject o)
    {
        owner = o;
        Kind = ComponentKind.Of(GetType());
    }

    internal void OnHierarchyActivated()
    {
        if (IsDestroyed)
        {
            return;
        }
        if (!awoken)
        {
            awoken = true;
            Guard(static c => c.Awake(), "Awake");
            // Awake may have destroyed the component or switched its object off.
            if (IsDestroyed || !Object.ActiveInHierarchy)
            {
                return;
            }
        }
        // A component that switched itself on inside Awake is live already and must not get a
        // second OnEnable.
        if (enabled && !isLive)
        {
            Enable();
        }
    }

    internal void OnHierarchyDeactivated()
    {
        if (isLive)
        {
            Disable();
        }
    }

    private void Enable()
    {
        // Reached when Enabled is switched on before Awake has run. The detour runs Awake first
        // and comes back here with awoken set, so it cannot loop.
        if (!awoken)
        {
            OnHierarchyActivated();
            return;
        }
        isLive = true;
        var engine = Object.Engine;
        engine.Register(this);
        Guard(static c => c.OnEnable(), "OnEnable");
        // OnEnable may have switched the component off again, in which case no Start is queued.
        if (!started && !startQueued && isLive)
        {
            startQueued = true;
            engine.QueueStart(this);
        }
    }

    private void Disable()
    {
        // Cleared first, so that an OnDisable which deactivates the object does not trigger a
        // second one.
        isLive = false;
        Object.Engine.Unregister(this);
        Guard(static c => c.OnDisable(), "OnDisable");
    }

    internal void InvokeStart()
    {
        // Cleared before the checks, so a component switched off while queued can be queued again
        // by its next Enable.
        startQueued = false;
        if (started || !isLive || IsDestroyed)
        {
            return;
        }
        // Set before the call, so a Start that throws is not tried again.
        started = true;
        Guard(static c => c.Start(), "Start");
    }

    /// <summary>Whether this component still waits for its Start call.</summary>
    internal bool NeedsStart => !started && isLive;

    internal void InvokeUpdate() => Guard(static c => c.Update(), "Update");

    internal void InvokeLateUpdate() => Guard(static c => c.LateUpdate(), "LateUpdate");

    internal void InvokeRectChanged()
    {
        if (isLive)
        {
            Guard(static c => c.OnRectChanged(), "OnRectChanged");
        }
    }

    internal void InvokeChildrenChanged()
    {
        if (isLive)
        {
            Guard(static c => c.OnChildrenChanged(), "OnChildrenChanged");
        }
    }

    internal void InvokeLayout()
    {
        if (isLive)
        {
            Guard(static c => c.OnLayout(), "OnLayout");
        }
    }

    internal void InvokeDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        if (isLive)
        {
            Disable();
        }
        IsDestroyed = true;
        // A component that never woke gets no OnDestroy.
        if (awoken)
        {
            Guard(static c => c.OnDestroy(), "OnDestroy");
        }
    }

    /// <summary>
    /// The component is passed as an argument so that callers can use static lambdas, which capture
    /// nothing and need no allocation per call.
    /// </summary>
    private void Guard(Action<Component> call, string phase)
    {
        try
        {
            call(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{phase} of {this} threw: {e.Message}");
        }
    }
}
