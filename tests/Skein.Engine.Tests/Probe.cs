/*
 * Records life-cycle callbacks in one list in the order they arrive, so a test can assert the
 * whole sequence, and lets the test run its own code inside Update.
 */
namespace Skein.Engine.Tests;

/// <summary>A component that writes down every life-cycle call it gets.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls { get; } = [];

    public Action? OnUpdate { get; set; }

    protected override void Awake() => Calls.Add("Awake");

    protected override void OnEnable() => Calls.Add("OnEnable");

    protected override void Start() => Calls.Add("Start");

    protected override void Update()
    {
        Calls.Add("Update");
        // Runs after the entry is added, so the callback already sees its own Update in Calls.
        OnUpdate?.Invoke();
    }

    protected override void OnDisable() => Calls.Add("OnDisable");

    protected override void OnDestroy() => Calls.Add("OnDestroy");
}
