/*
 * Decides from each state change whether the screen opens, closes or just gains or loses focus,
 * and carries that out. The handler first picks _currentTransition, then calls ActivateContent and
 * OnOpened, or DeactivateContent and OnClosed; the content methods read that field, so it must be
 * set before them. Closing finishes in a delayed callback kept in postClose, which OnOpened
 * cancels when the screen comes back early.
 */
using Skein.Engine;

namespace Zarnel.UI;

/// <summary>How a screen reacts to a state change, and how it opens and closes.</summary>
public abstract partial class UIBehaviour
{
    public virtual void UISystem_OnStateWillTransition(UIStateBase? oldState, UIStateBase newState)
    {
        // An open ordinary screen stays open beneath a popup and returns here. A closed one goes
        // on, so a screen with the active states [screen, popup] can still be opened by its popup.
        if (newState is UIStatePopup && !IsPopupScreen)
        {
            if (_isOpen)
            {
                // Closing every popup gives the focus back; any other popup takes it.
                SetEnabled(_deactivateObjectsOnLoseFocus, newState == uiSystem._emptyPopup);
                return;
            }
        }

        // Open ordinary screens have already returned above, so this keeps an open popup screen in
        // place. The exact type comparison leaves out types derived from the passive popup.
        if (newState.GetType() == typeof(UIStatePassivePopup) && _isOpen)
        {
            return;
        }

        if (activeStates.Contains(newState))
        {
            // Moving between two of the screen's own states replays no transition;
            // currentActiveState keeps the state that opened it.
            if (_isOpen)
            {
                SetEnabled(_deactivateObjectsOnLoseFocus, true);
                return;
            }

            // Opening looks up the state being left, closing the state being entered. The first
            // change has no old state, and a null key would make the dictionary throw.
            _currentTransition = (oldState is not null ? overrideTransitionsForStates.GetValueOrDefault(oldState) : null) ?? _transition;
            ActivateContent();
            OnOpened();
            currentActiveState = newState;
        }
        else if (_isOpen)
        {
            _currentTransition = overrideTransitionsForStates.GetValueOrDefault(newState) ?? _transition;
            DeactivateContent();
            OnClosed();
            currentActiveState = null;
        }
    }

    public virtual void ActivateContent()
    {
        // Stops a closing animation that is still running, which would otherwise pull against the
        // opening one.
        transitionTween?.Kill();
        if (_deactivateContent)
        {
            ContentObject.SetActive(true);
        }

        _currentTransition?.Activate(this);
        var time = _currentTransition?.duration ?? 0;
        for (var i = 0; i < _animateables.Length; i++)
        {
            _animateables[i].Open(i, time);
        }

        foreach (var part in _comps.ToArray())
        {
            // Caught part by part, so that one failing part keeps neither the others from being
            // activated nor OnOpened from running.
            try
            {
                part.Activated();
            }
            catch (Exception e)
            {
                Logger.Exception(e, string.Format(System.Globalization.CultureInfo.InvariantCulture, "Hierarchy: {0}, type: {1}", part.Object.Path, part.GetType().Name));
            }
        }
    }

    public virtual void DeactivateContent()
    {
        transitionTween?.Kill();
        _currentTransition?.Deactivate(this);
        for (var i = 0; i < _animateables.Length; i++)
        {
            _animateables[i].Close(i);
        }

        foreach (var part in _comps.Where(static p => p.IsActive).ToArray())
        {
            part.Deactivated();
        }
    }

    public virtual void OnOpened()
    {
        // A pending clean-up from the last close would switch off the objects, canvas or content
        // of the reopened screen.
        postClose?.Kill();
        postClose = null;
        TakeInput(true);
        SetEnabled(_deactivateObjects, true);
        var wait = _transition?.duration ?? 0;
        Object.Delay(wait, () =>
        {
            // The screen may have closed again during the wait, and OnClosed has then already
            // switched these off.
            if (_isOpen)
            {
                SetEnabled(_deactivateObjectsBeforeTransition, true);
            }
        });
        if (_deactivateCurrentCanvas)
        {
            canvasOff?.Kill();
            canvasOff = null;
            if (ScreenCanvas is { } c)
            {
                c.Enabled = true;
            }
        }

        _isOpen = true;
        onOpen?.Invoke();
    }

    public virtual void OnClosed()
    {
        // A screen on its way out still shows while its transition plays, but a tap or the back key
        // must not reach it: hits pass through to whatever opens under it.
        TakeInput(false);
        // These go off at once, while _deactivateObjects, the canvas and the content stay on until
        // the transition's duration has passed.
        SetEnabled(_deactivateObjectsBeforeTransition, false);
        postClose = Object.Delay(_transition?.duration ?? 0, () =>
        {
            SetEnabled(_deactivateObjects, false);
            if (_deactivateCurrentCanvas && ScreenCanvas is { } c && c.Object == Object)
            {
                c.Enabled = false;
            }

            if (_deactivateContent)
            {
                ContentObject.SetActive(false);
            }
        });
        _isOpen = false;
        onClose?.Invoke();
    }

    private void TakeInput(bool take)
    {
        // Group may add a component on first use, so a destroyed object is left alone.
        if (Object.IsDestroyed)
        {
            return;
        }
        Group.Interactable = take;
        Group.BlocksRaycasts = take;
    }
}
