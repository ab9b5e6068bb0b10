/*
 * Checks how the UI system keeps its history of states as screens and popups open, close and go
 * back. The base class resets the statics before each test; the constructor here then registers a
 * config and builds three screens and two popups on one system. The tests activate states and
 * compare the history by name, oldest first. The last test follows the same changes into the
 * analytics event file.
 */
using System.Text.Json;
using Zarnel.Analytics;
using Zarnel.Core;
using Zarnel.Subsystems;
using Zarnel.Tests.Support;
using Zarnel.UI;

namespace Zarnel.Tests.UI;

public class UISystemTests : FrameworkTest
{
    private readonly UISystem ui;
    private readonly UIState menu;
    private readonly UIState packs;
    private readonly UIState game;
    private readonly UIStatePopup settings;
    private readonly UIStatePopup reward;

    /// <summary>
    /// The default for these tests has loop removal on; the private constructor lets one test
    /// choose another config.
    /// </summary>
    public UISystemTests() : this(new ZarnelGameConfig_UI { removeStateLoops = true })
    {
    }

    private UISystemTests(ZarnelGameConfig_UI config)
    {
        // Registered after the base constructor's reset, which would otherwise wipe it, and before
        // the system is initialised.
        ZarnelResources.Add("GameConfig_UI", config);
        ui = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
        menu = new UIState { name = "Menu", _system = ui };
        packs = new UIState { name = "Packs", _system = ui };
        game = new UIState { name = "Gameplay", _system = ui };
        settings = new UIStatePopup { name = "Settings", _system = ui };
        reward = new UIStatePopup { name = "Reward", _system = ui };
        ui.Initialize();
    }

    /// <summary>
    /// Names instead of objects make a failed comparison readable.
    /// </summary>
    private string[] History => ui.History.Select(s => s.name).ToArray();

    [Fact]
    public void ChangesBeforeTheServiceIsUpStartFromAFreshHistory()
    {
        // Takes the system back to its state before Initialize, where each change starts the
        // history anew, so Menu is gone once Settings is activated.
        ui.Reset();
        menu.Activate();
        settings.Activate();
        Assert.Equal(["Settings"], History);
    }

    [Fact]
    public void BackDropsThePopupAndThenReentersTheScreen()
    {
        var seen = new List<(string? From, string To)>();
        // The old state is null for the very first change.
        ui.onStatesWillTransition += (o, n) => seen.Add((o?.name, n.name));
        menu.Activate();
        settings.Activate();
        Assert.Equal(["Menu", "Settings"], History);
        ui.OnBack();
        Assert.Equal(["Menu"], History);
        Assert.Same(menu, ui.CurrentState);
        // Only Menu is left, so going back enters it again: the history stays the same, but a Menu
        // to Menu change is still raised.
        ui.OnBack();
        Assert.Equal(["Menu"], History);
        Assert.Equal([(null, "Menu"), ("Menu", "Settings"), ("Settings", "Menu"), ("Menu", "Menu")], seen);
    }

    [Fact]
    public void BackFirstCutsLoopsOutOfTheHistory()
    {
        menu.Activate();
        packs.Activate();
        menu.Activate();
        // The history is Menu, Packs, Menu. Cutting the loop leaves a single Menu, so back lands
        // there and not on Packs.
        ui.OnBack();
        Assert.Equal(["Menu"], History);
    }

    [Fact]
    public void ClosingAPopupWithTheEmptyPopupDropsIt()
    {
        game.Activate();
        reward.Activate();
        // The empty popup removes the open one and is not itself kept in the history.
        ui._emptyPopup.Activate();
        Assert.Equal(["Gameplay"], History);
        Assert.False(ui.IsFocusedStatePopup());
        settings.Activate();
        reward.Activate();
        // Two popups are stacked here and both go in one call, leaving the screen below.
        ui.ClearAllPopups();
        Assert.Equal(["Gameplay"], History);
        // With no popup open, the answer is the empty popup and not null.
        Assert.Same(ui._emptyPopup, ui.GetLastPopup());
    }

    [Fact]
    public void BackOnScreenAndBackAll()
    {
        menu.Activate();
        packs.Activate();
        settings.Activate();
        // Closes the popup but stops at Packs, the screen under it, and does not go on to Menu.
        ui.OnBackAll();
        Assert.Equal(["Menu", "Packs"], History);
        Assert.Same(packs, ui.CurrentState);
        ui.OnBack_Screen();
        Assert.Equal(["Menu"], History);
        Assert.Same(menu, ui.CurrentState);
        // Unlike OnBack, this removes even the last entry, yet the current state stays Menu.
        ui.OnBack_Screen();
        Assert.Empty(History);
        Assert.Same(menu, ui.CurrentState);
    }

    [Fact]
    public void StatesOnTheResetListClearTheHistory()
    {
        // This instance's constructor has already registered the default config, so the statics
        // are cleared before a second set is built.
        Zarnel.Core.ZarnelStatics.Reset();
        var test = new UISystemTests(new ZarnelGameConfig_UI { resetHistoryForStates = [] });
        // The list needs a state object that exists only after construction, so the config is
        // replaced under the same key once test.menu is there.
        ZarnelResources.Add("GameConfig_UI", new ZarnelGameConfig_UI { resetHistoryForStates = [test.menu] });
        test.packs.Activate();
        test.game.Activate();
        // Menu is on the list, so Packs and Gameplay are dropped when it is entered.
        test.menu.Activate();
        Assert.Equal(["Menu"], test.History);
    }

    [Fact]
    public void EveryChangeIsReportedAsAScreenChange()
    {
        using var host = new TestHost(Clock);
        var events = host.Environment().Events;
        // Added to the facade before any state changes, so that the first change is reported too.
        Facade.CreateInstance().AddSystem(new AnalyticsSubsystem(events));
        menu.Activate();
        settings.Activate();
        var lines = host.EventLines().Select(l => JsonDocument.Parse(l).RootElement.GetProperty("parameters")).ToArray();
        // There is no state before the first change, and the report writes that as an empty
        // string.
        Assert.Equal(("", "Menu"), (lines[0].GetProperty("from").GetString(), lines[0].GetProperty("to").GetString()));
        Assert.Equal(("Menu", "Settings"), (lines[1].GetProperty("from").GetString(), lines[1].GetProperty("to").GetString()));
    }
}
