using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.FreePlay;

/// <summary>
/// Copies the level picker's look of the saved theme onto its backdrop, title and back button, and onto
/// the tiles and lines the picker creates each time it opens.
/// </summary>
public sealed class UI_FreeModeLevelPickerTheme : UiTheme<UI_FreeMode_LevelPicker_Theme>
{
    /// <summary>The screen's backdrop; it takes the record's gradient.</summary>
    public required Image background { get; init; }

    public required Label titleText { get; init; }

    public required Card frame { get; init; }

    public required Image backButton { get; init; }

    public int themeIndex { get; private set; }

    /// <summary>Themes the tiles and lines in the look of the last applied index.</summary>
    public void LateApply(IEnumerable<FreePlayPackTile> createdPacks, IEnumerable<SceneObject> createdLines)
    {
        ArgumentNullException.ThrowIfNull(createdPacks);
        ArgumentNullException.ThrowIfNull(createdLines);
        var r = variants[Math.Clamp(themeIndex, 0, variants.Length - 1)];
        foreach (var tile in createdPacks)
        {
            tile.currentPack.Color = r.CurrentBkg;
            tile.currentPacks.Object.Require<Label>().Color = r.CurrentPackText;
            tile.currentLevels.Color = r.CurrentPackText;
            tile.currentDisc.Color = r.CurrentDisc;
            tile.playIcon.Color = r.Play;
            tile.completedPack.Color = r.CompletedBkg;
            tile.completedPacks.Object.Require<Label>().Color = r.CompletedPackText;
            tile.completedLevels.Color = r.CompletedDisc;
            tile.completedDisc.Color = r.CompletedDisc;
            tile.checkMark.Color = r.Checkmark;
            tile.lockPack.Color = r.LockedBkg;
            tile.lockedDisc.Color = r.LockedDisc;
            tile.lockpadIcon.Color = r.Lockpad;
            tile.lockedPacks.Object.Require<Label>().Color = r.LockPackText;
            tile.lockedLevels.Color = r.LockPackText;
            tile.premiumPack.Color = r.PremiumBkg;
            tile.premium.Color = r.PremiumText;
            // A premium pack keeps its surface and takes a gold rim, done or open.
            tile.completedPremium.Color = r.CompletedBkg;
            tile.completedPremium.OutlineColor = r.CompletedPremiumBkg;
            tile.currentPremium.Color = r.CurrentBkg;
            tile.currentPremium.OutlineColor = r.CurrentPremiumBkg;
        }

        foreach (var line in createdLines)
        {
            // The line up to a locked pack stays plain; the others take the glow.
            line.Require<Image>().Color = line.Name == "normal" ? r.Line : r.GlowLine;
        }
    }

    protected override void Apply(int index, UI_FreeMode_LevelPicker_Theme record)
    {
        themeIndex = index;
        background.Material = new GradientMaterial(record.Background);
        titleText.Color = record.TitleText;
        frame.Color = record.Frame;
        backButton.Color = record.BackButton;
    }
}
