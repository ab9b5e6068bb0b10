using System.Numerics;

namespace CodeUI;

public sealed partial class TestDebugMenuSystem
{
    private static readonly Color Shade = new(0, 0, 0, 0.5f);

    // A list that does not size its rows leaves a row at its own size, so the field is given one.
    private static readonly Vector2 InputSize = new(900, 125);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>An invisible 400 by 400 press area in the top-right corner.</summary>
    internal Screen BuildOpener() => new ScreenWithSafeArea(
        "DebugMenuOpener",
        children:
        [
            new Button(
                OnClickOpenButton,
                "button",
                color: new Color(0, 0, 0, 0),
                anchorMin: Vector2.One,
                anchorMax: Vector2.One,
                pivot: Vector2.One,
                sizeDelta: new Vector2(400, 400)),
        ]);

    /// <summary>A shaded panel: a sideways strip of buttons, a scrolling column with a text input, and a close button.</summary>
    internal Screen BuildDebugScreen() => new ScreenWithSafeArea(
        "DebugMenu",
        children:
        [
            new Image("image", color: Shade, children:
            [
                new VerticalGroup(
                    "vertical group",
                    spacing: 0,
                    childAlignment: ChildAlignment.MiddleCenter,
                    childControlWidth: true,
                    childControlHeight: true,
                    childForceExpandWidth: true,
                    childForceExpandHeight: false,
                    children:
                    [
                        new LayoutElement(preferredHeight: 300, children:
                        [
                            new Image("image", color: Shade, children:
                            [
                                new HorizontalScroll(spacing: 10, children: [TestButton(new Color(1, 0, 0, 1))]),
                            ]),
                        ]),
                        new LayoutElement(flexibleHeight: 1, children:
                        [
                            new VerticalScroll(spacing: 10, children:
                            [
                                TestButton(new Color(0, 0, 1, 1)),
                                new InputField(value: "", placeholder: "Enter text...", anchorMin: Centre, anchorMax: Centre, sizeDelta: InputSize),
                            ]),
                        ]),
                        new LayoutElement(preferredHeight: 300, children:
                        [
                            new ButtonWithText("Close", ClickCloseButton),
                        ]),
                    ]),
            ]),
        ]);

    /// <summary>A "Test" button that writes "Click" to the log.</summary>
    private static ButtonWithText TestButton(Color color) => new("Test", LogClick, Color.White, color: color);

    private static void LogClick() => Log.Info("Click", "CodeUI");
}
