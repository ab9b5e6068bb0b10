using System.Globalization;
using Skein.Game;
using Skein.Managers;
using Skein.Packs;

namespace Skein.Screens.Puzzles;

/// <summary>Starting a puzzle of the grid, and leaving the page.</summary>
public abstract partial class PuzzleGridScreen
{
    /// <summary>Stores the puzzle about to be played in the mode's progress.</summary>
    protected abstract void SetProgress(int level);

    /// <summary>Names the pack and the puzzle on the start request, as the mode's reports want them.</summary>
    protected abstract void Describe(GameManagerEventArgs request, string pack, string puzzle);

    /// <summary>The buttons' callback: plays puzzle <paramref name="levelIndex"/> (from 1) of the current pack on the board.</summary>
    public void StartLevel(int levelIndex)
    {
        SetProgress(levelIndex);
        var current = Rotation.CurrentPack;
        var text = Rotation.UsesOverrideLevels ? levelsDataOverride : levelsData;
        packManager.ClearPacks();
        packManager.SetPackType(PackType, PackDifficulty.None);
        packManager.AddPack(new Pack(text.Parser, current.levels, 0));

        var request = new GameManagerEventArgs { PackType = packManager.PackType, LevelNb = levelIndex, LevelsInPack = current.levels.Length };
        Describe(request, current.id, levelIndex.ToString(CultureInfo.InvariantCulture));

        // The line is read before the board opens, so a puzzle that does not parse leaves the player on this page.
        try
        {
            request.Level = Level.LoadLevel(packManager.SelectedPacks, levelIndex);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            if (refuseLevel is { } refuse)
            {
                refuse(request, e.Message);
            }
            else
            {
                Skein.Engine.Log.Warning("Puzzle " + levelIndex + " of " + current.id + " cannot be played: " + e.Message);
            }

            return;
        }

        gameplayState.Activate();
        onLevelStartEvent.Invoke(request);
    }

    /// <summary>Bound to the page's back button: leaving may show an interstitial advert.</summary>
    public void OnReturnToMainMenu()
    {
        if (isIntestitialEnabled.Value)
        {
            interstitialsAdsHandler.ShowInterstitial(Placement);
        }
    }
}
