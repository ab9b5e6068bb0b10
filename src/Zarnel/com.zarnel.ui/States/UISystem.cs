using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.UI;

/// <summary>
/// The UI service: the current screen state, the history the back action walks, and the broadcast to
/// which every screen opens or closes itself.
/// </summary>
public sealed partial class UISystem : _ZarnelSystem_Configurable<ZarnelGameConfig_UI>
{
    private static readonly ZarnelLogger Logger = new("UI");

    private UIStateBase? _currentState;
    private readonly List<UIStateBase> _states = [];

    public override string configName => "GameConfig_UI";

    private readonly UIStatePopup emptyPopup = null!;

    /// <summary>The state that stands for no popup being open.</summary>
    public required UIStatePopup _emptyPopup
    {
        get => emptyPopup;
        init
        {
            emptyPopup = value;
            value.Bind(this);
        }
    }

    /// <summary>Called with the new state and whether it is a popup.</summary>
    public Action<UIStateBase, bool>? onStateChanged { get; set; }

    /// <summary>Called with the old state (none at first) and the new one; every open screen listens.</summary>
    public event Action<UIStateBase?, UIStateBase>? onStatesWillTransition;

    public UIStateBase? ActiveState => _currentState;

    public UIStateBase? CurrentState => _currentState;

    public IReadOnlyList<UIStateBase> History => _states;

    public UIStateBase? GetFocusedState() => _currentState;

    public override void Initialize()
    {
        base.Initialize();
        MarkInitializedNow(SystemInitializationStatus.Ok);
    }

    public override void Reset()
    {
        base.Reset();
        Reload();
    }

    public void Reload()
    {
        _currentState = null;
        _states.Clear();
    }

    public void ChangeState(UIStateBase newState, bool alsoRemoveLastState)
    {
        if (!Initialized)
        {
            Reset();
        }

        if (config?.resetHistoryForStates.Contains(newState) == true)
        {
            _states.Clear();
        }

        HandleStateChange(newState, viaBack: false);
    }

    private void HandleStateChange(UIStateBase? newState, bool viaBack)
    {
        if (newState is null)
        {
            return;
        }

        if (!viaBack && newState != _emptyPopup)
        {
            _states.Add(newState);
        }

        if (!viaBack && newState == _emptyPopup && _currentState is UIStatePopup open)
        {
            var at = _states.LastIndexOf(open);
            if (at >= 0)
            {
                _states.RemoveAt(at);
            }
        }

        var old = _currentState;
        CustomAnalyticsShortcuts.LogEvent("screen_change", [new Parameter("from", old?.name ?? ""), new Parameter("to", newState.name)]);
        _currentState = newState;
        onStateChanged?.Invoke(newState, newState is UIStatePopup);
        onStatesWillTransition?.Invoke(old, newState);
        if (old is not null)
        {
            Logger.Info(old.name + " -> " + newState.name + (viaBack ? " (back)" : ""));
        }
    }
}
