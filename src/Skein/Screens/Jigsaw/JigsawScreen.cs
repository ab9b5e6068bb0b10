using Skein.Engine;
using Skein.Engine.Text;
using Skein.Ui;
using Zarnel.JigsawPuzzle;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Jigsaw;

/// <summary>What the jigsaw event's screen is built from.</summary>
public sealed class JigsawWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required JigsawSystem Jigsaw { get; init; }

    public required JigsawWinWatcher Watcher { get; init; }

    public required UIState State { get; init; }

    /// <summary>Where the back button leads.</summary>
    public required UIStateBase Back { get; init; }

    public required UIStateBase Help { get; init; }

    public required UIStateBase Postcards { get; init; }

    /// <summary>Ids of the pictures finished so far.</summary>
    public required StringArrayVariable Finished { get; init; }

    public required Toast Toast { get; init; }
}

/// <summary>The jigsaw event's screen: the picture in its pieces, the time left, the current part and its reward.</summary>
public static class JigsawScreen
{
    public const string Name = "Jigsaw";

    public static UI_Jigsaw Build(SceneObject parent, JigsawWiring w)
    {
        UI_Jigsaw? ui = null;
        var buttons = Row(
        [
            IconButton(Icons.Picture, () => ui?.OpenPostcards(), name: "Postcards"),
            IconButton(Icons.Help, w.Help.Activate, name: "Help"),
        ], spacing: 16, name: "Tools").Sized(240, 112);
        var name = Text("jigsaw_harbour", TextRole.Heading, align: HorizontalAlignment.Start).As(out var eventName).Filling();
        var clock = Row([Icon(Icons.Clock, 52, p => p.Accent), Text("jigsaw_time_left", TextRole.Caption, [""]).As(out var timeText)], spacing: 10, name: "Clock");
        clock.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        var time = Row([name, clock], spacing: 16, padding: new(12, 12, 0, 0), name: "Time").Sized(height: 72);
        var board = new SceneObject("Board").Sized(ContentWidth, ContentWidth * 2 / 3);
        var jigsawBoard = board.AddComponent(new JigsawBoard());
        var part = Panel(
        [
            Row([Heading("jigsaw_part", 1, 4).As(out var partTitle).Filling(), Amount(Icons.Hint, "x2", p => p.Warning, "Reward")], spacing: 20, name: "PartHead"),
            ProgressBar(0).As(out var partBar),
            Caption("jigsaw_tap_piece").As(out var hint),
        ], spacing: 20, padding: 36, name: "Part");
        var running = Column([time, board, part], spacing: 24, name: "Running");
        running.GetComponent<VerticalLayoutGroup>()!.ChildForceExpandHeight = false;
        var waiting = Panel(
        [
            Icon(Icons.Clock, 160, p => p.Accent),
            Heading("jigsaw_next_title"),
            Paragraph("jigsaw_next_in", "").As(out var nextText),
        ], name: "Waiting");

        var screen = Screen(Name, "pack_jigsaw", [Space(0).Sized(flexibleHeight: 0.4f), running, waiting, Space(0).Sized(flexibleHeight: 1)], onBack: () => ui?.OnBack(), trailing: buttons);
        screen.SetParent(parent);
        screen.Stretch(0);
        screen.AddComponent(new Canvas { SortingOrder = 14, OverrideSorting = true });
        screen.AddComponent(UiKit.For(w.Localization, w.ThemeIndex));
        var content = new SceneObject("Content", screen);
        content.Stretch(0);
        foreach (var child in screen.Children.Where(c => c != content).ToArray())
        {
            child.SetParent(content);
        }

        var bar = content.Find("TopBar")!;
        screen.AddComponent(new UI_JigsawTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_Jigsaw_Theme.For(Palette.Dark), UI_Jigsaw_Theme.For(Palette.Light)],
            backButton = bar.Find("Start/Back/Icon")!.GetComponent<Image>()!,
            postcardsButton = bar.Find("End/Tools/Postcards/Icon")!.GetComponent<Image>()!,
            helpButton = bar.Find("End/Tools/Help/Icon")!.GetComponent<Image>()!,
        });
        screen.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = bar.Find("Start/Back")!, Click = () => ui?.OnBack() });
        ui = screen.AddComponent(new UI_Jigsaw
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new FadeTransition { duration = 0.25f },
            _deactivateContent = true,
            jigsaw = w.Jigsaw,
            watcher = w.Watcher,
            backState = w.Back,
            postcardsState = w.Postcards,
            finished = w.Finished,
            board = jigsawBoard,
            title = eventName.GetComponent<LocalizedText>()!,
            timeText = timeText.GetComponent<LocalizedText>()!,
            partTitle = partTitle.GetComponent<LocalizedText>()!,
            partReward = part.Find("PartHead/Reward")!.GetComponentInChildren<Label>()!,
            partBar = partBar.GetComponent<ProgressFill>()!,
            hint = hint.GetComponent<LocalizedText>()!,
            running = running,
            waiting = waiting,
            nextText = nextText.GetComponent<LocalizedText>()!,
            toast = w.Toast,
        });
        jigsawBoard.PieceTapped = ui.OnPieceTapped;
        return ui;
    }
}
