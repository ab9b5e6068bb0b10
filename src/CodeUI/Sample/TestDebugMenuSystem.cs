namespace CodeUI;

/// <summary>
/// A sample built with the toolkit: an invisible press area in the top-right corner that opens a
/// small debug screen after five quick presses, and the screen itself, which starts visible.
/// </summary>
public sealed partial class TestDebugMenuSystem : Component
{
    /// <summary>Presses needed to open the screen.</summary>
    public const int ClicksToOpen = 5;

    /// <summary>Longest pause between two presses that still counts them together, in seconds.</summary>
    public const float ResetDelay = 0.5f;

    public SceneObject? _debugScreen;
    public int _clicks;
    public RoutineHandle _resetHandle;

    protected override void Start()
    {
        CreateDebugMenuOpener();
        CreateDebugScreen();
    }

    public void CreateDebugMenuOpener() => BuildOpener().Instantiate(null);

    public void CreateDebugScreen()
    {
        var screen = BuildDebugScreen();
        screen.Instantiate(null);
        _debugScreen = screen.SceneObject;
    }

    public void OnClickOpenButton()
    {
        _resetHandle.Stop();
        _clicks++;
        if (_clicks >= ClicksToOpen)
        {
            _debugScreen?.SetActive(true);
            _clicks = 0;
            return;
        }

        _resetHandle = Engine.Routines.Delay(ResetDelay, () => _clicks = 0, Object);
    }

    public void ClickCloseButton() => _debugScreen?.SetActive(false);
}
