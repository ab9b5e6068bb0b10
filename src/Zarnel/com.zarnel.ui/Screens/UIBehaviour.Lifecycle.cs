/*
 * Prepares a screen and ties it to the UI service's state broadcast. Awake fills the component
 * lists and switches off what a closed screen must not run, OnEnable gathers the parts and
 * subscribes, and Start puts the screen out of sight if no state has opened it yet. The flag
 * _isOpen, the list _comps and the timer canvasOff are shared with the opening code, which cancels
 * the delayed canvas switch-off started here.
 */
using Skein.Engine;

namespace Zarnel.UI;

/// <summary>The screen's life-cycle hooks.</summary>
public abstract partial class UIBehaviour
{
    protected override void Awake()
    {
        base.Awake();
        if (_transition is { areComponentsRequired: true } t)
        {
            foreach (var type in t.requiredComponents)
            {
                // Keyed by the requested type rather than the found one, because
                // GetRequiredComponent looks up exactly typeof(T). A type without a match gets no
                // entry and reads as null.
                if (Object.Components.FirstOrDefault(type.IsInstanceOfType) is { } found)
                {
                    _requiredComponents[type] = found;
                }
            }
        }

        // Has to come before the switch-off below, which would otherwise miss the configured
        // components.
        CollectConfiguredComponents();
        if (!_isOpen)
        {
            SetEnabled(_deactivateObjects, false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _comps.Clear();
        Object.GetComponentsInChildren(_comps, includeInactive: true);
        // A handler added twice would run twice per state change, so the flag pairs one add with
        // one remove.
        if (!subscribed)
        {
            subscribed = true;
            uiSystem.onStatesWillTransition += UISystem_OnStateWillTransition;
        }
    }

    protected override void OnDisable()
    {
        if (subscribed)
        {
            subscribed = false;
            uiSystem.onStatesWillTransition -= UISystem_OnStateWillTransition;
        }

        foreach (var part in _comps.Where(static p => p.IsActive).ToArray())
        {
            part.Deactivated();
        }

        base.OnDisable();
    }

    protected override void Start()
    {
        base.Start();
        _ = ContentObject;
        // The screen listens from OnEnable on, so a state change may have opened it before Start;
        // hiding it now would undo that.
        if (_isOpen)
        {
            return;
        }

        // A screen that starts closed waits out of sight until a state of its own is activated.
        _transition?.InstantHide(this);
        TakeInput(false);
        if (_deactivateContent)
        {
            ContentObject.SetActive(false);
        }

        canvasOff = Object.Delay(0.3f, () =>
        {
            // Checked again when the delay ends, as the screen may have opened meanwhile.
            // ScreenCanvas can also be a parent's canvas, which may carry other screens, so just a
            // canvas on this very object is switched off.
            if (_deactivateCurrentCanvas && !_isOpen && ScreenCanvas is { } c && c.Object == Object)
            {
                c.Enabled = false;
            }
        });
    }

    /// <summary>Adds the child components of the configured types to the screen's own lists.</summary>
    private void CollectConfiguredComponents()
    {
        if (uiSystem.config is not { } config)
        {
            return;
        }

        var all = Object.GetComponentsInChildren<Component>(includeInactive: true);
        Add(_deactivateObjects, config.componentsToDeactivate);
        Add(_deactivateObjectsBeforeTransition, config.componentsToDeactivateBeforeTransition);
        Add(_deactivateObjectsOnLoseFocus, config.componentsToDeactivateOnFocusLost);

        void Add(List<Component> into, List<Type> types)
        {
            // IsInstanceOfType also accepts derived types, and a component already listed by hand
            // is not added again.
            foreach (var c in all.Where(c => types.Any(t => t.IsInstanceOfType(c)) && !into.Contains(c)))
            {
                into.Add(c);
            }
        }
    }

    private static void SetEnabled(List<Component> components, bool enabled)
    {
        foreach (var c in components)
        {
            if (!c.IsDestroyed)
            {
                c.Enabled = enabled;
            }
        }
    }
}
