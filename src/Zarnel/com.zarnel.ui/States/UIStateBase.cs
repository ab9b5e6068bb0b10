using Zarnel.Core;

namespace Zarnel.UI;

/// <summary>A named screen state; activating it makes it the UI's current state.</summary>
public abstract class UIStateBase : ZarnelAsset
{
    private UISystem? system;

    public required UISystem _system { get => System; init => system = value; }

    public UISystem System => system ?? throw new InvalidOperationException("The state " + name + " belongs to no UI service.");

    /// <summary>Gives a state made before its service (the empty popup) its service.</summary>
    internal void Bind(UISystem owner) => system ??= owner;

    public void Activate() => System.ChangeState(this, false);
}

/// <summary>A screen.</summary>
public class UIState : UIStateBase
{
    /// <summary>Activates the state after <paramref name="delay"/> seconds of real time.</summary>
    public void ActivateDelayed(float delay) =>
        (Dispatcher.Instance ?? throw new InvalidOperationException("Delayed states run on the dispatcher.")).Delay(delay, Activate);
}

/// <summary>A popup: it opens over the current screen, which stays open beneath it.</summary>
public class UIStatePopup : UIStateBase;

/// <summary>A popup that leaves the focus with the screen beneath.</summary>
public class UIStatePassivePopup : UIStatePopup;
