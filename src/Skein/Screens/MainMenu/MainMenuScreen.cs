using Skein.Board.Effects;
using Skein.Engine;
using Skein.Ui;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.MainMenu;

/// <summary>The main menu's tree: the title bar, the rank widget, the four mode cards and the tutorial hand.</summary>
public static partial class MainMenuScreen
{
    public const string Name = "MainMenu";

    /// <summary>Builds the menu over the game's screens, under <paramref name="parent"/>, and returns its screen component.</summary>
    public static UI_Main Build(SceneObject parent, MainMenuWiring w)
    {
        // Not a root of its own: a closed screen is moved out of sight, which a root canvas filling the window would not be.
        var root = new SceneObject(Name, parent);
        root.Stretch(0);
        root.AddComponent(new Canvas { SortingOrder = 10, OverrideSorting = true });
        root.AddComponent(UiKit.For(w.Localization, w.ThemeIndex));
        root.AddComponent(new CanvasGroup());
        // The backdrop lives in the content, so that the closed menu, whose content is switched off, paints nothing under the board.
        var content = new SceneObject("Content", root);
        content.Stretch(0);
        Backdrop().SetParent(content);
        var eventBackground = new SceneObject("EventBackground", content);
        eventBackground.Stretch(0);
        var rank = RankWidget(w);
        var modes = ModeCards(w);
        var hero = Hero();
        w.EventIcons?.Invoke(hero);
        // The spare height of tall windows goes to the picture, and a little under the modes, so they sit within reach of the thumb.
        var body = Column([TitleBar(w), rank.Root, hero, modes.TutorialText, modes.Column, Space(0).Sized(flexibleHeight: 0.25f)],
            spacing: 28, new Padding(0, 0, 24, 48), name: "Body");
        body.SetParent(content);
        body.AnchorMin = new(0.5f, 0);
        body.AnchorMax = new(0.5f, 1);
        body.OffsetMin = new(-ContentWidth / 2, 0);
        body.OffsetMax = new(ContentWidth / 2, 0);
        body.GetComponent<VerticalLayoutGroup>()!.ChildForceExpandHeight = false;

        var hand = TutorialHands.Create(content);
        var timeTrial = modes.TimeTrial;
        root.AddComponent(new UI_MainTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_Main_Theme.For(Palette.Dark), UI_Main_Theme.For(Palette.Light)],
            rankName = rank.Name.Object.GetComponent<Label>()!,
            tutorialText = modes.TutorialText.GetComponent<Label>()!,
            nextRankBkg = rank.NextPlate,
            iconCheckMarkBkg = modes.CheckMark.GetComponent<Card>()!,
            rankParticles = rank.Particles,
            timeTrialMenuButton = timeTrial,
        });

        var flags = w.Flags;
        var menu = root.AddComponent(new UI_Main
        {
            uiSystem = w.UISystem,
            activeStates = [w.MenuState],
            _transition = new FadeTransition { duration = 0.3f },
            _deactivateContent = true,
            localizationSystem = w.Localization,
            playerProgress = w.Progress,
            ranks = w.Ranks,
            currentRank = rank.Icon,
            nextRank = rank.NextIcon,
            currentRankText = rank.Name,
            nextRankText = rank.NextText,
            nextRankBackground = rank.NextPlate.Object,
            dailyCheckMark = modes.CheckMark,
            dailyRefreshedData = modes.NewBadge,
            dailyRefreshed = flags.DailyRefreshed,
            dailyData = w.Daily,
            weeklyData = w.Weekly,
            timeTrialUnlock = flags.TimeTrialUnlock,
            timeTrialMenuButton = timeTrial,
            timeTrialTooltip = modes.Tooltip,
            timeTrialVisited = flags.TimeTrialVisited,
            progressionTutorial = flags.ProgressionTutorial,
            progressionTutorialButtonEffect = rank.Pulse,
            ftuePart2_1 = flags.FtuePart2Popup,
            ftuePart2_2 = flags.FtuePart2Menu,
            tutorialHand = hand,
            tutorialHandTargets = modes.Targets,
            tutorialText = modes.TutorialText,
            weeklyEnabled = flags.WeeklyEnabled,
            timeTrialEnabled = flags.TimeTrialEnabled,
            timeTrialButton = timeTrial.Object,
            rankParticles = rank.Particles,
            collectibleSystem = w.Collectibles,
            mainBackgroundRoot = eventBackground,
        });
        rank.Button.OnClick += menu.TutorialAction;
        return menu;
    }

    private static SceneObject TitleBar(MainMenuWiring w)
    {
        var settings = IconButton(Icons.Settings, w.OnSettings, name: "Settings");
        var ranks = IconButton(Icons.Trophy, w.OnRanks, name: "Ranks");
        var title = Plain("Skein", TextRole.Title).Filling();
        var label = title.GetComponent<Label>()!;
        label.Style = label.Style with { Size = 104 };
        label.Bold = true;
        return Row([settings, title, ranks], spacing: 20, name: "TitleBar").Sized(height: 150);
    }

    /// <summary>The picture between the rank and the modes; it takes the height the window spares and keeps its shape.</summary>
    private static SceneObject Hero()
    {
        var hero = new SceneObject("Hero").Sized(flexibleHeight: 1);
        hero.GetComponent<LayoutElement>()!.MinHeight = 0;
        var picture = new SceneObject("Picture", hero);
        picture.Stretch(24);
        var image = picture.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        picture.AddComponent(new Themed(p => image.Sprite = p.IsDark ? MenuHeroArt.Dark : MenuHeroArt.Light));
        return hero;
    }

}
