using System.Globalization;
using Skein.Ads;
using Skein.Engine;
using Skein.Packs;
using Skein.Progress;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.Localization;
using Zarnel.RemoteConfig;
using Zarnel.UI;

namespace Skein.Screens.Puzzles;

/// <summary>
/// What the daily and weekly puzzle pages share: the grid of the current pack's puzzles with the solved ones
/// marked, the period's date line and the streak units, rebuilt each time the page opens and cleared when it closes.
/// </summary>
public abstract partial class PuzzleGridScreen : UIBehaviour
{
    public required TextAsset levelsData { get; init; }

    public required TextAsset levelsDataOverride { get; init; }

    public required Template<DailyPuzzleButton> puzzleButtonTemplate { get; init; }

    /// <summary>The parent of the buttons; its layout arranges them in a grid.</summary>
    public required SceneObject gridRoot { get; init; }

    /// <summary>The scrolled content that holds the grid.</summary>
    public required SceneObject contentRoot { get; init; }

    public required UIStateBase gameplayState { get; init; }

    public required ArgsEvent onLevelStartEvent { get; init; }

    public required PlayerProgress progress { get; init; }

    public required Label dateText { get; init; }

    public required LocalizedText currentDayText { get; init; }

    public required LocalizedText bestDayText { get; init; }

    public required LocalizationSystem localizationSystem { get; init; }

    /// <summary>Whether leaving the page shows an interstitial advert.</summary>
    public required BoolVariable_Configurable isIntestitialEnabled { get; init; }

    public required UI_DailyPuzzleTheme theme { get; init; }

    public required InterstitialsAdsHandler interstitialsAdsHandler { get; init; }

    /// <summary>The pack registry the starts fill.</summary>
    public required PackManager packManager { get; init; }

    /// <summary>Turns away a level that cannot be parsed, as the level controller does with one it cannot play.</summary>
    public Action<Managers.GameManagerEventArgs, string>? refuseLevel { get; init; }

    /// <summary>The line telling how many of the pack's puzzles are solved.</summary>
    public LocalizedText? solvedText { get; init; }

    /// <summary>The card round the scroll view: as tall as the grid while the page has room, scrolling beyond.</summary>
    public LayoutElement? gridCard { get; init; }

    /// <summary>The card's margin round the scroll view, top and bottom together.</summary>
    public float gridCardInset { get; init; }

    /// <summary>The buttons of the grid, in puzzle order.</summary>
    public List<DailyPuzzleButton> puzzles { get; } = [];

    /// <summary>The rotation whose current pack this page shows.</summary>
    protected abstract PuzzleRotation Rotation { get; }

    protected abstract PackTypes PackType { get; }

    /// <summary>The interstitial placement of leaving the page.</summary>
    protected abstract string Placement { get; }

    /// <summary>The unit words of a streak: singular for exactly one, plural otherwise.</summary>
    protected abstract (string One, string Other) Units { get; }

    public override void ActivateContent()
    {
        localizationSystem.CurrentLanguage.Subscribe(ApplyLocalization);
        base.ActivateContent();
        if (!OnContentActivated())
        {
            return;
        }

        ApplyLocalization();
        GenerateGrid(Rotation.CurrentPack.levels);
        solvedText?.Set("puzzles_solved", puzzles.Count(static p => p.IsCompleted), puzzles.Count);
        theme.LateApply(puzzles);
        StartRoutine(SetContentSize());
        ResetContentTransform();
        AfterGridBuilt();
    }

    public override void DeactivateContent()
    {
        localizationSystem.CurrentLanguage.Unsubscribe(ApplyLocalization);
        base.DeactivateContent();
        ClearGrid();
    }

    /// <summary>Runs after the base activation; false stops the page before its grid is built.</summary>
    protected virtual bool OnContentActivated() => true;

    protected virtual void AfterGridBuilt()
    {
    }

    public void ApplyLocalization()
    {
        var (one, other) = Units;
        currentDayText.Key = Rotation.CurrentStreak == 1 ? one : other;
        bestDayText.Key = Rotation.BestStreak == 1 ? one : other;
        SetDateText();
    }

    public abstract void SetDateText();

    /// <summary>One button per level of the pack, numbered from 1 as the player counts puzzles, not by level line.</summary>
    public void GenerateGrid(int[] levels)
    {
        for (var n = 1; n <= levels.Length; n++)
        {
            var button = puzzleButtonTemplate.Instantiate(gridRoot);
            button.SetButton(n.ToString(CultureInfo.InvariantCulture), n, Rotation.IsLevelCompleted(n), StartLevel);
            puzzles.Add(button);
        }
    }

    /// <summary>Once the grid's layout has run, the scrolled content is made as tall as the grid and a margin.</summary>
    public IEnumerable<Wait> SetContentSize()
    {
        yield return Wait.NextFrame;
        var height = Math.Max(gridRoot.Size.Y, LayoutUtility.GetPreferredSize(gridRoot, 1)) + 30;
        contentRoot.SizeDelta = contentRoot.SizeDelta with { Y = height };
        if (gridCard is { } card)
        {
            card.PreferredHeight = height + gridCardInset;
            card.MinHeight = Math.Min(card.PreferredHeight, 360);
        }
    }

    /// <summary>The page opens at the top of its grid, the grid spanning the content's width.</summary>
    public void ResetContentTransform()
    {
        if (gridRoot.Parent is { } parent)
        {
            parent.OffsetMin = parent.OffsetMin with { X = 0 };
            parent.OffsetMax = parent.OffsetMax with { X = 0 };
        }

        contentRoot.AnchoredPosition = System.Numerics.Vector2.Zero;
    }

    public void ClearGrid()
    {
        foreach (var button in puzzles)
        {
            button.Object.Destroy();
        }

        puzzles.Clear();
    }

    /// <summary>The date line in the language the player reads: its own month names and, in Arabic, its direction.</summary>
    protected void ShowDate(string text)
    {
        var kit = UiKit.Of(Object);
        dateText.Culture = kit?.Texts.Culture;
        dateText.RightToLeft = kit?.Texts.IsRightToLeft ?? false;
        dateText.Text = text;
    }

    protected CultureInfo Culture => UiKit.Of(Object)?.Texts.Culture ?? CultureInfo.InvariantCulture;
}
