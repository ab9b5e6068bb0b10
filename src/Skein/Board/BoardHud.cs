using Skein.Board.Effects;
using Skein.Engine;

namespace Skein.Board;

/// <summary>The HUD's parts around the board, as the board screen's layout made them; the view controller drives them.</summary>
public sealed class BoardHud
{
    public required Label levelText { get; init; }

    public required Label levelNbText { get; init; }

    public required Label gridSizeText { get; init; }

    public required Label tutorialText { get; init; }

    public required Image tutorialHand { get; init; }

    /// <summary>The press circle under the hand's fingertip.</summary>
    public required Image tutorialCircle { get; init; }

    public required Button settingsButton { get; init; }

    public required Button backButton { get; init; }

    public required Button undoButton { get; init; }

    public required Button restartButton { get; init; }

    public required Button hintButton { get; init; }

    public required Button toggleModeButton { get; init; }

    /// <summary>Fades the back button.</summary>
    public required CanvasGroup backButtonImage { get; init; }

    public required Image undoButtonImage { get; init; }

    public required Image undoButtonIcon { get; init; }

    public required Image undoButtonInactiveImage { get; init; }

    public required Image undoButtonInactiveIcon { get; init; }

    public required Image restartButtonImage { get; init; }

    public required Image restartButtonIcon { get; init; }

    public required Image restartButtonInactiveImage { get; init; }

    public required Image restartButtonInactiveIcon { get; init; }

    public required Image hintButtonImage { get; init; }

    public required Image hintButtonIcon { get; init; }

    public required Image hintButtonInactiveImage { get; init; }

    public required Image hintButtonInactiveIcon { get; init; }

    public required Image toggleModeButtonImage { get; init; }

    public required Image toggleModeButtonIcon { get; init; }

    public required Image homeButtonIcon { get; init; }

    public required Image settingsButtonIcon { get; init; }

    /// <summary>Bobbing arrows pointing at the undo, restart and hint buttons.</summary>
    public required SmoothMoveEffect undoArrow { get; init; }

    public required SmoothMoveEffect restartArrow { get; init; }

    public required SmoothMoveEffect hintArrow { get; init; }

    public required Label modeText { get; init; }

    public required Image modeIcon { get; init; }

    public required Label difficultyText { get; init; }

    public required Image difficultyIcon { get; init; }

    public required Image packIcon { get; init; }

    public required Label packText { get; init; }

    /// <summary>The info row's spaces before the pack caption and before the board size, shown only between shown captions.</summary>
    public required SceneObject packGap { get; init; }

    public required SceneObject sizeGap { get; init; }

    public required Image levelTextBkg { get; init; }

    public required Image boardShadow { get; init; }

    public required Image boardBkg { get; init; }

    public required Image boardTopBorder { get; init; }

    public required Image background { get; init; }

    public required Label undoText { get; init; }

    public required Label restartText { get; init; }

    public required Label hintText { get; init; }

    public required Label toggleModeText { get; init; }

    public required Label hintAmountText { get; init; }

    /// <summary>Badge behind the hint count.</summary>
    public required Image hintAmountButtonBkg { get; init; }

    /// <summary>Badge behind the advert icon of the hint button, shown when no hint is left.</summary>
    public required Image adsButtonBkg { get; init; }

    /// <summary>The auto-complete button; its first child holds its caption.</summary>
    public required CanvasGroup autoCompleteButton { get; init; }

    public required Image autoCompleteImage { get; init; }

    public required Label autoCompleteText { get; init; }

    /// <summary>Plate behind the countdown, shown in its last seconds.</summary>
    public required Image timeTrialTimerBkg { get; init; }

    public required Label timeTrialTimer { get; init; }

    /// <summary>The full-screen warning flash of the countdown's last seconds.</summary>
    public required CanvasGroup timeTrialEffect { get; init; }
}
