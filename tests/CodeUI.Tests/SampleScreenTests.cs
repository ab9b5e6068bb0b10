using System.Numerics;
using Skein.Headless;

namespace CodeUI.Tests;

public sealed class SampleScreenTests : IDisposable
{
    private const string Opener = "DebugMenuOpener/safe area/button";
    private const string Close = "layout element/button";
    private const string RedButton = "horizontal scroll/viewport/content/button";
    private const string Field = "input field/text area";

    private readonly HeadlessHost host = new(SampleScreenApp.Create(), new HeadlessOptions { Width = 540, Height = 960 });
    private readonly TestPlayer player;

    public SampleScreenTests()
    {
        player = new TestPlayer(host);
        host.Step(2);
    }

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
    public void TypedTextLandsInTheInputField()
    {
        player.Tap(Field);
        player.Type("Skein 42");

        Assert.Equal("Skein 42", player.Find(Field).Require<TextInput>().Text);
    }

    [Fact]
    public void BothListsScrollByDragAndTheVerticalOneByWheel()
    {
        var column = player.Find("vertical scroll/viewport/content");
        var row = player.Find("horizontal scroll/viewport/content");
        var columnStart = column.AnchoredPosition.Y;
        var rowStart = row.AnchoredPosition.X;

        // Dragged by a button: the field would take a drag over it as a text selection.
        var c = player.Find("vertical scroll/viewport/content/button").CanvasCenter;
        player.Drag(c, c + new Vector2(0, 300));
        player.Step(1);
        var dragged = column.AnchoredPosition.Y;
        player.Scroll("vertical scroll", -2);
        var r = player.Find("horizontal scroll").CanvasCenter;
        player.Drag(r, r - new Vector2(500, 0));
        player.Step(1);

        Assert.True(dragged > columnStart + 100, $"column moved from {columnStart} to {dragged}");
        Assert.True(column.AnchoredPosition.Y < dragged, "the wheel moved the column back");
        Assert.True(row.AnchoredPosition.X < rowStart - 100, $"row moved from {rowStart} to {row.AnchoredPosition.X}");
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
        player.Tap(Opener);

        Assert.False(DebugMenu.ActiveSelf);
        for (var press = 2; press <= 5; press++)
        {
            player.Tap(Opener);
        }

        Assert.True(DebugMenu.ActiveSelf);
    }
}
