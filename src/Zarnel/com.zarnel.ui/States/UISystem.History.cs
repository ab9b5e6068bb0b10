namespace Zarnel.UI;

/// <summary>The back operations and the history's small edits.</summary>
public sealed partial class UISystem
{
    /// <summary>Drops the last popup and re-enters the newest remaining state; with no popup open, the current screen itself.</summary>
    public void OnBack()
    {
        if (config?.removeStateLoops == true)
        {
            while (RemoveLoop())
            {
            }
        }

        RemoveLastPopupState();
        HandleStateChange(_states.Count > 0 ? _states[^1] : _emptyPopup, viaBack: true);
    }

    /// <summary>Drops the last screen and returns to the one before, when there is one.</summary>
    public void OnBack_Screen()
    {
        var at = _states.FindLastIndex(static s => s is UIState);
        if (at >= 0)
        {
            _states.RemoveAt(at);
        }

        var previous = _states.FindLast(static s => s is UIState);
        if (previous is not null)
        {
            HandleStateChange(previous, viaBack: true);
        }
    }

    public void OnBackAll()
    {
        _states.RemoveAll(static s => s is UIStatePopup);
        HandleStateChange(_states.Count > 0 ? _states[^1] : _emptyPopup, viaBack: true);
    }

    public void ClearAllPopups()
    {
        ChangeState(_emptyPopup, false);
        _states.RemoveAll(static s => s is UIStatePopup);
    }

    public UIStateBase GetLastPopup() => _states.FindLast(static s => s is UIStatePopup) ?? _emptyPopup;

    public bool IsFocusedStatePopup() => _currentState != _emptyPopup;

    public bool ContainsState(UIStateBase state) => _states.Contains(state);

    public void RemoveStateIfExists(UIStateBase state) => _states.Remove(state);

    public void InsertState(UIStateBase state) => _states.Add(state);

    public void InsertPopupState(UIStatePopup popup) => _states.Add(popup);

    public void RemoveLastPopupState()
    {
        var at = _states.FindLastIndex(static s => s is UIStatePopup);
        if (at >= 0 && _states[at] != _emptyPopup)
        {
            _states.RemoveAt(at);
        }
    }

    public void RemoveLastState()
    {
        if (_states.Count > 0)
        {
            _states.RemoveAt(_states.Count - 1);
        }
    }

    /// <summary>Cuts the first loop: from the first state that comes again up to its next occurrence.</summary>
    public bool RemoveLoop()
    {
        for (var i = 0; i < _states.Count; i++)
        {
            var next = _states.IndexOf(_states[i], i + 1);
            if (next > i)
            {
                _states.RemoveRange(i, next - i);
                return true;
            }
        }

        return false;
    }
}
