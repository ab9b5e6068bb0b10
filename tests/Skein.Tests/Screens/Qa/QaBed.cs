/*
 * Drives the QA screen through the simulated player on behalf of the QA test classes. Open starts
 * a bed, OpenQa taps an opener and returns the screen's UI_Debug, and Press then works one row
 * found by its label. Rows are read from the live scene at each call, so the screen must be open
 * before a row helper is used.
 */
using Skein.Engine;
using Skein.Screens.Qa;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens.Qa;

/// <summary>A returning player's game on an installation listed as a QA device, and the QA screen's rows as a tester uses them.</summary>
internal static class QaBed
{
    public const string QaDevice = """{"qaDevices": ["*"]}""";
    public const string MenuOpener = "Game/MainMenu/Content/Body/TitleBar/Title/QaOpener";
    public const string LevelOpener = "Game/Board/Content/Top/LevelPlate/QaOpener";
    public const string Rows = "Game/QaLayer/Debug/Content/Body/List/Viewport/Content";

    public static FlowBed Open(string? preferences = null, bool qaDevice = true) =>
        MenuBed.Open(preferences: preferences, settings: qaDevice ? QaDevice : null);

    /// <summary>Five quick presses on <paramref name="opener"/>, as a tester makes them.</summary>
    public static void PressOpener(this FlowBed bed, string opener = MenuOpener, int presses = UI_Debug_Presses, float pause = 0.1f)
    {
        for (var i = 0; i < presses; i++)
        {
            bed.Player.Tap(opener);
            bed.Player.Step(pause);
        }
    }

    /// <summary>
    /// Taken from the button's own constant, so the default number of presses follows the threshold
    /// it opens at.
    /// </summary>
    private const int UI_Debug_Presses = DebugMenu_OpenButton._ClicksToOpen;

    public static UI_Debug OpenQa(this FlowBed bed, string opener = MenuOpener)
    {
        bed.PressOpener(opener);
        bed.Player.Step(0.3f);
        Assert.Equal("Debug", bed.State);
        return bed.Player.Find("Game/QaLayer/Debug").GetComponent<UI_Debug>()!;
    }

    /// <summary>The rows shown, in order.</summary>
    public static SceneObject[] RowObjects(this FlowBed bed) => [.. bed.Player.Find(Rows).Children.Where(static r => !r.IsDestroyed)];

    public static string LabelOf(SceneObject row) => Text(row, "Label");

    /// <summary>
    /// The text sits one level down, on the first child of the named piece, not on the piece
    /// itself.
    /// </summary>
    public static string Text(SceneObject row, string child) => row.Find(child)!.Children[0].GetComponent<Label>()!.Text;

    /// <summary>
    /// Null means the row takes no number: its Input is either missing or switched off.
    /// </summary>
    public static TextInput? Field(SceneObject row) =>
        row.Find("Input") is { ActiveSelf: true } input ? input.GetComponentInChildren<TextInput>() : null;

    /// <summary>
    /// Single throws on a missing label and also on a repeated one, as when the variables are
    /// listed twice.
    /// </summary>
    public static SceneObject Row(this FlowBed bed, string label) =>
        bed.RowObjects().Single(r => LabelOf(r) == label);

    /// <summary>Scrolls the row into view, puts <paramref name="number"/> in its field when given, and presses its button.</summary>
    public static void Press(this FlowBed bed, string label, string? number = null)
    {
        var row = bed.Row(label);
        Reveal(bed, row);
        if (number is not null)
        {
            Field(row)!.Text = number;
        }

        bed.Player.Tap(row.Find("Button")!);
        bed.Player.Step(0.2f);
    }

    public static string Status(this FlowBed bed) => bed.Player.Find("Game/QaLayer/Debug").GetComponent<UI_Debug>()!.statusText.Text;

    private static void Reveal(FlowBed bed, SceneObject row)
    {
        var content = bed.Player.Find(Rows);
        var viewport = content.Parent!;
        bed.Host.Step();
        var range = Math.Max(0, content.Size.Y - viewport.Size.Y);
        // Moves the row to the viewport's middle, within the scroll range. With content 2000 high
        // in a viewport of 800 the range is 1200: from offset 0, a viewport centre at 400 and a
        // row at -500 give 900, while a row at 700 gives -300, held at 0. The Max above keeps the
        // upper bound from falling below 0, which Clamp rejects with an exception.
        var y = Math.Clamp(content.AnchoredPosition.Y + (viewport.CanvasCenter.Y - row.CanvasCenter.Y), 0, range);
        content.AnchoredPosition = content.AnchoredPosition with { Y = y };
        bed.Host.Step();
    }
}
