namespace Zarnel.Core;

/// <summary>Turns the application's life-cycle moments into event assets, such as the save events of data groups.</summary>
public sealed class LifecycleEvents
{
    public BoolEvent? _pauseEvent { get; init; }

    public SimpleEvent? _quitEvent { get; init; }

    public SimpleEvent? _awakeEvent { get; init; }

    public SimpleEvent? _startEvent { get; init; }

    public SimpleEvent? _onPause { get; init; }

    /// <summary>Raised when the component is created.</summary>
    public void Awake() => _awakeEvent?.Invoke();

    /// <summary>Raised before the first frame.</summary>
    public void Start() => _startEvent?.Invoke();

    public void OnApplicationPause(bool paused)
    {
        _pauseEvent?.Invoke(paused);
        if (paused)
        {
            _onPause?.Invoke();
        }
    }

    public void OnApplicationQuit() => _quitEvent?.Invoke();
}
