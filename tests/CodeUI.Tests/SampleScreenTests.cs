/*
 * Plays through the sample app as a user would: tapping its buttons, typing in its field, closing
 * the debug menu and reopening it. xUnit makes a new instance of the class for each test, so every
 * test starts with a fresh host and an open menu. The player sends the input, and results are read
 * from the log or the scene.
 */
using Skein.Headless;

namespace CodeUI.Tests;

public sealed class SampleScreenTests : IDisposable
{
    private const string Opener = "DebugMenuOpener/safe area/button";
    private const string Close = "layout element/button";
    private const string RedButton = "horizontal scroll/viewport/content/button";
    private const string Field = "input field/text area";

    /// <summary>
    /// Field initializers run before the constructor body, so the host is ready when the player is
    /// made from it.
    /// </summary>
    private readonly HeadlessHost host = new(SampleScreenApp.Create(), new HeadlessOptions { Width = 540, Height = 960 });
    private readonly TestPlayer player;

    public SampleScreenTests()
    {
        player = new TestPlayer(host);
        host.Step(2);
    }

    /// <summary>
    /// Looked up by name at each use, including while the menu is hidden, so Find has to return
    /// inactive objects too.
    /// </summary>
    private SceneObject DebugMenu => host.Engine.Find("DebugMenu")!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TestButtonsWriteClickToTheLog()
    {
        player.Tap(RedButton);
        player.Tap("vertical scroll/viewport/content/button");

        Assert.Equal(2, host.Log.Count(l => l.Message == "Click"));
    }

    [Fact]
    public void TheListsHoldARedTestButtonAndABlueOneAboveTheField()
    {
        string[] Names(string content) => [.. player.Find(content).Children.Select(static c => c.Name)];

        Assert.Equal(["button"], Names("horizontal scroll/viewport/content"));
        Assert.Equal(["button", "input field"], Names("vertical scroll/viewport/content"));
    }

    [Fact]
    public void TypedTextLandsInTheInputField()
    {
        // The tap gives the field focus, which is where typed text goes.
        player.Tap(Field);
        player.Type("Skein 42");

        Assert.Equal("Skein 42", player.Find(Field).Require<TextInput>().Text);
    }

    [Fact]
    public void CloseHidesTheScreenAndFiveQuickPressesBringItBack()
    {
        Assert.True(DebugMenu.ActiveSelf);

        player.Tap(Close);
        Assert.False(DebugMenu.ActiveSelf);

        for (var press = 1; press <= 4; press++)
        {
            player.Tap(Opener);
            // A gap of 0.3 seconds is shorter than the half second that ends a run of presses, so
            // the four still count together and the fifth opens the menu.
            player.Step(0.3f);
        }

        Assert.False(DebugMenu.ActiveSelf);
        player.Tap(Opener);
        Assert.True(DebugMenu.ActiveSelf);
    }

    [Fact]
    public void APauseOfHalfASecondStartsTheCountAgain()
    {
        player.Tap(Close);
        for (var press = 1; press <= 4; press++)
        {
            player.Tap(Opener);
        }

        player.Step(0.6f);
        // After 0.6 seconds the earlier four presses no longer count, so this is press 1 of a new
        // run. Four more, numbered 2 to 5 below, complete it.
        player.Tap(Opener);

        Assert.False(DebugMenu.ActiveSelf);
        for (var press = 2; press <= 5; press++)
        {
            player.Tap(Opener);
        }

        Assert.True(DebugMenu.ActiveSelf);
    }
}
