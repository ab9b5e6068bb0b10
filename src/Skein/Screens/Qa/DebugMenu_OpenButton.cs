using Skein.Engine;
using Zarnel.Core;
using Zarnel.GamesManager;
using RoutineHandle = Skein.Engine.RoutineHandle;

namespace Skein.Screens.Qa;

/// <summary>
/// An invisible press area that opens the QA screen on the fifth press in quick succession, and only on an
/// installation that the games manager reports as a QA device.
/// </summary>
public sealed class DebugMenu_OpenButton : Component, IPointerDownHandler
{
    /// <summary>Presses needed.</summary>
    public const int _ClicksToOpen = 5;

    /// <summary>The longest pause between two presses that still counts them together, in seconds.</summary>
    public const float ResetDelay = 0.5f;

    /// <summary>Raised on the press that opens the screen.</summary>
    public Action? _onConditionMet { get; init; }

    public int _currentClicks { get; private set; }

    public RoutineHandle _resetHandle { get; private set; }

    /// <summary>The games manager's answer; false until it arrives.</summary>
    public bool isQADevice { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        // The answer comes at once when the games manager is up, or as soon as it registers. A settings file the
        // manager cannot read leaves this installation what it is without one: not a QA device.
        try
        {
            Facade.Instance?.ExecuteLazy<bool>(GamesManagerCommands.IsQADevice, null, answer => isQADevice = answer, e => Refused(e));
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NullReferenceException)
        {
            Refused(e);
        }
    }

    private static void Refused(Exception e) => Skein.Engine.Log.Warning("The QA-device answer could not be read: " + e.Message, "Debug");

    public void OnPointerDown(PointerEvent e)
    {
        _resetHandle.Stop();
        _currentClicks++;
        if (_currentClicks >= _ClicksToOpen && isQADevice)
        {
            _onConditionMet?.Invoke();
            _currentClicks = 0;
            return;
        }

        _resetHandle = Engine.Routines.Delay(ResetDelay, () => _currentClicks = 0, Object);
    }
}
