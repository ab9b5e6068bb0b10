/*
 * Assembles the screen in a fixed order: cards, header and list first, then the screen, whose
 * children move under one Content object, and last the components that look those parts up. Build
 * hands the cards' parts to the theme applier, then puts a FreePlayPackPicker on each card's root,
 * and the UI_FreeMode it returns holds the pickers. A press on a card runs its picker's Select and
 * then activates the level picker's state. Parts that the applier colours go through Owned, which
 * switches off their Themed component.
 */
using Skein.Engine;
using Skein.Ui;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.FreePlay;

/// <summary>A free mode's screen tree: the top bar, a header with the mode's words, and a card per difficulty.</summary>
public static partial class FreeModeScreen
{
    /// <summary>Builds the screen under <paramref name="parent"/>; a card fills the registry and opens the level picker.</summary>
    public static UI_FreeMode Build(SceneObject parent, FreeModeWiring w)
    {
        ArgumentNullException.ThrowIfNull(w);
        // Cards keep the order of w.Packs, and the index pairs a card with its pack and its limit:
        // with three packs and two limits, the third card has no clock and no limit label.
        var cards = w.Packs.Select((pack, i) => Card(w, pack, i)).ToArray();
        var header = Header(w, out var headerText, out var frame);
        var list = Column(cards.Select(c => c.Root), spacing: 32, name: "Cards");
        var solved = Text("mode_solved", TextRole.Caption, ["0"]).Sized(height: 60);
        solved.Name = "Solved";
        var screen = Screen(w.Name, w.TitleKey, [header, list, solved, Space(0).Sized(flexibleHeight: 1)], onBack: w.Back);
        screen.SetParent(parent);
        screen.Stretch(0);
        screen.AddComponent(new Canvas { SortingOrder = 12, OverrideSorting = true });
        screen.AddComponent(UiKit.For(w.Localization, w.ThemeIndex));
        var content = new SceneObject("Content", screen);
        content.Stretch(0);
        // SetParent takes each child away from the screen while the loop runs, so the children are
        // copied first. Content is left out because it cannot be its own parent. The Find paths
        // below start at Content for this reason.
        foreach (var child in screen.Children.Where(c => c != content).ToArray())
        {
            child.SetParent(content);
        }

        // The header's label comes first in text, so the caption of card i is at i + 1. packIcon
        // skips cards without a clock and can be shorter than the arrays with one entry per card.
        var theme = screen.AddComponent(new UI_FreeModeTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_FreeMode_Theme.For(Palette.Dark), UI_FreeMode_Theme.For(Palette.Light)],
            titleText = Owned<Label>(content.Find("TopBar/Title")!),
            text = [headerText, .. cards.Select(c => c.Caption)],
            background = Owned<Image>(content.Find("Backdrop")!),
            frame = frame,
            progressBkg = [.. cards.Select(c => c.Disc)],
            packBkg = [.. cards.Select(c => c.Surface)],
            progressBars = [.. cards.Select(c => c.Bar)],
            pips = [.. cards.Select(c => c.Pips)],
            difficultyIcon = [.. cards.Select(c => c.Glyph)],
            packIcon = [.. cards.Where(c => c.Clock is not null).Select(c => c.Clock!)],
            closeButton = Owned<Image>(content.Find("TopBar/Start/Back/Icon")!),
        });

        // ToArray makes the pickers once. The query adds a component each time it is walked, and
        // pickers is walked below and also stored in the UI_FreeMode.
        var pickers = cards.Select((c, i) => c.Root.AddComponent(new FreePlayPackPicker
        {
            playerProgress = w.Progress,
            pack = w.Packs[i],
            onLevelStartEvent = w.StartLevel,
            packManager = w.Registry,
            refuseLevel = w.RefuseLevel,
            theme = theme,
            packTypeText = c.Name,
            levelText = c.PackText,
            progressBar = c.Bar,
            packTemplate = new Template<SceneObject>(Segment),
        })).ToArray();
        foreach (var (card, picker) in cards.Zip(pickers))
        {
            MakeButton(card, () =>
            {
                // Select comes before the state change, so that the registry is filled when the
                // level picker opens.
                picker.Select();
                w.LevelPicker.Activate();
            });
        }

        // Before the screen, so that the screen finds it among its parts: Escape does what the back button does.
        screen.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = content.Find("TopBar/Start/Back")!, Click = w.Back });
        // w.Limits is passed whole, while limitTexts has only the labels that cards made; without
        // limits both are empty.
        return screen.AddComponent(new UI_FreeMode
        {
            uiSystem = w.UISystem,
            activeStates = [w.State],
            _transition = new FadeTransition { duration = 0.25f },
            _deactivateContent = true,
            cards = pickers,
            solvedText = solved.Require<LocalizedText>(),
            playerProgress = w.Progress,
            limits = w.Limits ?? [],
            limitTexts = [.. cards.Where(c => c.Limit is not null).Select(c => c.Limit!)],
        });
    }

    /// <summary>The mode's glyph on an accent disc beside its words, on a raised plate.</summary>
    private static SceneObject Header(FreeModeWiring w, out Label text, out Card frame)
    {
        var disc = new SceneObject("Disc").Sized(120, 120);
        disc.AddComponent(new Card { CornerRadius = 60, ShadowColor = Color.Clear }).Object.AddComponent(new Themed(p => disc.GetComponent<Card>()!.Color = p.FreeAccent));
        Icon(w.Icon, 68, p => p.OnFreeAccent).SetParent(disc);
        var words = Text(w.TextKey, TextRole.Paragraph, align: Engine.Text.HorizontalAlignment.Start).Filling();
        text = Owned<Label>(words);
        var header = Row([disc, words], spacing: 32, padding: new(36, 40, 28, 28), name: "Header");
        header.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        frame = header.AddComponent(new Card { CornerRadius = CardRadius, ShadowColor = Color.Clear });
        return header;
    }

    /// <summary>The component of <typeparamref name="T"/> on <paramref name="obj"/>, whose colour the screen's applier now sets instead of the kit.</summary>
    private static T Owned<T>(SceneObject obj)
        where T : Component
    {
        // An object without a Themed goes straight to Require. One that has it keeps it disabled,
        // so the kit's colour does not replace the applier's.
        if (obj.GetComponent<Themed>() is { } themed)
        {
            themed.Enabled = false;
        }

        return obj.Require<T>();
    }
}
