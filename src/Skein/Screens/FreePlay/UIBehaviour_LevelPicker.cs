using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Screens.FreePlay;

/// <summary>
/// The level picker: the packs the registry holds, as a chain of tiles from the first at the bottom upwards,
/// brought to the pack the player is in; tapping that tile starts the player's next level of the mode.
/// </summary>
public sealed partial class UIBehaviour_LevelPicker : UIBehaviour
{
    /// <summary>The height each pack's tile takes in the chain.</summary>
    public const float PACK_TILE_SIZE = 250;

    public required UI_FreeModeLevelPickerTheme theme { get; init; }

    public required PlayerProgress playerProgress { get; init; }

    /// <summary>The title: the difficulty's name.</summary>
    public required LocalizedText packTypeText { get; init; }

    /// <summary>The mode's name under the title.</summary>
    public required LocalizedText modeText { get; init; }

    /// <summary>The mode's glyph beside its name.</summary>
    public required Image modeIcon { get; init; }

    public required Template<FreePlayPackTile> levelPackTemplate { get; init; }

    /// <summary>The scrolled content holding the tiles and the lines.</summary>
    public required SceneObject contentRoot { get; init; }

    /// <summary>The scroll view's viewport.</summary>
    public required SceneObject scrollView { get; init; }

    public required ScrollRect scroll { get; init; }

    /// <summary>The gameplay screen's state.</summary>
    public required UIState uiGameState { get; init; }

    public required ArgsEvent onLevelStartEvent { get; init; }

    public required PackManager packManager { get; init; }

    /// <summary>The line drawn under a tile that is not locked, and under a locked one.</summary>
    public required Template<SceneObject> lineGlow { get; init; }

    public required Template<SceneObject> lineNormal { get; init; }

    /// <summary>Told when the tapped pack's level cannot be read, in place of starting it.</summary>
    public Action<GameManagerEventArgs, string>? refuseLevel { get; init; }

    /// <summary>The registry's live list, taken when the screen opens.</summary>
    public List<Pack> selectedPacks { get; private set; } = [];

    public List<FreePlayPackTile> createdPacks { get; } = [];

    public List<SceneObject> createdLines { get; } = [];

    /// <summary>The mode's progress counter when the screen opened.</summary>
    public int currentPackProgress { get; private set; }

    public override void ActivateContent()
    {
        base.ActivateContent();
        selectedPacks = packManager.SelectedPacks;
        currentPackProgress = playerProgress.GetProgress(packManager.PackType, packManager.PackDifficulty).Value;
        SetPopupTitle();
        SetContentSize();
        CreatePackTiles();
        theme.LateApply(createdPacks, createdLines);
        StartRoutine(CenterContent());
    }

    public override void DeactivateContent()
    {
        base.DeactivateContent();
        DestroyPackTiles();
        DestroyLines();
    }

    public void SetPopupTitle()
    {
        packTypeText.Key = FreePlayPackPicker.DifficultyKey(packManager.PackDifficulty);
        modeText.Key = PackManager.PackNameKey(packManager.PackType);
        modeIcon.Sprite = packManager.PackType == PackTypes.TimeTrial ? Icons.Timer : Icons.Puzzle;
    }

    public void SetContentSize() => contentRoot.SizeDelta = contentRoot.SizeDelta with { Y = selectedPacks.Count * PACK_TILE_SIZE };

    /// <summary>A tile per pack, the first lowest, each joined to the one below it by a line.</summary>
    public void CreatePackTiles()
    {
        DestroyPackTiles();
        DestroyLines();
        var start = 0;
        for (var i = 0; i < selectedPacks.Count; i++)
        {
            var pack = selectedPacks[i];
            var end = start + pack.LevelsCount;
            var tile = levelPackTemplate.Instantiate(contentRoot);
            tile.Object.Name = (i + 1).ToString(CultureInfo.InvariantCulture);
            tile.Object.LocalScale = Vector2.One;
            tile.Object.AnchorMin = tile.Object.AnchorMax = new(0.5f, 0);
            tile.Object.AnchoredPosition = new(0, PACK_TILE_SIZE * i + PACK_TILE_SIZE / 2);
            var locked = start >= currentPackProgress;
            var completed = end < currentPackProgress;
            tile.Init(i + 1, currentPackProgress - start, pack.LevelsCount, completed, locked, pack.IsPremium, pack, OnPackSelectedCallback);
            createdPacks.Add(tile);
            if (i > 0)
            {
                CreateLine(tile.Object.AnchoredPosition, locked);
            }

            start = end;
        }
    }

    /// <summary>The line from the tile at <paramref name="position"/> down to the one below it, drawn behind the tiles.</summary>
    public void CreateLine(Vector2 position, bool isPackLocked)
    {
        var line = (isPackLocked ? lineNormal : lineGlow).Instantiate(contentRoot);
        line.Name = isPackLocked ? "normal" : "glow";
        line.AnchorMin = line.AnchorMax = new(0.5f, 0);
        line.AnchoredPosition = position;
        line.SiblingIndex = 0;
        createdLines.Add(line);
    }

    public void DestroyPackTiles()
    {
        foreach (var tile in createdPacks)
        {
            tile.Object.DestroyNow();
        }

        createdPacks.Clear();
    }

    public void DestroyLines()
    {
        foreach (var line in createdLines)
        {
            line.DestroyNow();
        }

        createdLines.Clear();
    }

    /// <summary>Opens the board on the player's next level of the mode: only the tile the player is in calls this.</summary>
    public void OnPackSelectedCallback(Pack pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        var request = new GameManagerEventArgs
        {
            PackType = packManager.PackType,
            LevelNb = currentPackProgress,
            LevelsInPack = pack.LevelsCount,
        };
        try
        {
            request.Level = LoadLevel();
        }
        catch (Exception e) when (e is FormatException or ArgumentException or IndexOutOfRangeException or InvalidOperationException)
        {
            if (refuseLevel is null)
            {
                throw;
            }

            refuseLevel(request, e.Message);
            return;
        }

        uiGameState.Activate();
        onLevelStartEvent.Invoke(request);
    }

    public Level LoadLevel() => Level.LoadLevel(selectedPacks, currentPackProgress);
}
