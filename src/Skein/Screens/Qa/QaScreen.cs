using Skein.Engine;
using Skein.Ui;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Qa;

/// <summary>What the QA screen's frame is built from; the screen's services come with <see cref="QaScreen.Build"/>'s factory.</summary>
public sealed class QaScreenWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }
}

/// <summary>The QA screen's tree: a top bar with the back button, a status line and the scrolling rows.</summary>
public static class QaScreen
{
    public const string Name = "Debug";

    /// <summary>Over every screen and popup of the game, under the notices and the service debuggers.</summary>
    public const int SortingOrder = 40;

    /// <summary>
    /// Builds the frame under <paramref name="parent"/> and hands its parts to <paramref name="screen"/>, which makes the
    /// screen component from them.
    /// </summary>
    public static UI_Debug Build(SceneObject parent, QaScreenWiring w, Func<QaScreenParts, UI_Debug> screen)
    {
        ArgumentNullException.ThrowIfNull(w);
        ArgumentNullException.ThrowIfNull(screen);
        var status = Plain("", TextRole.Caption).Sized(height: 84);
        var list = ScrollList([], spacing: 14, padding: 8).Sized(flexibleHeight: 1);
        var root = Screen(Name, "qa_title", [status, list], onBack: w.UISystem.OnBack);
        root.SetParent(parent);
        root.Stretch(0);
        root.AddComponent(new Canvas { SortingOrder = SortingOrder, OverrideSorting = true });
        root.AddComponent(UiKit.For(w.Localization, w.ThemeIndex));
        var content = new SceneObject("Content", root);
        content.Stretch(0);
        foreach (var child in root.Children.Where(c => c != content).ToArray())
        {
            child.SetParent(content);
        }

        // Before the screen, so that the screen finds it among its parts: Escape does what the back button does.
        root.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = content.Find("TopBar/Start/Back")!, Click = w.UISystem.OnBack });
        var label = status.GetComponent<Label>()!;
        label.Wrap = true;
        return screen(new QaScreenParts(root, list.Find("Viewport/Content")!, label));
    }
}

/// <summary>The frame's parts the screen component is given: its root, the rows' parent and the status line.</summary>
public sealed record QaScreenParts(SceneObject Root, SceneObject Rows, Label Status);
