namespace Zarnel.Core;

/// <summary>Runs an authored reaction each time an event is raised, while enabled.</summary>
public sealed class OnSimpleEvent
{
    public required SimpleEvent _simpleEvent { get; init; }

    public required Action _onSimpleEvent { get; init; }

    private bool enabled;

    public void OnEnable()
    {
        if (!enabled)
        {
            enabled = true;
            _simpleEvent.Subscribe(_onSimpleEvent);
        }
    }

    public void OnDisable()
    {
        if (enabled)
        {
            enabled = false;
            _simpleEvent.Unsubscribe(_onSimpleEvent);
        }
    }
}
