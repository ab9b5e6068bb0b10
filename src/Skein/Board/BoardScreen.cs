/*
 * Build puts up the whole scene tree once, from back to front, and then connects it. The visible
 * parts come first: backdrop, board, top band, tutorial text, lower buttons, drag circle, tutorial
 * hand and warning flash. Their components are next gathered in a BoardHud, which goes with the
 * board's parts to the ViewController. The hint button, drag circle, back key and GameplayScreen
 * come last, because they refer to objects made earlier. Theme index, hint currency, countdown and
 * events come from the wiring and are shared with the rest of the game, so this code only passes
 * them on.
 */
using System.Numerics;
using Skein.Board.Art;
using Skein.Engine;
using Skein.Ui;

namespace Skein.Board;

/// <summary>Builds the board screen: background, board area, HUD, countdown and drag circle, wired to the game.</summary>
public static partial class BoardScreen
{
    /// <summary>The built screen's two components that the level controller drives.</summary>
    public sealed record Built(SceneObject Root, ViewController View, DragCircle DragCircle);

    /// <summary>Builds the screen under <paramref name="parent"/>.</summary>
    public static Built Build(SceneObject parent, BoardScreenWiring wiring)
    {
        var screen = Stretched("Board", parent);
        // The backdrop is a sibling of Content, not a child, so it stays when Content is hidden.
        // It takes no pointer hits.
        var background = Stretched("Background", screen).AddComponent(new Image { RaycastTarget = false });

        // Everything over the backdrop, shown only while the gameplay state is current.
        var root = Stretched("Content", screen);

        // The view's own rectangle is the room between the two bands: the board shrinks to fit its height.
        var view = new SceneObject("View", root);
        // Anchors at both corners with zero size make the view fill Content; the two offsets then
        // cut the bands away. The top offset is negative because y points up: a view in a Content
        // of height H ends up H - TopBand - BottomBand high.
        view.SetRect(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        view.OffsetMin = new Vector2(0, BottomBand);
        view.OffsetMax = new Vector2(0, -TopBand);
        // One ThemeController serves both the board built below and the ViewController, and it
        // reads the same saved index the controller gets as themeVariable. A second instance would
        // split the board's theme from the HUD's.
        var themes = new ThemeController(wiring.ThemeIndex, wiring.Themes);
        var art = new BoardArt();
        var board = BuildBoard(view, wiring.ColorLabels, themes, art);

        // Anchor and pivot share the top centre, so the band hangs from the upper edge and its
        // children's negative y values count downwards.
        var top = new SceneObject("Top", root);
        // Both bands keep to a column as wide as the board, centred, however wide the window grows.
        top.SetRect(new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(ViewController.MAX_GRID_WIDTH, TopBand), new Vector2(0.5f, 1));
        var home = TopButton("Home", top, 110, wiring.BackAction);
        // The lambda looks up the settings state when the button is pressed, not while the screen
        // is being built.
        var settings = TopButton("Settings", top, -110, () => wiring.SettingsState.Activate());
        var plate = Picture("LevelPlate", top, new Vector2(420, 124), new Vector2(0, -110)).With(BoardShapes.Pill);
        // Picture leaves the anchors alone, so they are moved here to the top centre; only then
        // does -110 mean 110 units below the band's upper edge.
        plate.Object.AnchorMin = plate.Object.AnchorMax = new Vector2(0.5f, 1);
        var captionRow = Node("Caption", plate.Object, new Vector2(400, 100));
        // The group sets the widths of level word and number and centres the pair with 16 units
        // between them, so the caption stays in the middle as either text changes length. Heights
        // are left to the texts.
        captionRow.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = 16,
            ChildAlignment = ChildAlignment.MiddleCenter,
            ChildControlWidth = true,
            ChildControlHeight = false,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        var levelText = RowText("LevelText", captionRow, 46);
        var levelNb = RowText("LevelNb", captionRow, 56, bold: true);
        var modeRow = Row("ModeRow", top, -218, 56);
        var modeIcon = RowIcon("ModeIcon", modeRow, 40);
        var modeText = RowText("ModeText", modeRow, 34, bold: true);
        var infoRow = Row("InfoRow", top, -280, 50);
        var difficultyIcon = RowIcon("DifficultyIcon", infoRow, 22).With(art.Disc);
        var difficultyText = RowText("DifficultyText", infoRow, 30);
        // The gaps are objects of their own and go to the HUD beside the texts, so spacing can be
        // switched together with the part it separates.
        var packGap = Gap(infoRow, 18);
        var packIcon = RowIcon("PackIcon", infoRow, 34).With(Icons.Puzzle);
        var packText = RowText("PackText", infoRow, 30);
        var sizeGap = Gap(infoRow, 18);
        var gridSize = RowText("GridSize", infoRow, 30);
        // Columns first, whatever the language's direction.
        gridSize.Format = gridSize.Format with { Direction = Skein.Engine.Text.TextDirection.LeftToRight };
        // The countdown's holder stays active; its plate and its text are switched off separately
        // below. Whoever shows the countdown has to switch on both.
        var timer = Node("Countdown", top, new Vector2(230, 64), new Vector2(0, -338));
        timer.AnchorMin = timer.AnchorMax = new Vector2(0.5f, 1);
        var timerBkg = Stretched("Plate", timer).AddComponent(new Image { Sprite = BoardShapes.Pill, Color = new Color(1, 0.29f, 0.33f, 0.16f), RaycastTarget = false });
        timerBkg.Object.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        var timerText = Text("Time", timer, new Vector2(230, 64), 44, bold: true);
        timerText.Object.SetActive(false);
        timerBkg.Object.SetActive(false);

        // With the pivot at the bottom centre, the position is the text's lower edge. It starts 2
        // units above the lower band and is TutorialTextBand - 8 high, which leaves 6 units free
        // at the top of its own band.
        var tutorial = Text("TutorialText", root, new Vector2(960, TutorialTextBand - 8), 38, position: new Vector2(0, BottomBand + 2));
        tutorial.Object.AnchorMin = tutorial.Object.AnchorMax = new Vector2(0.5f, 0);
        tutorial.Object.Pivot = new Vector2(0.5f, 0);
        // Text would let the size fall from 38 to 22.8. Clearing that keeps 38, and long
        // instructions wrap onto more lines instead.
        tutorial.AutoSize = null;
        tutorial.Wrap = true;
        tutorial.Object.SetActive(false);

        var bottom = new SceneObject("Bottom", root);
        bottom.SetRect(new Vector2(0.5f, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(ViewController.MAX_GRID_WIDTH, BottomBand), new Vector2(0.5f, 0));
        // Four buttons share 1000 units, so each has a 250-unit column and sits at its centre:
        // -375, -125, 125 and 375. Another button means new offsets for all of them.
        var bar = Node("Buttons", bottom, new Vector2(1000, BottomBand), new Vector2(0, 0));
        var undo = LowerButton("Undo", bar, -375, wiring.UndoEvent.Invoke);
        var restart = LowerButton("Restart", bar, -125, wiring.RestartEvent.Invoke);
        // No click action yet: the handler belongs to the HintButton component, which needs the
        // badge and advert slot made below. It is attached once that component exists.
        var hint = LowerButton("Hint", bar, 125, null);
        var theme = LowerButton("Theme", bar, 375, wiring.NightmodeEvent.Invoke);
        // The badge and the advert slot have the same size and offset on the hint button, so they
        // take turns in one place and must be moved together.
        var badge = Picture("Badge", hint.Button.Object, new Vector2(62, 48), new Vector2(52, 50)).With(BoardShapes.Pill);
        var hintCount = Text("Count", badge.Object, new Vector2(62, 48), 28, bold: true);
        hintCount.Object.Stretch();
        // The slot holds the advert offer while no hint is left; inside it, the offer shows only while an advert is ready.
        var adSlot = Node("AdvertSlot", hint.Button.Object, new Vector2(62, 48), new Vector2(52, 50));
        var adBadge = Picture("Advert", adSlot, new Vector2(62, 48)).With(BoardShapes.Pill);
        Picture("Advert", adBadge.Object, new Vector2(36, 36)).With(Icons.Advert);
        // This group goes to the HintButton as adsIconRoot, while the slot around it goes in as
        // AdsIconOnHint: two separate switches for the same offer.
        var adGroup = adBadge.Object.AddComponent(new CanvasGroup());

        // In the countdown's row: centred, or beside the countdown while one runs.
        var auto = Node("AutoComplete", top, new Vector2(300, AutoCompleteHeight), new Vector2(0, AutoCompleteY));
        auto.AnchorMin = auto.AnchorMax = new Vector2(0.5f, 1);
        var autoImage = auto.AddComponent(new Image { Sprite = BoardShapes.Pill });
        var autoGroup = auto.AddComponent(new CanvasGroup());
        var autoText = Text("Caption", auto, new Vector2(260, AutoCompleteHeight - 8), 34, bold: true);
        var autoButton = auto.AddComponent(new Button { Transition = ButtonTransition.None });
        autoButton.OnClick += wiring.AutoCompleteEvent.Invoke;
        auto.AddComponent(new ButtonFeel { button = autoButton });
        // Hidden from the start. The HUD receives the canvas group as its handle on this button,
        // along with the image and caption for colouring.
        auto.SetActive(false);

        // The area covers Content and gives the drag circle the space it moves in; DragCircle
        // receives it as moveRoot.
        var dragArea = Stretched("DragArea", root);
        var circle = Picture("Circle", dragArea, new Vector2(190, 190)).With(art.Disc);
        circle.Object.SetActive(false);
        var hand = Picture("TutorialHand", root, new Vector2(100, 100)).With(art.TutorialHand);
        hand.Object.SetActive(false);
        // The 100 by 100 passed above is only a placeholder size; the real one is the artwork's at
        // four fifths, which keeps its proportions.
        hand.Object.SizeDelta = art.TutorialHand.Size * 0.8f;
        // Pivoting on the fingertip makes the hand's position the point it touches, so it can be
        // placed straight on a cell. The press circle is anchored to the same point and stays
        // under the finger at any hand size.
        hand.Object.Pivot = BoardArt.HandFingertip;
        var handCircle = Picture("Circle", hand.Object, new Vector2(110, 110)).With(art.PressCircle);
        handCircle.Object.AnchorMin = handCircle.Object.AnchorMax = BoardArt.HandFingertip;
        handCircle.Object.SetAsFirstSibling();
        // The flash covers Content, so both its image and its group let the pointer through;
        // otherwise a time warning would stop the player from drawing.
        var flash = Stretched("TimeWarning", root);
        flash.AddComponent(new Image { Color = new Color(1, 0.2f, 0.25f, 0.22f), RaycastTarget = false });
        var flashGroup = flash.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        flash.SetActive(false);

        // Undo, restart and hint hand over two faces and two icons each, active and inactive, for
        // the HUD to swap. The theme button hands over only its active pair.
        var hud = new BoardHud
        {
            levelText = levelText,
            levelNbText = levelNb,
            gridSizeText = gridSize,
            tutorialText = tutorial,
            tutorialHand = hand,
            tutorialCircle = handCircle,
            settingsButton = settings.Button,
            backButton = home.Button,
            undoButton = undo.Button,
            restartButton = restart.Button,
            hintButton = hint.Button,
            toggleModeButton = theme.Button,
            backButtonImage = home.Button.Object.AddComponent(new CanvasGroup()),
            undoButtonImage = undo.Face,
            undoButtonIcon = undo.Icon,
            undoButtonInactiveImage = undo.FaceOff,
            undoButtonInactiveIcon = undo.IconOff,
            restartButtonImage = restart.Face,
            restartButtonIcon = restart.Icon,
            restartButtonInactiveImage = restart.FaceOff,
            restartButtonInactiveIcon = restart.IconOff,
            hintButtonImage = hint.Face,
            hintButtonIcon = hint.Icon,
            hintButtonInactiveImage = hint.FaceOff,
            hintButtonInactiveIcon = hint.IconOff,
            toggleModeButtonImage = theme.Face,
            toggleModeButtonIcon = theme.Icon,
            homeButtonIcon = home.Icon,
            settingsButtonIcon = settings.Icon,
            undoArrow = undo.Arrow,
            restartArrow = restart.Arrow,
            hintArrow = hint.Arrow,
            modeText = modeText,
            modeIcon = modeIcon,
            difficultyText = difficultyText,
            difficultyIcon = difficultyIcon,
            packIcon = packIcon,
            packText = packText,
            packGap = packGap,
            sizeGap = sizeGap,
            levelTextBkg = plate,
            boardShadow = board.Shadow,
            boardBkg = board.Plate,
            boardTopBorder = board.Frame,
            background = background,
            undoText = undo.Caption,
            restartText = restart.Caption,
            hintText = hint.Caption,
            toggleModeText = theme.Caption,
            hintAmountText = hintCount,
            hintAmountButtonBkg = badge,
            adsButtonBkg = adBadge,
            autoCompleteButton = autoGroup,
            autoCompleteImage = autoImage,
            autoCompleteText = autoText,
            timeTrialTimerBkg = timerBkg,
            timeTrialTimer = timerText,
            timeTrialEffect = flashGroup,
        };
        // The HUD gets no inactive face for this button and so cannot hide it; it is switched off
        // here for good.
        theme.FaceOff.Object.SetActive(false);
        // The controller sits on the view object, whose rectangle is the room left for the board.
        // TutorialTextBand is the same constant that sized the tutorial text above, so the two
        // stay in step.
        var controller = view.AddComponent(new ViewController
        {
            themeController = themes,
            cellTemplate = board.Cells,
            boardArea = board.Area,
            gridRoot = board.Grid,
            gridLayout = board.Layout,
            wallsRoot = board.Walls,
            wallTemplate = board.Wall,
            gameplayBackground = board.Background,
            gameplayTopBorder = board.TopBorder,
            hud = hud,
            isAudioAdsRunning = wiring.IsAudioAdsRunning,
            themeVariable = wiring.ThemeIndex,
            timeTrialTimerVariable = wiring.TimeTrialTimer,
            uiSystem = wiring.UISystem,
            adsSystem = wiring.AdsSystem,
            gameState = wiring.GameState,
            tutorialTextBand = TutorialTextBand,
            autoCompleteBesideCountdown = AutoCompleteBesideCountdown,
        });
        // This component shares the object of the button it serves. Its advert service comes from
        // HintAdverts, while the ViewController's comes from the wiring itself, so a caller has to
        // supply both. FakeRewardedAds may be null.
        var hintButton = hint.Button.Object.AddComponent(new HintButton
        {
            HintAmount = badge.Object,
            AdsIconOnHint = adSlot,
            OnHintUsed = wiring.HintEvent,
            IsLevelActive = wiring.IsLevelActive,
            graphics = hint.Face,
            hintAmountText = hintCount,
            adsIconRoot = adGroup,
            adsSystem = wiring.HintAdverts.AdsSystem,
            uiSystem = wiring.UISystem,
            fakeRewardedAds = wiring.HintAdverts.FakeRewardedAds,
            baseReward = wiring.HintAdverts.BaseReward,
            currency = wiring.Hints,
            adsCounter = wiring.HintAdverts.AdsCounter,
            adSource = "hint",
            noAds = wiring.HintAdverts.NoAdsState,
            adConfig = wiring.HintAdverts.AdConfig,
            internetReachability = wiring.HintAdverts.InternetReachability,
            noConnectionState = wiring.HintAdverts.NoConnectionState,
        });
        // The click action left out when the button was made.
        hint.Button.OnClick += hintButton.OnButtonAction;
        // It sits on the outer screen object but works on parts inside Content: the grid and the
        // circle's area.
        var dragCircle = screen.AddComponent(new DragCircle { gridRoot = board.Grid, moveRoot = dragArea, circle = circle });

        // Escape does what the home button does, while a player could press it.
        screen.AddComponent(new Zarnel.UI.BackButtonObject
        {
            _controller = wiring.BackButton,
            _button = home.Button.Object,
            Click = wiring.BackAction,
            Interactable = () => home.Button.Interactable,
        });

        // Added last, so that it finds the hint button and the back key's part among its parts and opens and closes them with the screen.
        screen.AddComponent(new GameplayScreen { uiSystem = wiring.UISystem, activeStates = [wiring.GameState], Content = root });
        // Root is the outer object, backdrop included, not the Content that GameplayScreen
        // manages.
        return new Built(screen, controller, dragCircle);
    }
}
