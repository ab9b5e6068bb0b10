using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.UI;

/// <summary>The platforms a build can run on.</summary>
public enum ZarnelPlatform
{
    Desktop = 0,
    Android = 1,
    IPhone = 2,
}

/// <summary>The back-button service's configuration: where quitting is offered, and in which states.</summary>
public sealed class ZarnelGameConfig_BackButton : ZarnelAsset
{
    public List<ZarnelPlatform> _quitPlatforms { get; init; } = [ZarnelPlatform.Desktop];

    /// <summary>States in which the back key offers to quit; empty means every state.</summary>
    public List<UIStateBase> allowApplicationQuitForStates { get; init; } = [];
}

/// <summary>
/// Turns the back key into a click on the topmost pressable back button or, where quitting is allowed
/// and no popup is open, into the quit prompt.
/// </summary>
public sealed class BackButtonSystem : _ZarnelSystem_Configurable<ZarnelGameConfig_BackButton>
{
    private static readonly ZarnelLogger Logger = new("UI");

    public override string configName => "GameConfig_BackButton";

    public required UISystem _uiSystem { get; init; }

    /// <summary>The generic popup's open request: title, text key and buttons.</summary>
    public required PopupOpenEvent _popupOpen { get; init; }

    public required SimpleEvent _popupClose { get; init; }

    /// <summary>The title of the quit prompt.</summary>
    public required string ProductName { get; init; }

    /// <summary>Ends the run when the player says yes.</summary>
    public required Action Quit { get; init; }

    public ZarnelPlatform CurrentPlatform { get; init; } = ZarnelPlatform.Desktop;

    public List<BackButtonObject> subscribedBackButtons { get; } = [];

    public override void Initialize()
    {
        base.Initialize();
        if (Dispatcher.Instance is { } d)
        {
            d.OnBackPressed = Check;
        }

        MarkInitialized(SystemInitializationStatus.Ok);
    }

    public override void Reset()
    {
        base.Reset();
        subscribedBackButtons.Clear();
        if (Dispatcher.Instance is { } d && d.OnBackPressed == Check)
        {
            d.OnBackPressed = null;
        }
    }

    public void Subscribe(BackButtonObject button)
    {
        if (!subscribedBackButtons.Contains(button))
        {
            subscribedBackButtons.Add(button);
        }
    }

    public void Unsubscribe(BackButtonObject button) => subscribedBackButtons.Remove(button);

    public void Check()
    {
        var top = subscribedBackButtons.Where(static b => b.CanBePressed()).OrderByDescending(static b => b.SortingOrder).FirstOrDefault();
        if (top is not null)
        {
            top.Click();
            return;
        }

        var allowed = config?.allowApplicationQuitForStates ?? [];
        var lastPopup = _uiSystem.GetLastPopup();
        if ((config?._quitPlatforms ?? [ZarnelPlatform.Desktop]).Contains(CurrentPlatform) &&
            (allowed.Count == 0 || (_uiSystem.CurrentState is { } state && allowed.Contains(state) && lastPopup == _uiSystem._emptyPopup)))
        {
            OfferQuit();
        }
    }

    private void OfferQuit() => _popupOpen.Invoke(ProductName, "sys_quit_game",
    [
        new PopupButton("sys_generic_yes", () =>
        {
            Logger.Info("QUITTING!");
            Quit();
        }),
        new PopupButton("sys_generic_no", _popupClose.Invoke),
    ]);
}
